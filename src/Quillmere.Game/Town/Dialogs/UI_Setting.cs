namespace Quillmere.Game.Town;

/// <summary>The music and sound switches. They work at once, also while the dialog is sliding.</summary>
public sealed class UI_Setting : Dialog_Fade_Slide
{
    public Node m_Ic_On_Music = null!;
    public Node m_Ic_Off_Music = null!;
    public Node m_Ic_On_Sound = null!;
    public Node m_Ic_Off_Sound = null!;

    public override void OnReadyOpenUI()
    {
        Update_UI_Music();
        Update_UI_Sound();
        base.OnReadyOpenUI();
    }

    public void _Btn_Music_OnClick()
    {
        SoundController.Play_Sound_Clicks();
        DataSaved.Set_Status_Music(!DataSaved.Get_Status_Music());
        SoundManager.Instance?.ChangeMusicVolumeState();
        Update_UI_Music();
    }

    /// <summary>Clicks after the switch, so that the click is heard when sound comes on and not when it goes off.</summary>
    public void _Btn_Sound_OnClick()
    {
        DataSaved.Set_Status_Sound(!DataSaved.Get_Status_Sound());
        SoundManager.Instance?.ChangeSoundVolumeState();
        SoundController.Play_Sound_Clicks();
        Update_UI_Sound();
    }

    public void _Btn_Change_Language_OnClick() => SoundController.Play_Sound_Clicks();

    public void Update_UI_Music() => ShowSwitch(DataSaved.Get_Status_Music(), m_Ic_On_Music, m_Ic_Off_Music);

    public void Update_UI_Sound() => ShowSwitch(DataSaved.Get_Status_Sound(), m_Ic_On_Sound, m_Ic_Off_Sound);

    private static void ShowSwitch(bool isOn, Node on, Node off)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
