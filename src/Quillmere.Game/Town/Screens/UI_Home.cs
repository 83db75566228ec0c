/*
 * Runs the title screen and hands over to the town. Opening it clears the click lock, hides the
 * vehicles and changes the music. The play button sets the lock and, after a short delay, OpenTown
 * closes this screen, opens the town and shows the vehicles.
 */
namespace Quillmere.Game.Town;

/// <summary>The title screen.</summary>
public sealed class UI_Home : Base_UI
{
    private const float PlayDelaySeconds = 0.2f;

    public Node vehicles = null!;

    private bool m_Is_Lock_Click;

    public override void OnReadyOpenUI()
    {
        m_Is_Lock_Click = false;
        vehicles.SetActive(false);
        SoundManager.Instance?.PlayBGMusic("BGMHomeSnow");
    }

    public void _Btn_Play_On_Click()
    {
        if (m_Is_Lock_Click)
            return;
        // The lock holds until the screen opens again, so a second tap during the delay cannot
        // schedule OpenTown twice.
        m_Is_Lock_Click = true;
        SoundManager.Instance?.PlaySound("Button_Click");
        HandleAnalytics.Instance?.LogClickPlayButtonInHomeScene();
        Tween.After(PlayDelaySeconds, OpenTown, this);
    }

    /// <summary>For a test control: plays the audio ad.</summary>
    public void show_Audio()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        Log.Error("=====> show_Audio");
        ads.ShowAdAudio();
    }

    private void OpenTown()
    {
        Close_UI();
        Canvas_Home.Instance?.Get_UI_Town().Open_UI();
        vehicles.SetActive(true);
        Engine.Stage.ReplaceScreen();
    }
}
