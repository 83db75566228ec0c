namespace Quillmere.Game.Core;

// The rules that need a live room.
public static partial class Utils
{
    /// <summary>The side on which the object sticks out of the room, the bottom first; or None.</summary>
    public static Type_Direction Check_Overlap_Bound(Base_Object item) =>
        item.Get_Pos_Y_Anchor() < Data_Manager.Instance!.Get_Min_Y_Room() ? Type_Direction.Bottom : Check_Overlap_Ends(item);

    public static Type_Direction Check_Overlap_Ends(Base_Object item) =>
        item.Get_Min_X() < Data_Manager.Instance!.Get_Min_X_Room() ? Type_Direction.Left
        : item.Get_Max_X() > Data_Manager.Instance.Get_Max_X_Room() ? Type_Direction.Right
        : Type_Direction.None;

    /// <summary>
    /// Files the object, and each thing that it holds, back in its default place and state on whichever floor that is, for the next
    /// visit. The live object stays in the scene until the caller removes it.
    /// </summary>
    public static void Remove_Data_Object_But_Not_Destroy(Base_Object? item)
    {
        if (item.Exists())
            Send_Home(item, item.Root.GetAllBelow<Base_Object>().ToHashSet());
    }

    /// <param name="goingAway">Everything that the caller removes with the first object, which is whatever it holds at any depth.</param>
    private static void Send_Home(Base_Object item, HashSet<Base_Object> goingAway)
    {
        item.ChildObjects.ForEach(child => Send_Home(child, goingAway));
        item.Leave_Container();

        var (house, key) = (DataSaved.Get_Curr_House(), item.m_Model_Key_Object);
        var home = RootManager.Instance?.Get_Data_Default(key)?.m_Type_Object_Parent;
        // A home in the room learns of it too, or its next save would drop it. Only the list is written: the home may be going the
        // same way, inside the same made thing, and must keep the default place that it has just been given.
        Base_Drag_And_Drop.Instance?.Get_Base_Object(home)?.Add_Children(key);
        DataSaved_Object.Add_Object_To_All_Children(house, home, key);

        // The default row lists what it held at first, and that is wherever the player has put it since. What was taken off it and
        // is not yet set down, in the player's grip or on its way, is still on its list but no longer below it: that goes where it
        // lands, so the list goes home without it. What has just been sent home on its list from something else that goes away with
        // it lands nowhere and stays on the list: a frog set beside its plate on a table that the pot takes, sent home before the
        // plate, or a plate from the pot that this table lies in too.
        var stillListed = DataSaved_Object.Get_Object_All_Children(house, key)
            .Where(child => Base_Drag_And_Drop.Instance?.Get_Base_Object(child) is not { } live || goingAway.Contains(live) || live.Root.IsDoomed)
            .ToList();
        RootManager.Instance?.Reset_Data_To_Default(house, key);
        DataSaved_Object.Set_Object_All_Children(house, key, stillListed);
        Forget_Made_Object(key);
    }
}
