namespace Quillmere.Game.Core;

// What becomes of the things inside a made object when the made object goes, for a default thing is never gone for good.
public static partial class Utils
{
    /// <summary>Whether the world has a default place for it: such a thing may be put away, but never lost.</summary>
    public static bool Check_Is_Default_Object(Model_Key_Object? key) => RootManager.Instance?.Get_Data_Default(key) is not null;

    /// <summary>
    /// Saves as binned, or as no longer binned, everything the object carries down to the first default thing on each branch, when
    /// the object itself has no default place. A binned default thing is put back in its default place, holding what it holds, when
    /// its floor next loads; a made thing that is still in the bin when the visit ends is not seen again, so its default contents
    /// must go home the same way, however the visit ends. Each of them takes the mark itself too, so that a save of its own, as when
    /// it ends a fall into the object after the object was binned, keeps it.
    /// </summary>
    public static void Set_Contents_In_Recycle_Bin(Base_Object item, bool is_In_Recycle_Bin)
    {
        if (Check_Is_Default_Object(item.m_Model_Key_Object))
            return;
        foreach (var child in item.ChildObjects)
        {
            child.Set_Is_In_Recycle_Bin(is_In_Recycle_Bin, null);
            DataSaved_Object.Set_Is_In_Recycle_Bin(DataSaved.Get_Curr_House(), child.m_Model_Key_Object, is_In_Recycle_Bin);
            Set_Contents_In_Recycle_Bin(child, is_In_Recycle_Bin);
        }
    }

    /// <summary>Takes out of the game's shared lists what was kept for a made thing that is gone.</summary>
    public static void Forget_Made_Object(Model_Key_Object key)
    {
        if (Check_Is_Default_Object(key))
            return;
        DataSaved_Object.Remove_Key_Info_Cake_Merge(key);
        DataSaved_Object.Remove_Key_Piece_Food(key);
    }
}
