namespace Quillmere.Game.Room;

/// <summary>A table that seats a character dropped on it on the nearest free chair.</summary>
public sealed class Dinner_Table_Controller : Component
{
    public List<Model_Key_Object> m_All_Key_Chairs = [];

    /// <summary>The floor that takes a character when no chair is free.</summary>
    public Model_Key_Object? m_Key_Obj_Out_Table;

    /// <summary>Characters are never seated, but stand at the table.</summary>
    public bool m_Is_Lock_Auto_Move_To_Chair;

    /// <summary>The table top.</summary>
    public Collider? m_Collider_Holder_Drop;

    /// <summary>Where a character counts as at the table; the table top when unset.</summary>
    public Collider? m_Collider_Check_Character_Inside_Table;

    public Node m_Pos_Auto_Move_Left = null!;
    public Node m_Pos_Auto_Move_Right = null!;

    /// <summary>The nearest chair on which no other character sits. A chair that someone holds, perhaps the sitter, is not free.</summary>
    public Base_Object? Get_Chair_Drop(Vector3 target, int id_Character) => m_All_Key_Chairs
        .Select(key => Base_Drag_And_Drop.Instance?.Get_Base_Object(key)).OfType<Base_Object>()
        .Where(chair => chair.Node.IsActive && chair.Get_Part_Of_Anim_Character() is null && chair.Get_Count_Character_In_Child(id_Character) == 0)
        .MinBy(chair => Vector2.Distance(target.XY(), chair.Get_Pos_Auto_Move_Character().XY()));

    public bool Check_Is_Character_Inside_Table(Vector3 point) =>
        (m_Collider_Check_Character_Inside_Table ?? m_Collider_Holder_Drop)?.Bounds.Contains(point.XY()) ?? false;

    public Base_Object? Get_Object_Out_Dinner() => Base_Drag_And_Drop.Instance?.Get_Base_Object(m_Key_Obj_Out_Table);

    public Vector3 Get_Pos_Out_Table_Nearest(Vector3 point) => Side_Exits.Nearest(m_Pos_Auto_Move_Left, m_Pos_Auto_Move_Right, point);

    /// <summary>The nearest point of the table top.</summary>
    public Vector3 Get_Inside_Collider_Move(Vector3 point) =>
        m_Collider_Holder_Drop?.ClosestPoint(point.XY()).WithZ() ?? Get_Pos_Out_Table_Nearest(point);
}
