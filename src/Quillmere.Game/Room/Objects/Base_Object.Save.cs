namespace Quillmere.Game.Room;

public partial class Base_Object
{
    private Plant_Tree_Controller? m_Tmp_Plant_Tree_Controller;

    public bool m_Is_Tmp_Object { get; private set; }

    /// <summary>Marks a flower that still stands in its plant: it is in no list until it is picked.</summary>
    public void Set_Is_Tmp_Object(Plant_Tree_Controller plant) => (m_Tmp_Plant_Tree_Controller, m_Is_Tmp_Object) = (plant, true);

    /// <summary>Replaces the record's children list.</summary>
    public void Set_Data(IEnumerable<Model_Key_Object>? all_Children) =>
        m_Model_Tile_Object.Set_Data_Children(all_Children?.Select(Utils.Get_String_Key_Object));

    /// <summary>Lists the key here. Whichever other container listed it loses it and is saved, so nothing is ever listed twice.</summary>
    public void Add_Children(Model_Key_Object key)
    {
        if (Get_Is_Character())
            return;
        Log.Trace($"=====> Add_Children : From {Root.Name} | Add OBJ : {key.m_Type_Object} | m_Type_Sub_Object = {key.m_Type_Sub_Object}");
        DragEngine?.Unlist(key, except: this);
        m_Model_Tile_Object.Add_Children(Utils.Get_String_Key_Object(key));
    }

    public void Remove_Children(Model_Key_Object? key)
    {
        if (Get_Is_Character())
            return;
        Log.Trace($"=====> Remove_Children : From {Root.Name} | Remove OBJ : {key?.m_Type_Object} | m_Type_Sub_Object = {key?.m_Type_Sub_Object}");
        m_Model_Tile_Object.Remove_Children(Utils.Get_String_Key_Object(key));
    }

    /// <summary>Whether its children list names that object.</summary>
    public bool Lists(Base_Object child) => m_Model_Tile_Object.m_All_Children.Contains(child.Get_Key_Object());

    /// <summary>Takes its key out of the container that lists it, which is saved. In a drag that need not be the one above its root.</summary>
    public void Leave_Container() => DragEngine?.Unlist(m_Model_Key_Object);

    /// <summary>Makes it a child of the container in the tree, in the drawing and in the save, where it stands.</summary>
    public void Move_Into(Base_Object container)
    {
        var former = Get_Obj_Parent();
        if (former != container)
            End_Bounce();
        Root.SetParent(container.m_Holder_Children);
        container.Add_Children(m_Model_Key_Object);
        former?.Check_Need_Has_Sorting_Group();
        container.Check_Need_Has_Sorting_Group();
        Set_Model_Parent(container.m_Model_Key_Object, container.Get_Transform_Sorting_Group());
        Save_Data_Include_Children();
        container.Save_Data();
    }

    public void Set_Model_Parent(Model_Key_Object? parent) => m_Model_Tile_Object.Set_Parent(parent);

    public void Set_Model_Parent(Model_Key_Object? parent, Node new_Parent_Sprite)
    {
        Set_Model_Parent(parent);
        Set_Parent_Sprite_And_Sorting_Order(new_Parent_Sprite, true, false);
    }

    /// <summary>Moves its key to the children list of the registered object with that key, if there is one.</summary>
    public void Chang_Parent(Model_Key_Object parent)
    {
        if (Get_Obj_Parent() is not { } container)
            return;
        container.Remove_Children(m_Model_Key_Object);
        DragEngine?.Get_Base_Object(parent)?.Add_Children(m_Model_Key_Object);
        Save_Data();
    }

    /// <summary>Turns it into another garment where it lies.</summary>
    public void Change_New_Key(Model_Key_Object key, int id_Color)
    {
        if (Get_Obj_Parent() is not { } container)
            return;
        container.Remove_Children(m_Model_Key_Object);
        ChildObjects.ForEach(child => child.Set_Model_Parent(key));

        var record = m_Model_Tile_Object;
        (record.m_Type_Object, record.m_Type_Sub_Object, record.m_Type_Sub_Object_2) =
            (key.m_Type_Object, key.m_Type_Sub_Object, key.m_Type_Sub_Object_2);
        DataSaved_Object.Set_Object_Color(House, key, record.m_Id_Color = id_Color);
        DragEngine?.Register_All_Object(this);
        container.Add_Children(key);
        Save_Data();
    }

    /// <summary>Saves its place, order and children. The status belongs to its tap behaviour, and is left as that saved it.</summary>
    public void Save_Data()
    {
        m_Is_Cam_Moving = false;
        m_Tile_Character?.Set_Is_Cam_Moving(false, false);

        var (key, record) = (m_Model_Key_Object, m_Model_Tile_Object);
        record.m_Posision = restingPlace ?? Root.LocalPosition;
        record.m_Scale = Node.LocalScale;
        record.m_Rotation = Node.LocalRotation;
        record.m_Id_Color = DataSaved_Object.Get_Object_Color(House, key);
        record.m_Is_In_Recycle_Bin = m_Is_In_Recycle_Bin;
        if (m_Sprite is not null)
            (record.m_Sorting_Layer, record.m_Order_In_Layer) = (m_Sprite.SortingLayer, m_Sprite.SortingOrder);
        if (!m_Is_Door && Get_Obj_Parent() is { } container)
            record.Set_Parent(container.m_Model_Key_Object);

        Utils.Save_Model_Tile_Object(House, key, record, is_Save_Status: false);
        Log.Trace($"-------> Save Data: {key.m_Type_Object} | DoSomething : Save pos = {Root.LocalPosition}");
    }

    public void Save_Data_Include_Children()
    {
        Save_Data();
        foreach (var child in ActiveChildren.Where(child => child.IsLoaded))
            child.Save_Data_Include_Children();
    }

    public void Save_Position(Vector3 pos) => DataSaved_Object.Set_Object_Position(House, m_Model_Key_Object, pos.XY());

    /// <summary>The root's local position as last saved.</summary>
    public Vector3 Get_Saved_Position() => DataSaved_Object.Get_Object_Position(House, m_Model_Key_Object).WithZ();

    /// <summary>Removes it for good, with all that it holds, except that each default thing among that goes back to its default place.</summary>
    public void On_Destroy_Object()
    {
        Leave_Container();
        foreach (var child in ChildObjects)
            Log.Guard(child, Give_Up);

        // Last, for each child that left saved this object's list again.
        DataSaved_Object.Remove_Key(m_Model_Key_Object);
        Utils.Forget_Made_Object(m_Model_Key_Object);
        On_Destroy();

        static void Give_Up(Base_Object child)
        {
            if (Utils.Check_Is_Default_Object(child.m_Model_Key_Object))
                Utils.Remove_Data_Object_But_Not_Destroy(child);
            else
                child.On_Destroy_Object();
        }
    }

    /// <summary>Removes it from the scene and leaves the save as it is.</summary>
    public void On_Destroy()
    {
        m_Sprite?.Node.Destroy();
        Root.Destroy();
    }
}
