namespace Quillmere.Game.Room;

/// <summary>
/// Turns the pointer into what happens in a room: a press picks an object, a drag moves it, a hold lifts it, and the release is either
/// a tap or decides where the object lands. It also keeps the registry through which objects are found by key.
/// </summary>
public sealed partial class Base_Drag_And_Drop : Singleton<Base_Drag_And_Drop>
{
    /// <summary>True from every press to its release.</summary>
    public Bool_Global_Variable? m_Live_Data_Start_Drag_Drop;

    /// <summary>True while a character taken from the tray is held.</summary>
    public Bool_Global_Variable? m_Live_Data_Holding_Item_UI;

    public Camera_Movement? m_Camera_Movement;
    public int m_Layer_Mask_Move_Object = 1 << RoomLayers.Drop;
    public int m_Layer_Mask_Drag_Object = 1 << RoomLayers.Drag;

    /// <summary>A press that lasts this long is a hold, and no tap.</summary>
    public float m_Time_Check_Click = 0.15f;

    private readonly Dictionary<string, Base_Object> m_All_Map_Object = [];
    private Vector3 m_Tmp_Pos_Mouse;
    private bool m_Is_Moving;
    private bool m_Is_On_Mouse_Down;
    private bool m_Is_Is_Changing_Scene;

    /// <summary>The object being pressed, dragged or re-dropped.</summary>
    public Base_Object? m_Target_Start_Move { get => field.Exists() ? field : null; private set; }

    /// <summary>The object that it is to be dropped on.</summary>
    public Base_Object? m_Target_Drop_Move { get => field.Exists() ? field : null; private set; }

    /// <summary>The container, or the character, that it came from.</summary>
    public Base_Object? m_Parent_Start_Move { get => field.Exists() ? field : null; private set; }

    /// <summary>Every object that has loaded and still exists.</summary>
    public IEnumerable<Base_Object> AllObjects => m_All_Map_Object.Values.Where(item => item.Exists()).Distinct();

    private static Data_Manager Hub => Data_Manager.Instance!;

    private Tile_Character? DraggedCharacter => m_Target_Start_Move?.m_Tile_Character;

    /// <summary>The first object of a key keeps it for as long as it exists.</summary>
    public void Register_All_Object(Base_Object item)
    {
        if (Get_Base_Object(item.Get_Key_Object()) is null)
            m_All_Map_Object[item.Get_Key_Object()] = item;
    }

    public Base_Object? Get_Base_Object(string key) => m_All_Map_Object.GetValueOrDefault(key) is { } item && item.Exists() ? item : null;

    public Base_Object? Get_Base_Object(Model_Key_Object? key) => Get_Base_Object(Utils.Get_String_Key_Object(key));

    /// <summary>The container whose children list names the object.</summary>
    public Base_Object? Get_Listing_Container(Base_Object item) => Containers_Listing(item.m_Model_Key_Object).FirstOrDefault();

    /// <summary>Takes the key out of the room's children lists, and saves each container that loses it.</summary>
    public void Unlist(Model_Key_Object key, Base_Object? except = null)
    {
        foreach (var container in Containers_Listing(key).Where(container => container != except).ToList())
        {
            container.Remove_Children(key);
            container.Save_Data();
        }
    }

    /// <summary>A floor change has begun: from now on a release places nothing.</summary>
    public void Set_Is_Changing_Scene() => m_Is_Is_Changing_Scene = true;

    public void Set_Drop_Done(int id)
    {
        if (m_Target_Start_Move?.Id == id && !m_Is_Moving)
            Set_Target_Start_Move(null);
    }

    public bool Get_Is_Holding_Character_UI() => Check_Is_Character_In_UI();

    public bool Check_Is_Character_In_UI() => DraggedCharacter?.Get_Is_In_UI() ?? false;

    /// <summary>Whether the object is the one in the player's grip, has really been moved, and is clear of the tray.</summary>
    /// <summary>Whether the finger carries it: a thing that only rides along, on a table that is still settling, is not carried.</summary>
    public bool Is_Carrying_In_Room(Base_Object item) =>
        item == m_Target_Start_Move && !Check_Is_Character_In_UI() && pointerStray > TapReach && Has_Moved(item);

    public void Set_Target_Start_Move(Base_Object? item)
    {
        m_Target_Start_Move = item;
        Log.Trace($"=============> Set_Target_Start_Move = {item?.Root.Name ?? "NULL"}");
    }

    public void Set_Target_Drop_Move(Base_Object? target)
    {
        m_Target_Drop_Move = target;
        Log.Trace($"=============> Set_Target_Drop_Move = {target?.Root.Name ?? "NULL"}");
        Re_Update_Layer();
    }

    public void Set_Parent_Start_Move(Base_Object? container) => m_Parent_Start_Move = container;

    protected override void OnUpdate()
    {
        var pointer = Engine.Pointer;
        if (pointer.TouchCount > 1)
            return;

        // A release that came while a second finger was down is made up for here, before any new press.
        if (m_Is_On_Mouse_Down && (pointer.Pressed || !(pointer.Held || pointer.Released)))
            Release();
        if (pointer.Pressed)
            Press();
        if (m_Is_On_Mouse_Down)
            Follow_Pointer_Stray();
        if (m_Is_Moving && m_Target_Start_Move is { } dragged)
            Drag(dragged);
        if (pointer.Released && m_Is_On_Mouse_Down)
            Release();
    }

    // After the tweens, so that the sprite keeps up with an edge scroll as well as with the pointer.
    protected override void OnLateUpdate()
    {
        if (!m_Is_Moving || m_Target_Start_Move is not { } dragged)
            return;
        if (dragged.m_Is_Cam_Moving && Engine.Pointer.TouchCount == 1)
            Drag(dragged);
        dragged.Loop_Update_Position_Sprite(false);
    }

    private IEnumerable<Base_Object> Containers_Listing(Model_Key_Object key)
    {
        string text = Utils.Get_String_Key_Object(key);
        return AllObjects.Where(container => container.m_Model_Tile_Object.m_All_Children.Contains(text));
    }

    private Vector3 Read_Pointer() => m_Tmp_Pos_Mouse = Camera.Main!.ScreenToWorld(Engine.Pointer.Position).WithZ();

    private void Clear_Targets() => m_Target_Start_Move = m_Target_Drop_Move = null;
}
