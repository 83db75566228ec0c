/*
 * Guards the start of a run and switches lever, lamps, belt and sound together. A pull on the
 * lever reaches Start_Machine, which raises the running flag, starts the effects and hands over to
 * Start_Make_Toy. The run then goes on through timers and tweens, and itself calls Stop_Machine
 * once the gift has been delivered or a template yields nothing. While the flag is up, the dials
 * refuse to slide, so the gift choice, read only when the toy arrives, still matches what was set
 * at the start.
 */
namespace Quillmere.Game.Props;

/// <summary>
/// The toy factory: one machine makes the chosen toy, a belt (bang chuyen) carries it, and a second machine wraps it. This file has its
/// controls and its lists of made things.
/// </summary>
public sealed partial class Noel_Toy_Machine_Controller : Singleton<Noel_Toy_Machine_Controller>
{
    private const float LeverDegrees = 30, LeverSeconds = 0.5f;

    /// <summary>
    /// Each body pulses from the moment its product is made until one second after that product
    /// starts to ride: for the toy, 1.5 + 1 = 2.5 seconds.
    /// </summary>
    public Node m_Body_Machine_1 = null!, m_Body_Machine_2 = null!;

    /// <summary>The start lever.</summary>
    public Node m_Cong_Tac = null!;
    public Anim_Bang_Chuyen m_Anim_Bang_Chuyen = null!;
    public List<Anim_Group_Light> m_All_Anim_Lights = [];
    public SoundSource? m_AudioSource;

    [Names<SoundClip>]
    public string m_Sound_Name = "";

    /// <summary>The lamps of the control panel, and the alarm lamp.</summary>
    public SpriteRenderer[] m_Sprite_Bang_Dieu_Khien = [];
    public SpriteRenderer? m_Sprite_Light_Machine_1;

    /// <summary>Pairs of pictures: lit, then unlit.</summary>
    public Picture[] m_State_Light_Machine_1 = [], m_Sprite_State_Bang_Dieu_Khien = [];
    public Picture[] m_All_Data_State_Btn_Prev = [], m_All_Data_State_Btn_Next = [];

    public int m_Max_Object_Toy = Spawner.DefaultCap, m_Max_Object_Gift = Spawner.DefaultCap, m_Max_Object_Lid_Gift = Spawner.DefaultCap;

    private readonly List<Base_Object> m_All_Obj_Toy_Spawned = [], m_All_Obj_Gift_Spawned = [], m_All_Obj_Lid_Gift_Spawned = [];
    private Tween? m_Rotation_Cong_Tac;

    public bool m_Is_Machine_Is_On { get; private set; }

    public Picture? Get_Sprite_Button(bool isPrevious, bool isLit) =>
        Of(isPrevious ? m_All_Data_State_Btn_Prev : m_All_Data_State_Btn_Next, isLit);

    public void Add_Toy_Object(Base_Object toy) => Spawner.Spawned_Item_Cap(m_All_Obj_Toy_Spawned, toy, m_Max_Object_Toy);

    public void Add_Gif_Object(Base_Object gift) => Spawner.Spawned_Item_Cap(m_All_Obj_Gift_Spawned, gift, m_Max_Object_Gift);

    public void Add_Lid_Gift_Object(Base_Object lid) => Spawner.Spawned_Item_Cap(m_All_Obj_Lid_Gift_Spawned, lid, m_Max_Object_Lid_Gift);

    public void Start_Machine()
    {
        // Runs share the two carriers and the pulses, so a second pull during a run must do
        // nothing.
        if (m_Is_Machine_Is_On)
            return;
        Set_Running(true);
        SoundManager.Instance?.PlaySound(m_Sound_Name, m_AudioSource, false);
        m_All_Anim_Lights.ForEach(lights => lights.Play_Anim());
        m_Anim_Bang_Chuyen.Play_Anim();
        // Comes last because it can call Stop_Machine before it returns; effects started after
        // that would keep going with no run to end them.
        Start_Make_Toy();
    }

    public void Stop_Machine()
    {
        Set_Running(false);
        m_All_Anim_Lights.ForEach(lights => lights.Stop_Anim());
        m_Anim_Bang_Chuyen.Stop_Anim();
    }

    protected override void OnStart() => Update_Sprite_Bang_Dieu_Khien(false);

    protected override void OnDisable()
    {
        m_Rotation_Cong_Tac?.Kill();
        toyPulse.Stop();
        giftPulse.Stop();
    }

    /// <summary>
    /// Index 0 is lit and 1 unlit; a pair that is too short gives null instead of throwing.
    /// </summary>
    private static Picture? Of(Picture[] pair, bool isLit) => pair.ElementAtOrDefault(isLit ? 0 : 1);

    private void Set_Running(bool isOn)
    {
        m_Is_Machine_Is_On = isOn;
        Set_Active_Cong_Tac(isOn);
        m_Sprite_Light_Machine_1?.Picture = Of(m_State_Light_Machine_1, isOn);
        Update_Sprite_Bang_Dieu_Khien(isOn);
    }

    private void Set_Active_Cong_Tac(bool isOn)
    {
        // Starting snaps the lever to 30 degrees and swings it to -30 in half a second; stopping
        // does the reverse. The old turn is killed first, so that two tweens never pull at the
        // same angle.
        float from = isOn ? LeverDegrees : -LeverDegrees;
        m_Rotation_Cong_Tac?.Kill();
        m_Cong_Tac.LocalAngle = from;
        m_Rotation_Cong_Tac = m_Cong_Tac.TurnTo(-from, LeverSeconds);
    }

    private void Update_Sprite_Bang_Dieu_Khien(bool isRunning) =>
        m_Sprite_Bang_Dieu_Khien.Show(Of(m_Sprite_State_Bang_Dieu_Khien, isRunning));
}

/// <summary>The tap on the factory's lever.</summary>
public sealed class Btn_Start_Toy_Machine : Action_Click
{
    public Noel_Toy_Machine_Controller m_Noel_Toy_Machine_Controller = null!;

    public override void On_Item_Click() => m_Noel_Toy_Machine_Controller.Start_Machine();
}
