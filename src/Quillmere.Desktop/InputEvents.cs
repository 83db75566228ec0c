/*
 * Routes SDL events by type into a press, move or release of a touch, or into typed text, and
 * passes the outcome to the shared pointer. Mouse and fingers take the same path, told apart by
 * their Touch value, with positions turned into logical screen points on the way in. The touches
 * that are down and the one that leads are kept in step, and the count of further fingers is
 * worked out again after each press or release.
 */
using Pointer = Quillmere.Platform.Input.Pointer;

namespace Quillmere.Desktop;

/// <summary>Turns SDL's mouse, finger and key events into the run's pointer events. Whichever touches first is the pointer.</summary>
internal sealed unsafe class InputEvents(Window window, Pointer pointer)
{
    private static readonly Touch Mouse = new(default, default);

    private readonly HashSet<Touch> down = [];
    /// <summary>
    /// Null while no touch leads. When the leader lifts, a finger still down does not take over;
    /// the next press does.
    /// </summary>
    private Touch? first;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, window.FromPoints(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, window.FromPoints(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(Finger(input), window.FromFractions(input.tfinger.x, input.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(Finger(input), window.FromFractions(input.tfinger.x, input.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release(Finger(input));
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
            // The releases may not arrive once the window has lost focus, so held touches are
            // ended here.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                ReleaseAll();
                break;
        }
    }

    /// <summary>Text is asked for only while a field wants it, because on a tablet that raises the keyboard.</summary>
    public void WantText(bool wanted)
    {
        // Compares with SDL's present state, so a call each frame starts or stops text input only
        // on a change.
        if (wanted != SDL_TextInputActive(window.Handle))
            _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static Touch Finger(in SDL_Event input) => new(input.tfinger.touchID, input.tfinger.fingerID);

    private void Press(Touch touch, Vector2 position)
    {
        down.Add(touch);
        first ??= touch;
        if (touch == first)
            pointer.Press(position);
        CountFingers();
    }

    private void Move(Touch touch, Vector2 position)
    {
        // With no button down nothing leads, so plain mouse hovering is dropped here too.
        if (touch == first)
            pointer.Move(position);
    }

    private void Release(Touch touch)
    {
        down.Remove(touch);
        if (touch == first)
        {
            pointer.Release();
            first = null;
        }
        CountFingers();
    }

    private void ReleaseAll()
    {
        down.Clear();
        // With no leader, Mouse matches nothing and no release is sent, but the count still
        // returns to 0.
        Release(first ?? Mouse);
    }

    /// <summary>
    /// Two fingers down give 2 - 1 = 1; once the leader lifts, 1 - 0 = 1 still.
    /// </summary>
    private void CountFingers() => pointer.FurtherFingers = down.Count - (first is null ? 0 : 1);

    private readonly record struct Touch(SDL_TouchID Device, SDL_FingerID Finger);
}
