using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// On X11, SDL hears each button event twice: from the device, and again from the desktop's pointer. A window manager that looks at
/// clicks delays the second, so a quick tap would count double and switch a lamp on and off again. This drops the second.
/// </summary>
internal sealed unsafe class X11ClickEchoes : IDisposable
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    private readonly GCHandle filter = GCHandle.Alloc(new ClickEchoFilter());

    public X11ClickEchoes() => SDL_SetX11EventHook(&Admit, GCHandle.ToIntPtr(filter));

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        filter.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint filter, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        var button = cookie->Header is { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } && cookie->Data is not null
            && cookie->Data->Detail == LeftButton
            ? new ButtonHeard(cookie->Header.Kind == ButtonPress, (uint)cookie->Data->Time, cookie->Data->Device == cookie->Data->Source)
            : (ButtonHeard?)null;
        bool isDown = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        return ((ClickEchoFilter)GCHandle.FromIntPtr(filter).Target!).Admit(button, isDown);
    }

    // The beginnings of the X library's records, in its layout.
    private readonly record struct Header(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Detail);

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Header Header;
        public uint Id;
        public DeviceEvent* Data;
    }
}

/// <summary>A press or release of the left button, at the X server's time in milliseconds, from the device itself or its echo.</summary>
public readonly record struct ButtonHeard(bool IsPress, uint Time, bool FromDevice);

/// <summary>
/// Tells the desktop pointer's echo of a button event from the one event that SDL needs. It is asked before SDL handles each X event,
/// and is shown SDL's left button as the events before have left it. SDL takes the device's event only while it deems the window
/// focused, which it learns some time after the X server does, so whether it took one is read off its button once it has handled it:
/// then the echo is dropped, and otherwise the echo is all there is, and goes through.
/// </summary>
public sealed class ClickEchoFilter
{
    private const uint LongestDelayMilliseconds = 2000;

    /// <summary>When the last press and the last release that SDL took from the device happened.</summary>
    private readonly uint?[] takenAt = new uint?[2];

    /// <summary>The device's event that SDL was last let handle, if SDL's button was not yet as that event leaves it.</summary>
    private ButtonHeard? handling;

    /// <summary>Whether SDL may handle the event, a button event or, as null, any other.</summary>
    /// <param name="isDown">Whether SDL holds the left button down now.</param>
    public bool Admit(ButtonHeard? button, bool isDown)
    {
        if (handling is { } previous && isDown == previous.IsPress)
            takenAt[Index(previous)] = previous.Time;
        handling = null;
        if (button is not { } heard)
            return true;
        if (heard.FromDevice)
        {
            handling = heard.IsPress == isDown ? null : heard;
            return true;
        }
        return takenAt[Index(heard)] is not { } taken || taken - heard.Time > LongestDelayMilliseconds;
    }

    private static int Index(ButtonHeard button) => button.IsPress ? 0 : 1;
}
