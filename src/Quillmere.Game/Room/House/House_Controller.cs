namespace Quillmere.Game.Room;

/// <summary>The floor that a room scene shows: its camera, the making of objects in it, and its doors to other floors.</summary>
public sealed partial class House_Controller : Singleton<House_Controller>
{
    /// <summary>Where the camera goes to make room for the character tray.</summary>
    private const float TrayCameraY = -4.6f;

    public Type_House m_Type_House;
    public Camera m_Main_Cam = null!;
    public Camera_Movement m_Camera_Movement = null!;
    public Node? m_Layout_Room;

    // The ends of the pumpkin cart's run; the room's own when unset.
    public Node? m_Pos_Bi_Ngo_Left;
    public Node? m_Pos_Bi_Ngo_Right;

    private static Type_House_In_Town House => DataSaved.Get_Curr_House();

    public Camera Get_Main_Cam() => m_Main_Cam;

    public Camera_Movement Get_Camera_Movement() => m_Camera_Movement;

    public float Get_Pos_Min_Bi_Ngo() => m_Pos_Bi_Ngo_Left?.Position.X ?? Data_Manager.Instance!.Get_Min_X_Room();

    public float Get_Pos_Max_Bi_Ngo() => m_Pos_Bi_Ngo_Right?.Position.X ?? Data_Manager.Instance!.Get_Max_X_Room();

    /// <summary>Saves the camera now, and not again when the scene closes, by when the current floor is another.</summary>
    public void Save_Data_Position_Cam()
    {
        m_Camera_Movement.Set_Lock_Save_Postion_Cam();
        m_Camera_Movement.Save_Data_Camera();
    }

    public void Move_Up_Room(Action? action_Done) => m_Camera_Movement.Move_Cam(TrayCameraY, action_Done);

    public void Move_Down_Down(Action? action_Done) => m_Camera_Movement.Move_Cam(0, action_Done);

    /// <summary>Moves the room itself, rather than the camera, above the tray and back.</summary>
    public void Move_Room(Type_Direction direction, float seconds)
    {
        if (m_Layout_Room is not { } room)
            return;
        float rise = direction == Type_Direction.Top ? Global_Canvas.Instance?.m_UI_Drag_Drop_Character?.Get_Delta_Y_Top_Bottom() ?? 0 : 0;
        room.MoveToY(direction == Type_Direction.Bottom ? 0 : room.Position.Y + rise, seconds).Eased(Ease.Linear);
    }

    protected override void OnStart()
    {
        Global_Canvas.Instance?.Set_Cam_To_Canvas(false, m_Main_Cam);
        DataSaved.Set_Curr_Type_House(m_Type_House);
    }
}
