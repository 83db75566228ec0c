namespace Quillmere.Game.Room;

// The places into which objects and characters snap.
public partial class Base_Object
{
    /// <summary>It takes every drop and snaps it.</summary>
    public bool m_Is_Force_Auto_Move;

    /// <summary>It snaps everything that it takes.</summary>
    public bool m_Is_Auto_Move;

    /// <summary>It has slots, <see cref="m_Pos_Default_Auto_Move"/>, for the kinds in <see cref="m_Key_Default_Auto_Move"/>.</summary>
    public bool m_Is_Using_Default_Auto_Move;
    public List<Model_Key_Object> m_Key_Default_Auto_Move = [];
    public List<Node> m_Pos_Default_Auto_Move = [];
    public int m_Limit_Object_Auto_Move = -1;

    /// <summary>Characters snap to <see cref="m_Pos_Default_Auto_Move_Character"/>.</summary>
    public bool m_Is_Auto_Move_Character;
    public List<Node> m_Pos_Default_Auto_Move_Character = [];
    public int m_Max_Player_In_Object = 1;

    /// <summary>The seat's settings, when characters lie down on it.</summary>
    private Object_Interact_With_Character? Bed =>
        Get<Object_Interact_With_Character>() is { m_Target_Anim_Character: Type_Anim_Character.Idle_To_Lie } bed ? bed : null;

    /// <summary>Of equally near places the first; 0 when there is no candidate.</summary>
    public static int Get_Index_Pos_Nearest(Vector3 point, IEnumerable<int> candidates, List<Node> places) =>
        candidates.OrderBy(index => Vector3.Distance(point, places[index].Position)).FirstOrDefault();

    public static int Get_Index_Pos_Nearest(Vector3 point, List<Node> places) =>
        Get_Index_Pos_Nearest(point, Enumerable.Range(0, places.Count), places);

    public bool Check_Is_Auto_Move(Model_Key_Object key)
    {
        bool hasSlotFor = Check_Is_In_Default_Move(key.m_Type_Object);
        if (m_Limit_Object_Auto_Move > 0)
            return hasSlotFor && Get_Count_Default_Move(key.m_Type_Object, true) < m_Limit_Object_Auto_Move;
        return (m_Is_Using_Default_Auto_Move && hasSlotFor) || m_Is_Auto_Move || m_Is_Force_Auto_Move;
    }

    public bool Check_Is_In_Default_Move(Type_Object kind) => Names(m_Key_Default_Auto_Move, kind);

    public bool Get_Is_Default_Auto_Move(Type_Object kind) => Check_Is_In_Default_Move(kind);

    /// <summary>The slotted children that count against the limit; with <paramref name="is_Check_Itself"/>, not those of this kind.</summary>
    public int Get_Count_Default_Move(Type_Object kind, bool is_Check_Itself) =>
        m_Limit_Object_Auto_Move > 0 && Check_Is_In_Default_Move(kind)
            ? ChildObjects.Select(child => child.Get_Curr_Type_Object())
                .Count(held => Check_Is_In_Default_Move(held) && !(is_Check_Itself && held == kind))
            : 0;

    public int Get_Count_Default_Move(List<Model_Key_Object> keys) => keys.Sum(key => Get_Count_Default_Move(key.m_Type_Object, false));

    public bool Check_Limit_Default_Auto_Move() => m_Limit_Object_Auto_Move >= Get_Child_Count();

    /// <summary>Whether it has a free place for the character.</summary>
    public bool Check_Is_Auto_Move_Character(int id) =>
        m_Is_Auto_Move_Character && Get_Part_Of_Anim_Character() is null && Get_Count_Character_In_Child(id) < m_Max_Player_In_Object;

    /// <summary>The other characters on it; on a bed, only those who lie.</summary>
    public int Get_Count_Character_In_Child(int id)
    {
        int count = ActiveChildren.Count(child => child.Id != id && child.m_Tile_Character is { } character
            && (Bed is null || character.m_Curr_Type_Anim_Character == Type_Anim_Character.Lie));
        Log.Trace($"=====> Get_Count_Character_In_Child = {count}");
        return count;
    }

    public Vector3 Get_Pos_Move_Auto(int id, Vector3 input) =>
        m_Is_Using_Default_Auto_Move && m_Pos_Default_Auto_Move.Count > 0 ? Get_Pos_Auto_Move_Default(id, input) : Get_Nearest_Point_Move(input);

    public Vector3 Get_Pos_Auto_Move_Default(int id, Vector3 input) => Free_Slot_Choice(
        m_Pos_Default_Auto_Move, ChildObjects.Where(child => child.Id != id).Select(child => child.Get_Pos_Check_Move_To_Default()), input);

    public Vector3 Get_Pos_Move_Auto_Character(Type_Body body, int id, Vector3 input, Vector3 sit) =>
        Bed?.Get_Pos_Move_Auto_Character(body)
        ?? (m_Pos_Default_Auto_Move_Character.Count > 0 ? Get_Pos_Auto_Move_Character(id, sit) : Get_Nearest_Point_Move(input));

    public Vector3 Get_Pos_Auto_Move_Character(int id, Vector3 sit) => Free_Slot_Choice(
        m_Pos_Default_Auto_Move_Character,
        ChildObjects.Where(child => child.Id != id && child.Get_Is_Character()).Select(child => child.m_Tile_Character!.Get_Position_Sit()),
        sit);

    public Vector3 Get_Pos_Auto_Move_Character() => (m_Pos_Default_Auto_Move_Character.FirstOrDefault() ?? m_Pos_Default_Auto_Move[0]).Position;

    public Vector3 Get_Local_Pos_Auto_Move() => m_Pos_Default_Auto_Move[0].LocalPosition;

    /// <summary>Each occupant takes the place nearest to it; of the rest, the nearest to the point, or the first place when all are taken.</summary>
    private static Vector3 Free_Slot_Choice(List<Node> places, IEnumerable<Vector3> occupants, Vector3 point)
    {
        var free = Enumerable.Range(0, places.Count).Except(occupants.Select(occupant => Get_Index_Pos_Nearest(occupant, places)));
        return places[Get_Index_Pos_Nearest(point, free, places)].Position;
    }
}
