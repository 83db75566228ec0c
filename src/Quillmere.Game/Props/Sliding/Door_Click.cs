namespace Quillmere.Game.Props;

/// <summary>The tap on a sliding panel. Its status only chooses the sound and the picture.</summary>
public sealed class Door_Click : Base_Click
{
    [Names<SoundClip>]
    public string m_OpenDoorSoundName = "", m_CloseDoorSoundName = "";

    private Door_Controller? m_Door_Controller;

    public override void On_Item_Click()
    {
        m_Status_Object = m_Status_Object.Swapped();
        if (m_Status_Object is Status_Object.On or Status_Object.Off)
            SoundManager.Instance?.PlaySound(m_Status_Object == Status_Object.On ? m_OpenDoorSoundName : m_CloseDoorSoundName);
        m_Door_Controller?.On_Click_Change_State(m_Status_Object);
        On_Ready_Update_UI(true);
        Save_Status();
        Notify_Status_Object_Connect();
    }

    protected override void OnStart() => m_Door_Controller = Get<Door_Controller>();
}

/// <summary>A panel that has ends and an owner, but that taps do not move.</summary>
public class Dummy_Controller : Door_Controller
{
    public override void On_Click_Change_State(Status_Object status)
    {
    }
}

/// <summary>The panel of an animated door: taps do not move it, and a press on it makes no pick-up sound.</summary>
public sealed class Door_Anim_Controller : Dummy_Controller;
