using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// On X11, SDL hears each button event twice: from the device, and again from the desktop's pointer. A window manager that looks at
/// clicks delays the second, so a quick tap would count double and switch a lamp on and off again. This keeps only the desktop
/// pointer's, which SDL takes whether or not it has the focus: choosing by the focus at each event could keep a press from one and
/// its release from the other, as the focus comes while a window's first tap is under way, and leave a press that never ended.
/// </summary>
internal sealed unsafe class X11ClickEchoes : IDisposable
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    public X11ClickEchoes() => SDL_SetX11EventHook(&Admit, 0);

    public void Dispose() => SDL_SetX11EventHook(null, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint unused, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null)
            return true;
        // The device's own event names the device as its source; the desktop pointer's names the device it came from.
        return cookie->Data->Device != cookie->Data->Source;
    }

    // The beginnings of the X library's records, in its layout.
    private readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source);

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Header Header;
        public uint Id;
        public DeviceEvent* Data;
    }
}
