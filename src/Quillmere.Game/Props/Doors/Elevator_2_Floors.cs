namespace Quillmere.Game.Props;

/// <summary>An elevator that opens when the room loads, and on a tap closes and rides to the other floor, once.</summary>
public sealed class Elevator_2_Floors : Door_Anim_Click
{
    private const float DoorSeconds = 0.5f;
    private const float RideSeconds = 2f;

    /// <summary>The floor door whose way it goes.</summary>
    public Model_Key_Object m_Key_Change_Scene = new();
    public string m_Name_Change_Floor_Anim = "";

    /// <summary>The call switch, lit and unlit.</summary>
    public Node? m_CongTac_On, m_CongTac_Off;

    private Tween? tween1;
    private bool m_Is_In_Use;

    public override void On_Item_Click(Door_Controller? door_Controller)
    {
        Set_Status_Object(Status_Object.On);
        m_Obj_Status_On.Set_All_Active(false);
        m_Obj_Status_Off.Set_All_Active(true);
    }

    // It is open or riding whatever its status says, so none of a door's transitions apply.
    protected override void Play_Anim(bool is_From_Start)
    {
        if (is_From_Start)
            Arrive();
        else if (IsOpen && !m_Is_In_Use)
            Depart();
    }

    private void Arrive()
    {
        Set_Active_Cong_Tac(true);
        PlayOpenAnim();
        After_Doors(() => Set_Active_Cong_Tac(false));
    }

    private void Depart()
    {
        m_Is_In_Use = true;
        Set_Active_Cong_Tac(true);
        SoundManager.Instance?.PlaySound("ElevatorOldButtonTap");
        SoundManager.Instance?.PlaySound("ElevatorOldDoorsClose");
        PlayCloseAnim();
        After_Doors(PlayChangeFloorAnim);
    }

    private void PlayChangeFloorAnim()
    {
        m_Skeleton?.Play(m_Name_Change_Floor_Anim);
        Tween.After(RideSeconds, () => House_Controller.Instance?.On_Item_Change_Scene_Click(m_Key_Change_Scene), this);
    }

    private void After_Doors(Action action)
    {
        tween1?.Kill();
        tween1 = Tween.After(DoorSeconds, action, this);
    }

    private void Set_Active_Cong_Tac(bool isLit)
    {
        m_CongTac_On?.SetActive(isLit);
        m_CongTac_Off?.SetActive(!isLit);
    }
}

/// <summary>The elevator's tap area.</summary>
public sealed class Elevator_On_Click : Action_Click
{
    public Elevator_2_Floors? m_Elevator_Controller;

    public override void On_Item_Click() => m_Elevator_Controller?.On_Item_Click(null);
}
