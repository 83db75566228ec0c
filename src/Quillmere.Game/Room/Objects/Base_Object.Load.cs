namespace Quillmere.Game.Room;

// An object restores itself at the end of its first frame and makes its saved children a frame later, so a room fills level by level.
public partial class Base_Object
{
    private Model_Key_Object? m_Key_Floor;
    private float m_Offset_X_Floor_Room;

    /// <summary>The town house, taken at load: a doorway saves in it what it hands the floor as its room closes.</summary>
    private Type_House_In_Town m_Curr_Type_House_In_Town;

    /// <summary>Whether its saved state has been restored.</summary>
    public bool IsLoaded { get; private set; }

    public Vector3 m_Default_Scale_Parent { get; private set; } = Vector3.One;

    /// <summary>Makes an object from its kind's template; none for a kind without one. It loads at the end of its first frame.</summary>
    public static Base_Object? Make(Model_Key_Object key, Node? holder = null, Vector3? position = null)
    {
        var made = Hub.m_Data_Prefaps.Get_Pref_Objects(key)?.Make(holder, position).Children[0].Get<Base_Object>();
        made?.Set_Model_Tile_Object(Utils.Convert_Model_Key_To_Model_Tile(key));
        return made;
    }

    public override void Loop_Check_Register()
    {
        if (!m_Dont_Update_Posititon_When_Start)
            base.Loop_Check_Register();
    }

    public virtual void Create_Data()
    {
        var key = m_Model_Key_Object;
        m_Curr_Type_House_In_Town = House;
        m_Key_Floor = Hub.m_Floor_Of_Room.m_Model_Key_Object;
        m_Offset_X_Floor_Room = Hub.m_Offset_X_Floor_Room;

        Restore_Placement(key);
        Restore_Order(key);
        Restore_Children_List(key);
        Detach_Sprite();
        IsLoaded = true;
        DragEngine?.Register_All_Object(this);
        Get<Door_Anim_Click>()?.Set_Data(key, Get_Status_Object());
        Hub.Increase_Object_Loaded();
        Load_Companions(key);
        Finish_Load(key);
    }

