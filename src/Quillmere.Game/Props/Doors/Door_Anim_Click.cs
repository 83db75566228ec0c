namespace Quillmere.Game.Props;

/// <summary>
/// A door or lid whose figure follows the object's status: On is open, Off is closed. It takes no taps itself; a
/// <see cref="Door_Sub_Click"/> passes them on.
/// </summary>
public class Door_Anim_Click : Component
{
    public Status_Object m_Status_Object;
    public Figure? m_Skeleton;

    /// <summary>The four names below replace "open-idle", "close-idle", "open" and "close".</summary>
    public bool m_Is_Custom_Name_Anim;
    public string m_Name_Open_Idle = "", m_Name_Close_Idle = "", m_Name_Open = "", m_Name_Close = "";

    /// <summary>Runs from the end of the closing until the start of the opening.</summary>
    public Washing_Machine_Controller? m_Washing_Machine_Controller;

    /// <summary>Shown only while it is open, and only while it is closed.</summary>
    public Node[] m_Obj_Status_On = [], m_Obj_Status_Off = [];

    [Names<SoundClip>]
    public string m_SoundOpenName = "", m_SoundCloseName = "";

    /// <summary>At load, its root is put at <see cref="m_Pos_Open"/> or <see cref="m_Pos_Close"/>.</summary>
    public bool m_Is_Door_Fixed_Position;
    public Vector3 m_Pos_Open, m_Pos_Close;

    private Model_Key_Object? m_Model_Key_Object;
    private Tween? m_Tween_Delay_Anim;
    private bool m_Is_Start;

    public bool IsOpen => m_Status_Object == Status_Object.On;

    protected float timeToOpenDoorMax { get; set; }

    protected float timeToCloseDoorMax { get; set; }

    private string OpeningName => Name_Of(Type_Anim_Door.Open, m_Name_Open);

    private string ClosingName => Name_Of(Type_Anim_Door.Close, m_Name_Close);

    public void Set_Data(Model_Key_Object key, Status_Object status)
    {
        (m_Model_Key_Object, m_Status_Object) = (key, status);
        if (m_Is_Start)
            On_Ready_Update_UI(true);
        Init_Door_Fixed_Position();
    }

    public virtual void Set_Status_Object(Status_Object status)
    {
        m_Status_Object = status;
        if (m_Is_Start)
            On_Ready_Update_UI(false);
        if (m_Model_Key_Object is not null)
            DataSaved_Object.Set_Status_Object(DataSaved.Get_Curr_House(), m_Model_Key_Object, status);
    }

    /// <param name="door_Controller">A sliding panel that moves along with it.</param>
    public virtual void On_Item_Click(Door_Controller? door_Controller)
    {
        Set_Status_Object(m_Status_Object.Swapped());
        door_Controller?.On_Click_Change_State(m_Status_Object);
    }

    /// <param name="is_From_Start">The room is loading: no sound and no transition.</param>
    public virtual void On_Ready_Update_UI(bool is_From_Start)
    {
        m_Tween_Delay_Anim?.Kill();
        m_Obj_Status_On.Set_All_Active(IsOpen);
        m_Obj_Status_Off.Set_All_Active(m_Status_Object == Status_Object.Off);
        Play_Anim(is_From_Start);
    }

    protected override void OnStart()
    {
        m_Is_Start = true;
        InitAnimationData();
        On_Ready_Update_UI(true);
    }

    protected virtual void InitAnimationData()
    {
        if (m_Skeleton?.Skeleton is { } data)
            (timeToOpenDoorMax, timeToCloseDoorMax) = (data.Duration(OpeningName), data.Duration(ClosingName));
    }

    /// <summary>The washer that this door starts when it shuts and stops when it opens.</summary>
    protected virtual Washing_Machine_Controller? Washer => m_Washing_Machine_Controller;

    protected virtual void Play_Anim(bool is_From_Start)
    {
        if (!is_From_Start)
        {
            Begin_Transition();
        }
        else if (IsOpen)
        {
            PlayOpenIdleAnim();
        }
        else
        {
            PlayCloseIdleAnim();
            Washer?.Turn_On();
        }
        if (IsOpen)
            Washer?.Turn_Off();
    }

    protected virtual void Anim_Open_Done() => PlayOpenIdleAnim();

    protected virtual void Anim_Close_Done()
    {
        PlayCloseIdleAnim();
        Washer?.Turn_On();
    }

    protected virtual void PlayOpenAnim() => m_Skeleton?.Play(OpeningName);

    protected virtual void PlayCloseAnim() => m_Skeleton?.Play(ClosingName);

    protected virtual void PlayOpenIdleAnim() => m_Skeleton?.Play(Name_Of(Type_Anim_Door.Open_Idle, m_Name_Open_Idle), loop: true);

    protected virtual void PlayCloseIdleAnim() => m_Skeleton?.Play(Name_Of(Type_Anim_Door.Close_Idle, m_Name_Close_Idle), loop: true);

    /// <summary>The sound and the transition of the new status, and after it that status's loop.</summary>
    private void Begin_Transition()
    {
        SoundManager.Instance?.PlaySound(IsOpen ? m_SoundOpenName : m_SoundCloseName);
        if (IsOpen)
            PlayOpenAnim();
        else
            PlayCloseAnim();
        m_Tween_Delay_Anim = Tween.After(IsOpen ? timeToOpenDoorMax : timeToCloseDoorMax, IsOpen ? Anim_Open_Done : Anim_Close_Done, this);
    }

    private void Init_Door_Fixed_Position()
    {
        if (m_Is_Door_Fixed_Position)
            Node.Parent!.LocalPosition = IsOpen ? m_Pos_Open : m_Pos_Close;
    }

    private string Name_Of(Type_Anim_Door animation, string custom) => m_Is_Custom_Name_Anim ? custom : Utils.Get_Name_Anim_Door(animation);
}
