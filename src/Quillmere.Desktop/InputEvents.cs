using Pointer = Quillmere.Platform.Input.Pointer;

namespace Quillmere.Desktop;

/// <summary>Turns SDL's mouse, finger and key events into the run's pointer events. Whichever touches first is the pointer.</summary>
internal sealed unsafe class InputEvents(Window window, Pointer pointer)
{
    private readonly Touches touches = new(pointer);

    /// <summary>Whether the mouse's last press came from a mouse, and not from a finger that SDL also reports as one.</summary>
    private bool isMousePressed;

    /// <summary>Lets go of the mouse's press if the desktop says that its button is up, after the frame's events.</summary>
    public void LetGoOfMouseNotHeld()
    {
        if (isMousePressed && touches.HoldsMouse)
            touches.LetGoOfMouseNotHeld((SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0);
    }

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMousePressed = input.button.which != SDL_TOUCH_MOUSEID;
                touches.Press(Touches.Mouse, window.FromPoints(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                touches.Move(Touches.Mouse, window.FromPoints(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                touches.Release(Touches.Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                touches.Press(Finger(input), window.FromFractions(input.tfinger.x, input.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                touches.Move(Finger(input), window.FromFractions(input.tfinger.x, input.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                touches.Release(Finger(input));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                pointer.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key is SDL_Keycode.SDLK_BACKSPACE:
                pointer.Type("\b");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                pointer.Type("\n");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                touches.ReleaseAll();
                break;
        }
    }

    /// <summary>Text is asked for only while a field wants it, because on a tablet that raises the keyboard.</summary>
    public void WantText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window.Handle))
            _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static Touches.Touch Finger(in SDL_Event input) => new((ulong)input.tfinger.touchID, (ulong)input.tfinger.fingerID);
}

/// <summary>The mouse and the fingers that are down. Whichever touches first is the pointer; the others only count.</summary>
public sealed class Touches(Pointer pointer)
{
    /// <summary>The mouse, which is no finger of any device.</summary>
    public static readonly Touch Mouse = new(0, 0);

    private readonly HashSet<Touch> down = [];
    private Touch? first;

    public bool HoldsMouse => down.Contains(Mouse);

    public void Press(Touch touch, Vector2 position)
    {
        down.Add(touch);
        first ??= touch;
        if (touch == first)
            pointer.Press(position);
        CountFingers();
    }

    public void Move(Touch touch, Vector2 position)
    {
        if (touch == first)
            pointer.Move(position);
    }

    public void Release(Touch touch)
    {
        down.Remove(touch);
        if (touch == first)
        {
            pointer.Release();
            first = null;
        }
        CountFingers();
    }

    public void ReleaseAll()
    {
        down.Clear();
        Release(first ?? Mouse);
    }

    /// <summary>
    /// Lets go of the mouse's press if its button is up: the desktop now and then hands over a press that no hand made, with no release
    /// after it, and a press that never ended would turn the next touch into a drag from where it was.
    /// </summary>
    /// <param name="isButtonDown">Whether the desktop holds the mouse's button down once the frame's events are in.</param>
    public void LetGoOfMouseNotHeld(bool isButtonDown)
    {
        if (!isButtonDown && HoldsMouse)
            Release(Mouse);
    }

    private void CountFingers() => pointer.FurtherFingers = down.Count - (first is null ? 0 : 1);

    /// <summary>A finger of a touch device, or the mouse.</summary>
    public readonly record struct Touch(ulong Device, ulong Finger);
}
