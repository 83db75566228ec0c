using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// On X11, SDL hears each button event twice: from the device, and again from the desktop's pointer. A window manager that looks at
/// clicks delays the second, so a quick tap would count double and switch a lamp on and off again. This drops the second.
/// </summary>
internal sealed unsafe class X11ClickEchoes : IDisposable
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;
    private const int LongestDelayMilliseconds = 2000;

    /// <summary>When the last press and the last release that SDL took from a device happened.</summary>
    private readonly uint* heardAt = (uint*)NativeMemory.AllocZeroed(2, sizeof(uint));

    public X11ClickEchoes() => SDL_SetX11EventHook(&Admit, (nint)heardAt);

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        NativeMemory.Free(heardAt);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint times, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null)
            return true;

        var button = cookie->Data;
        var heardAt = (uint*)times + (cookie->Header.Kind - ButtonPress);
        if (button->Device != button->Source)
            return *heardAt - (uint)button->Time > LongestDelayMilliseconds;

        // Without the focus SDL passes over the device's event, and the other one is all there is.
        if (SDL_GetKeyboardFocus() is not null && SDL_GetMouseFocus() is not null)
            *heardAt = (uint)button->Time;
        return true;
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
