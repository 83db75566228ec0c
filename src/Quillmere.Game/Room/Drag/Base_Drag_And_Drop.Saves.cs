namespace Quillmere.Game.Room;

// Carrying a decision out: on the scene's tree, on the children lists and in the save.
public sealed partial class Base_Drag_And_Drop
{
    /// <summary>Placements can hand an object on to one another; this many end the chain.</summary>
    private const int MostMovesInAGesture = 21;

    private int m_Count_Save_Data_Move;

    /// <summary>Moves the object into the target, where it stands, and saves all concerned.</summary>
    public void Save_Data(Base_Object item, Base_Object target, Base_Object? origin)
    {
        item.Move_Into(target);
        origin?.Check_Need_Has_Sorting_Group();
        Check_Move_Bottle_In_Melt(item, target);
    }

    /// <summary>The save of a fall or a drop on a door, made when it starts.</summary>
    public void Save_Data_Drop(Base_Object item, Base_Object? origin, Base_Object target)
    {
        Log.Trace("======> Save_Data_Drop");
        item.Reset_Angle_To_Default();
        item.Move_Into(target);
        origin?.Check_Need_Has_Sorting_Group();
    }

    /// <summary>The save of an ordinary landing. Tables, seats and racks may still send the object elsewhere.</summary>
    /// <param name="is_Seen_By_Table">The dinner table has already placed it, and must not be asked again.</param>
    public void Save_Data_Move(Base_Object item, Base_Object? origin, Base_Object target, bool is_Seen_By_Table)
    {
        if (m_Count_Save_Data_Move >= MostMovesInAGesture)
        {
            Log.Trace("=============> m_Count_Save_Data_Move > 20");
            return;
        }
        m_Count_Save_Data_Move++;
        item.Reset_Angle_To_Default();

        // What comes from nowhere, such as a hat pulled off in the tray, is seated at a table once.
        if (origin is null && !is_Seen_By_Table && Seats(target, item))
            Set_Is_Drop_In_Table_Dinner(item, target);
        else if (target.Get_Is_Character())
            Re_Drop(item);
        else if (origin == target || !Try_Hang(item, target))
            Save_Data(item, target, origin);
    }

    /// <summary>Hangs the object's root under a node, where it stands.</summary>
    public void Set_Parent_Start_Move(Base_Object item, Base_Object target, Node parent, bool is_Check_Melt_Bottle)
    {
        item.Root.SetParent(parent);
        if (is_Check_Melt_Bottle)
            Check_Move_Bottle_In_Melt(item, target);
    }

    /// <summary>Takes the key out of the container that it was dragged from.</summary>
    public void Remove_Child_In_Old_Parent(Model_Key_Object key) => Unlist(key);

    /// <inheritdoc cref="Remove_Child_In_Old_Parent"/>
    public void Remove_Out_Parent_Drag(Model_Key_Object key) => Unlist(key);

    /// <summary>
    /// Files the object on the main floor for the time being, in the save only. Its saved parent is the floor too, for the room may be
    /// left before the object is put down, and whatever goes by the parent, as deleting a character does, must find it listed there.
    /// </summary>
    public void Save_Tmp_Data_To_Floor(Base_Object item)
    {
        var floor = Hub.m_Floor_Of_Room;
        floor.Add_Children(item.m_Model_Key_Object);
        floor.Save_Data();
        DataSaved_Object.Set_Object_Parent(DataSaved.Get_Curr_House(), item.m_Model_Key_Object, floor.m_Model_Key_Object);
        item.Save_Position(floor.Get_Nearest_Point_Move(item.Node.Position));
    }

    /// <summary>What comes from a hand, the tray or a machine is in no list; a stop before it is put down must not lose it.</summary>
    public void Keep_Saved(Base_Object item)
    {
        if (Get_Listing_Container(item) is null)
            Save_Tmp_Data_To_Floor(item);
    }

    private void Keep_Listed(Base_Object item)
    {
        Keep_Saved(item);
        if (item.Get_Obj_Parent() is null)
            item.Root.SetParent(Hub.m_Floor_Of_Room.m_Holder_Children);
    }

    private static bool Seats(Base_Object target, Base_Object item) =>
        target.m_Is_Table_Dinner || (item.Get_Is_Character() && target.m_Has_Interact_With_Character && target.Check_Is_Auto_Move_Character(item.Id));

    /// <summary>Keeps the dragged object's sprite one order above its drop target.</summary>
    private void Re_Update_Layer()
    {
        if (m_Target_Start_Move is { } item && m_Target_Drop_Move is not { m_Is_Door: true })
            item.Set_Order_Above(m_Target_Drop_Move ?? item);
    }

    /// <summary>
    /// What is put straight into the pot dissolves only when the pot takes its kind always; anything else lies in it until the
    /// room is left, when the pot sends it back to its place. What falls into the pot dissolves whatever it is.
    /// </summary>
    private static void Check_Move_Bottle_In_Melt(Base_Object item, Base_Object target)
    {
        if (target is MeltPotController pot && pot.Check_Is_Always_Drag_Drop(item.m_Model_Key_Object))
            Move_Bottle_In_Melt(pot, item);
    }

    private static void Move_Bottle_In_Melt(MeltPotController pot, Base_Object bottle)
    {
        bottle.Move_Into(pot);
        pot.SolveBottle(bottle);
    }
}
