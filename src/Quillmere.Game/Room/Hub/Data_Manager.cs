namespace Quillmere.Game.Room;

/// <summary>The hub of a room scene: its bounds and floors, the tables that its objects need, and the count of what has loaded.</summary>
public sealed partial class Data_Manager : Singleton<Data_Manager>
{
    public Type_Scene m_Type_Scene;
    public Type_House m_Type_House;

    public Node m_Pos_Top_Right_Room = null!;
    public Node m_Pos_Bottom_Left_Room = null!;

    /// <summary>The raised bottom while the character tray is showing.</summary>
    public Node m_Pos_Bottom_Left_Room_UI = null!;

    public Base_Object m_Floor_Of_Room = null!;
    public List<Base_Object> m_All_Floor_Of_Room = [];

    public Data_Prefaps m_Data_Prefaps = null!;
    public Data_Effect m_Data_Effect = new();
    public Data_Config_Object_Default_Manager m_Data_Config_Object_Default_Manager = null!;
    public Sprite_Base m_Data_Sprite = new();
    public Data_Sprite_Room_Normal_F1 m_Data_Sprite_Room_Normal_F1 = new();
    public Data_Sprite_Room_Normal_F2 m_Data_Sprite_Room_Normal_F2 = new();
    public Data_Sprite_Food m_Data_Sprite_Food = new();
    public Data_Sprite_Clothes m_Data_Sprite_Clothes = null!;
    public Data_Collection_Color_Manager m_Data_Collection_Color_Manager = null!;
    public Data_Anim_Emotion_Manager m_Data_Anim_Emotion_Manager = null!;

    public float m_Offset_X_Floor_Room { get; private set; }

    private Data_Config_Object_Default? Defaults => m_Data_Config_Object_Default_Manager.Get_Data_Default_Config(m_Type_House);

    public Model_Tile_Object? Get_Data_Default(Model_Key_Object? key) => Defaults?.Get_Data_Default(key);

    /// <summary>Registers the characters who stand on this floor's roots in the current house.</summary>
    public void Recheck_Skin_Character_in_House() => Defaults?.Recheck_Skin_Character_in_House();

    public float Get_Min_X_Room() => m_Pos_Bottom_Left_Room.Position.X;

    public float Get_Max_X_Room() => m_Pos_Top_Right_Room.Position.X;

    public float Get_Min_Y_Room() =>
        (Global_Canvas.Instance?.m_UI_Drag_Drop_Character is { Node.IsActive: true } ? m_Pos_Bottom_Left_Room_UI : m_Pos_Bottom_Left_Room).Position.Y;

    public float Get_Max_Y_Room() => m_Pos_Top_Right_Room.Position.Y;

    /// <summary>The floor that a world point is above, or else the nearest.</summary>
    public Base_Object Get_Floor_Of_Room(Vector3 pos) =>
        m_All_Floor_Of_Room.Find(floor => floor.Check_Is_Inside_Collider_Can_Move(pos))
        ?? m_All_Floor_Of_Room.MinBy(floor => Vector3.Distance(floor.Node.Position, pos))
        ?? m_Floor_Of_Room;
}
