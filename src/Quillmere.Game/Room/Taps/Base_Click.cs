namespace Quillmere.Game.Room;

/// <summary>The tap behaviour of an object: a tap swaps its status between On and Off, redraws it and saves it.</summary>
public class Base_Click : Base_Update
{
    public bool m_Is_Need_Loop_Update;

    /// <summary>Outside the normal house, a change of status leaves the pictures alone.</summary>
    public bool m_Is_Dont_Update_Sprite;

    /// <summary>The renderers whose picture follows the status.</summary>
    public SpriteRenderer[] m_All_Sprite_Changes = [];

    /// <summary>The objects that take over this one's status, as a lamp does its switch's.</summary>
    public Model_Key_Object[] m_All_Object_Connects = [];

    public Status_Object m_Status_Object { get; protected set; } = Status_Object.Off;

    /// <summary>None until the object has loaded, which is after the first redraw.</summary>
    public Model_Key_Object? m_Model_Key_Object { get; protected set; }

    public Base_Object? m_Base_Object { get => field ??= Get<Base_Object>(); set; }

    protected bool m_Is_Start { get; set; }

    public override void Loop_Check_Register()
    {
        if (m_Is_Need_Loop_Update)
            base.Loop_Check_Register();
    }

    public virtual void On_Item_Click()
    {
        if (Get_Is_Lock_Drag())
            return;
        Switch_To(m_Status_Object switch
        {
            Status_Object.On => Status_Object.Off,
            Status_Object.Off => Status_Object.On,
            var other => other,
        });
    }

    /// <summary>Takes the key and the saved status when the object loads.</summary>
    public virtual void Set_Data(Model_Key_Object key, Status_Object status)
    {
        (m_Model_Key_Object, m_Status_Object) = (key, status);
        if (m_Is_Start)
            On_Ready_Update_UI(false);
    }

    /// <summary>Shows the status.</summary>
    public virtual void On_Ready_Update_UI(bool is_From_Click)
    {
        if (m_Is_Dont_Update_Sprite && DataSaved.Get_Curr_Type_House() > Type_House.House_Normal_Floor_2)
            return;
        foreach (var renderer in m_All_Sprite_Changes)
            Show_State(renderer);
    }

    /// <summary>Takes a connected object's status, and does not pass it on.</summary>
    public void Set_Status_Object(Status_Object status)
    {
        m_Status_Object = status;
        if (m_Is_Start)
            On_Ready_Update_UI(true);
        Save_Status();
    }

    public void Notify_Status_Object_Connect()
    {
        foreach (var key in m_All_Object_Connects)
            Base_Drag_And_Drop.Instance?.Get_Base_Object(key)?.m_Base_Click?.Set_Status_Object(m_Status_Object);
    }

    public bool Get_Is_Lock_Drag() => m_Base_Object is { m_Is_Lock_Drag: true };

    protected override void OnStart()
    {
        m_Is_Start = true;
        On_Ready_Update_UI(false);
    }

    /// <summary>The whole effect of a tap that ends in this status: redraw, save, tell the connected objects.</summary>
    protected void Switch_To(Status_Object status)
    {
        Set_Status_Object(status);
        Notify_Status_Object_Connect();
    }

    protected void Save_Status()
    {
        if (m_Model_Key_Object is not null)
            DataSaved_Object.Set_Status_Object(DataSaved.Get_Curr_House(), m_Model_Key_Object, m_Status_Object);
    }

    /// <summary>A kind without state pictures keeps the one it has.</summary>
    protected void Show_State(SpriteRenderer renderer) =>
        renderer.Picture = StatePictures.Get(m_Model_Key_Object, (int)m_Status_Object) ?? renderer.Picture;
}
