namespace Quillmere.Game.Room;

// The shared ways to make an object while the room is running. Each answers none for a kind without a template.
public sealed partial class House_Controller
{
    // What a developer's Add_Item and Remove_Item buttons act on.
    public Model_Key_Object m_Model_Key_Object = new();
    public int m_ID_Color;

    /// <summary>Makes a coloured object and drops it where it is.</summary>
    public Base_Object? Add_New_Item(Model_Key_Object key, int id_Color, Vector3 pos, int exclude_ID)
    {
        var made = Add_New_Item_Hanging(key, id_Color, pos);
        Base_Drag_And_Drop.Instance?.Update_Detect_Target_Drop_Not_Include_Character(made, exclude_ID, is_From_New_Clothes: true);
        return made;
    }

    /// <summary>Makes a coloured object and lets it fall onto the object with the target key.</summary>
    public Base_Object? Add_New_Item_With_Target_Drop(Model_Key_Object key, Model_Key_Object? key_Target, int id_Color, Vector3 pos)
    {
        var made = Add_New_Item_Hanging(key, id_Color, pos);
        if (made is not null && Base_Drag_And_Drop.Instance?.Get_Base_Object(key_Target) is { } target)
        {
            made.Move_Into(target);
            made.Set_Drop(target.Id, false);
        }
        return made;
    }

    /// <summary>Makes a coloured object and leaves it to the caller to put somewhere.</summary>
    public Base_Object? Add_New_Item_Hanging(Model_Key_Object key, int id_Color, Vector3 pos)
    {
        DataSaved_Object.Set_Object_Color(House, key, id_Color);
        return Add_New_Item(key, pos, is_Center: true);
    }

    /// <summary>Makes an object with its root, or else its foot, on the point, and leaves it to the caller to put somewhere.</summary>
    public Base_Object? Add_New_Item(Model_Key_Object key, Vector3 pos, bool is_Center)
    {
        if (Base_Object.Make(key, position: pos with { Z = 0 }) is not { } made)
            return null;
        if (!is_Center)
            made.Root.Position -= new Vector3(0, made.Get_Local_Pos_Point_Check_Inside_Object().Y, 0);
        made.Save_Position(made.Root.Position);
        return made;
    }

    public void Add_Item() => Add_New_Item_Hanging(m_Model_Key_Object, m_ID_Color, m_Main_Cam.Node.Position);

    public void Remove_Item() => Base_Drag_And_Drop.Instance?.Get_Base_Object(m_Model_Key_Object)?.On_Destroy_Object();
}
