namespace Quillmere.Game.Room;

// The container's answer to "do you take this?".
public partial class Base_Object
{
    /// <summary>Kinds that it takes whatever their size.</summary>
    public List<Model_Key_Object> m_All_Key_Default_Allow_Drag_Drop = [];

    /// <summary>Kinds that it refuses.</summary>
    public List<Model_Key_Object> m_All_Key_Default_Not_Drag_Drop = [];

    /// <summary>It refuses all that is not on its allow list.</summary>
    public bool m_Is_Lock_All_Drag_Drop;

    /// <summary>The allow list compares sub types too.</summary>
    public bool m_Is_Checking_Type_Sub_Object;

    /// <summary>It refuses what sticks out of its box on the sides of <see cref="m_Direction_Lock_Bound"/>.</summary>
    public bool m_Is_Lock_Bound;
    public Type_Direction m_Direction_Lock_Bound;

    /// <summary>What is dropped on it may stick out of the room.</summary>
    public bool m_Is_Allow_Overlap_Bound;

    /// <summary>A falling character lands here rather than on anything higher.</summary>
    public bool m_Is_Floor_Prioritize;

    /// <summary>Nothing falls onto it.</summary>
    public bool m_Is_Skip_Check_Drop;

    public bool Check_Is_Allow_Drag_Drop(Model_Key_Object key, float area)
    {
        var (step, isAccepted) =
            m_Is_Force_Auto_Move ? (1, true)
            : Is_Full_Of_Other_Kinds(key) ? (2, false)
            : Check_Is_Always_Drag_Drop(key) ? (m_Is_Checking_Type_Sub_Object ? 4 : 3, true)
            : m_Is_Lock_All_Drag_Drop ? (5, false)
            : Names(m_All_Key_Default_Not_Drag_Drop, key.m_Type_Object) ? (6, false)
            : Check_Is_Allow_Drag_Drop(area) ? (8, true) : (7, false);
        Log.Trace($"====> Check_Is_Allow_Drag_Drop {step}");
        return isAccepted;
    }

    public bool Check_Is_Allow_Drag_Drop(float area) => !(area > Get_Area());

    public bool Accepts(Base_Object dropped) => Check_Is_Allow_Drag_Drop(dropped.m_Model_Key_Object, dropped.Get_Area());

    public bool Check_Is_Always_Drag_Drop(Model_Key_Object? key) => m_All_Key_Default_Allow_Drag_Drop.Exists(allowed =>
        allowed.m_Type_Object == key?.m_Type_Object && (!m_Is_Checking_Type_Sub_Object || allowed.m_Type_Sub_Object == key.m_Type_Sub_Object));

    public bool Check_Is_Not_Drag_Drop_Character() => Names(m_All_Key_Default_Not_Drag_Drop, Type_Object.Character);

    /// <summary>Whether a box with these corners sticks out on a locked side.</summary>
    public bool Get_Is_Overlap_Bound(Vector2 top_right, Vector2 bottom_left)
    {
        if (m_Is_Checking_Type_Sub_Object)
            return true;
        if (m_Is_Force_Auto_Move || !m_Is_Lock_Bound)
            return false;

        var box = Box;
        bool left = bottom_left.X < box.Min.X, right = top_right.X > box.Max.X;
        bool bottom = bottom_left.Y < box.Min.Y, top = top_right.Y > box.Max.Y;
        return m_Direction_Lock_Bound switch
        {
            Type_Direction.Left => left,
            Type_Direction.Right => right,
            Type_Direction.Top => top,
            Type_Direction.Bottom => bottom,
            Type_Direction.Left_Right => left || right,
            Type_Direction.All => left || right || top || bottom,
            _ => false,
        };
    }

    public Type_Direction Check_Overlap(Base_Object other) => other.Get_Pos_Y_Anchor() < Get_Min_Y() ? Type_Direction.Bottom : Type_Direction.None;

    private static bool Names(List<Model_Key_Object> keys, Type_Object kind) => keys.Exists(key => key.m_Type_Object == kind);

    private bool Is_Full_Of_Other_Kinds(Model_Key_Object key) =>
        m_All_Key_Default_Allow_Drag_Drop.Count > 0 && m_Is_Using_Default_Auto_Move
        && m_Limit_Object_Auto_Move > 0 && Get_Child_Count(key) >= m_Limit_Object_Auto_Move;
}