    // Companions are found at once, because what a press or a machine makes is dragged and dropped before its first frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        m_Base_Click = Get<Base_Click>();
        m_Tile_Character = Get<Tile_Character>();
        m_Clothes_Controller = Get<Clothes_Controller>();
        m_Recycle_Bin_Controller = Get<Recycle_Bin_Controller>();
        m_Sorting_Group_Sprite = m_Sprite?.Get<SortingGroup>();
    }

    protected override void OnStart()
    {
        if (!m_Is_Allow_Auto_Drop && !Get_Is_Character())
        {
            m_Collider_Holder_Auto_Drop.Set_Active(false);
            m_Collider_Not_Apply_Auto_Drop?.Node.SetActive(false);
        }
        Run(Check_Data());
    }

    protected override void OnDisable()
    {
        m_Tween_Scale?.Kill();
        Land_Fly_In_At_Once();
        if (m_Is_Door && m_Key_Floor is not null)
            Hand_Children_To_Floor(m_Key_Floor);

        // A flower still standing in its plant is in no list, and its plant makes it afresh at the next visit.
        if (m_Is_Tmp_Object)
            DataSaved_Object.Delete_Object(House, m_Model_Key_Object);
    }

    private IEnumerable<Wait> Check_Data()
    {
        do
            yield return Wait.EndOfFrame;
        while (!Data_Manager.instanceExists);
        Create_Data();
    }

    private void Restore_Placement(Model_Key_Object key)
    {
        bool isFree = !m_Dont_Update_Posititon_When_Start;
        if (isFree || (m_Is_Door && DataSaved_Object.Check_Contain_Key_Position(House, key)))
            Root.LocalPosition = Get_Saved_Position();
        if (isFree)
        {
            Node.LocalScale = DataSaved_Object.Get_Object_Scale(House, key);
            Node.LocalRotation = DataSaved_Object.Get_Object_Rotation(House, key);
        }
    }

    private void Restore_Order(Model_Key_Object key)
    {
        bool isFree = !m_Dont_Update_Posititon_When_Start && !m_Is_Lock_Order_In_Layer;
        if (isFree && m_Sprite is not null)
        {
            Set_Sorting_Layer_Name(DataSaved_Object.Get_Sorting_Layer(House, key));
            Set_Sorting_Order_Sprite(DataSaved_Object.Get_Object_Order_In_Layer(House, key));
        }
        if (isFree || Get_Is_Pumpkin_Cart())
            Update_Top_Sprite();
    }

    private void Restore_Children_List(Model_Key_Object key)
    {
        if (m_Is_Door)
            DataSaved_Object.Clear_Data_All_Children(House, key);
        Set_Data(DataSaved_Object.Get_Object_All_Children(House, key));
        if (!Get_Is_Character())
            Run(Create_Data_Children([.. m_Model_Tile_Object.m_All_Children]));
    }

    private void Detach_Sprite()
    {
        if (Get_Obj_Parent() is { } container && container.Get_Is_Bus())
            Set_Parent_Sprite_And_Sorting_Order(container.Get_Transform_Sorting_Group(), true, false);
        else
            Set_Parent_Sprite(SpriteHolder, false, false);
    }

    private void Load_Companions(Model_Key_Object key)
    {
        m_Tile_Character?.Create_Data(this, key);
        m_Clothes_Controller?.Create_Data(this, key);
        Get<Clothes_Hanger>()?.Create_Data(key);

        m_Default_Scale_Parent = Root.LocalScale;
        Loop_Update_Position_Sprite(false);
        if (Get_Part_Of_Anim_Character()?.m_Tile_Character is { } holder)
            Set_Parent_Sprite(holder.Get_Tranform_Skeleton(), false, false);

        m_Base_Click?.Set_Data(key, Get_Status_Object());
        m_Recycle_Bin_Controller?.Set_Data(key);
        Get<Food_Controller>()?.Set_Data(key);
        Get<Plant_Tree_Controller>()?.Set_Data(key);
        Get<Fill_Water>()?.Set_Data(key);
    }

    private void Finish_Load(Model_Key_Object key)
    {
        if (m_Is_Tmp_Object)
            DataSaved_Object.Remove_Key(key);
        if (m_Is_Lock_Sorting_Group || m_Sprite_Top is not null)
            Add_Sorting_Group_To_Sprite();
        if (m_Is_Auto_Move_When_Start)
            Auto_Move_When_Start();
        Update_And_Check_Sprite_Target_Default_Auto_Move(true);
        Notify_Clock_Holder();
    }

    /// <param name="saved">The list as it was loaded: what is dropped here in the meantime is alive already.</param>
    private IEnumerable<Wait> Create_Data_Children(string[] saved)
    {
        yield return Wait.EndOfFrame;

        // A damaged list may name this object or one around it, which would make objects without end.
        var lineage = Lineage().Select(ancestor => ancestor.m_Model_Key_Object).ToList();
        foreach (var key in saved.Distinct().Select(Utils.Get_Model_Key_Object))
        {
            if (key is not null && !lineage.Contains(key))
                Make(key, m_Holder_Children);
        }

        int count = m_Model_Tile_Object.m_All_Children.Count;
        Start_Check_Sorting_Group(count);
        Get<Auto_Cook_Controller>()?.Set_Data(m_Model_Key_Object, count);
    }

    /// <summary>
    /// What was left in a doorway is on the floor in front of it next time. That is also what was taken out of it and not yet set
    /// down, in the player's grip or on its way back into the room: it is still on the doorway's list, which is emptied when the
    /// room opens again, and it lies where it was left, in front of the doorway.
    /// </summary>
    private void Hand_Children_To_Floor(Model_Key_Object floor)
    {
        var below = ChildObjects.Where(Lists).ToList();
        var away = m_Model_Tile_Object.m_All_Children.Select(key => DragEngine?.Get_Base_Object(key))
            .OfType<Base_Object>().Where(child => !below.Contains(child)).ToList();
        var house = m_Curr_Type_House_In_Town;
        foreach (var child in below.Concat(away))
        {
            DataSaved_Object.Add_Object_To_All_Children(house, floor, child.m_Model_Key_Object);
            DataSaved_Object.Set_Object_Parent(house, child.m_Model_Key_Object, floor);
            float x = below.Contains(child) ? child.Root.Position.X : Root.Position.X;
            DataSaved_Object.Set_Object_Position(house, child.m_Model_Key_Object, new(x + m_Offset_X_Floor_Room, Get_Min_Y()));
        }
        if (below.Count + away.Count > 0)
            DataSaved_Object.Clear_Data_All_Children(house, m_Model_Key_Object);
    }
}
