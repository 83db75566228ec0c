/*
 * Plays the door's opening or closing on a tap, and leaves the house once an opening has run its
 * full length. The timer in openTween carries both the scene change and the switch to the idle
 * loop, and each tap replaces it.
 */
namespace Quillmere.Game.Props;

/// <summary>The door back to the town. It is closed at every load, and a second tap while it opens closes it again.</summary>
public sealed class DoorExit : Base_Click
{
    public Figure doorAnimation = null!;
    public string openDoorAnim = "open", closeDoorAnim = "close", openDoorIdleAnim = "open-idle", closeDoorIdleAnim = "close-idle";

    [Names<SoundClip>]
    public string m_SoundOpenName = "", m_SoundCloseName = "";

    private Tween? openTween;

    public override void Set_Data(Model_Key_Object key, Status_Object status) => base.Set_Data(key, Status_Object.Off);

    public override void On_Item_Click()
    {
        base.On_Item_Click();
        bool isOpening = m_Status_Object == Status_Object.On;
        string transition = isOpening ? openDoorAnim : closeDoorAnim;
        SoundManager.Instance?.PlaySound(isOpening ? m_SoundOpenName : m_SoundCloseName);
        doorAnimation.Play(transition);

        // A closing tap cancels the pending scene change here; the closing's own timer has no
        // action and only leads to the idle loop.
        openTween?.Kill();
        openTween = Tween.After(doorAnimation.Skeleton!.Duration(transition), isOpening ? ChangeScene : null, this)
            .Then(() => doorAnimation.Play(isOpening ? openDoorIdleAnim : closeDoorIdleAnim, loop: true));
    }

    public static void ChangeScene()
    {
        // Only an answer of false stops the change: without a House_Controller the result is null,
        // which passes too.
        if (House_Controller.Instance?.Begin_Leaving() != false)
            Global_Canvas.Instance?.Change_Scene_From_House_To_Home(() => HandleAnalytics.Instance?.LogBackToHome());
    }
}
