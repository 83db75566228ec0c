/*
 * Keeps, for each parent, a list of child keys stored apart from the parent's record. Reads first
 * move a list saved without a house to its scoped name, and changes read the whole list, alter it
 * and write it back. The child's own saved parent is not touched here, so callers must update both
 * sides.
 */
namespace Quillmere.Game.Core;

// The objects that sit in or on an object, in order.
public static partial class DataSaved_Object
{
    private const string Key_Children = "KEY_Object_All_Children_";

    public static List<Model_Key_Object> Get_Object_All_Children(Type_House_In_Town house, Model_Key_Object key)
    {
        var name = Key_Children + Scoped(house, key);
        SavedTexts.Move(Key_Children + key, name);
        return SavedTexts.Read_List(name, Utils.Get_Model_Key_Object);
    }

    /// <summary>The children as key texts. The flag only selects this form.</summary>
    public static List<string> Get_Object_All_Children(Type_House_In_Town house, Model_Key_Object key, bool asTexts) =>
        Get_Object_All_Children(house, key).ConvertAll(Utils.Get_String_Key_Object);

    public static void Set_Object_All_Children(Type_House_In_Town house, Model_Key_Object key, IEnumerable<Model_Key_Object> children) =>
        Set_Object_All_Children(house, key, children.Select(Utils.Get_String_Key_Object));

    public static void Set_Object_All_Children(Type_House_In_Town house, Model_Key_Object key, IEnumerable<string> children)
    {
        // Without this, the next read would find the older list and move it again. The delete
        // comes before the children are enumerated, so a lazy sequence must not depend on that
        // key.
        UtilGame.DeleteKeyData(Key_Children + key);
        SavedTexts.Write_List(Key_Children + Scoped(house, key), children);
    }

    public static void Clear_Data_All_Children(Type_House_In_Town house, Model_Key_Object key) =>
        Set_Object_All_Children(house, key, Array.Empty<string>());

    public static void Add_Object_To_All_Children(Type_House_In_Town house, Model_Key_Object? parent, Model_Key_Object? child)
    {
        if (parent is null || child is null) return;
        var children = Get_Object_All_Children(house, parent);
        // Keys compare by value. Adding A to [A, B] writes nothing, while adding C gives [A, B,
        // C].
        if (!children.Contains(child)) Set_Object_All_Children(house, parent, children.Append(child));
    }

    public static void Remove_Object_Out_All_Children(Type_House_In_Town house, Model_Key_Object? parent, Model_Key_Object? child)
    {
        Log.Trace("====> Remove_Object_Out_All_Children");
        if (parent is null || child is null) return;
        var children = Get_Object_All_Children(house, parent);
        // Writes only if the child was listed; the others keep their order.
        if (children.Remove(child)) Set_Object_All_Children(house, parent, children);
    }
}
