/*
 * Feeds mouse and finger events to Touches and checks what the engine's pointer makes of them,
 * frame by frame. Events go in without a frame between them; Frames then steps the engine and
 * writes each phase other than None to the diary, which the tests compare as one line.
 */
using Quillmere.Desktop;
using Quillmere.Platform.Input;
using Quillmere.Tests.Platform;

namespace Quillmere.Tests.Desktop;

public sealed class TouchesTests : EngineTest
{
    private static readonly Vector2 PlayButton = new(960, 370);
    private static readonly Vector2 House = new(590, 650);

    private readonly Touches touches;

    public TouchesTests()
    {
        touches = new(Engine.Pointer);
        // Raised within a step, so a swipe stands in the diary before the phase of its frame.
        Engine.Pointer.Swiped += swipe => Diary.Add($"swipe from {swipe.Start.X}");
    }

    [Fact]
    public void A_press_that_no_button_holds_is_let_go_so_that_the_next_touch_is_a_tap_where_it_lands()
    {
        Tap(PlayButton);
        touches.Press(Touches.Mouse, PlayButton);
        // No frame runs between this press, its release and the tap on the house, so the four
        // frames of that tap must bring out all four phases.
        touches.LetGoOfMouseNotHeld(isButtonDown: false);
        Tap(House);
        AssertDiary("Began@960 Ended@960 Began@960 Ended@960 Began@590 Ended@590");
    }

    [Fact]
    public void A_held_button_or_a_finger_is_not_let_go()
    {
        touches.Press(Touches.Mouse, PlayButton);
        touches.LetGoOfMouseNotHeld(isButtonDown: true);
        touches.Move(Touches.Mouse, House);
        touches.Release(Touches.Mouse);
        var finger = new Touches.Touch(7, 1);
        touches.Press(finger, House);
        touches.LetGoOfMouseNotHeld(isButtonDown: false);
        // Five frames for five phases; the last is Still and not Ended, which shows that the
        // finger stayed down.
        Frames(5);
        AssertDiary("Began@960 swipe from 960 Moved@590 Ended@590 Began@590 Still@590");
    }

    /// <summary>As SDL hands a tap over: the mouse comes to the point, goes down and comes up.</summary>
    private void Tap(Vector2 point)
    {
        touches.Move(Touches.Mouse, point);
        touches.Press(Touches.Mouse, point);
        touches.Release(Touches.Mouse);
        Frames(4);
    }

    private void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Engine.Step();
            if (Engine.Pointer.Phase != TouchPhase.None)
                Diary.Add($"{Engine.Pointer.Phase}@{Engine.Pointer.Position.X}");
        }
    }
}
