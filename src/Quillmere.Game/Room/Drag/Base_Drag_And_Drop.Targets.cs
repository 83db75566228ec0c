namespace Quillmere.Game.Room;

// The searches for where the dragged object goes.
public sealed partial class Base_Drag_And_Drop
{
    private const float GroundSearchDistance = 100f;

    /// <summary>The strip of the mall's floor that lies behind its counters.</summary>
    private static readonly Model_Key_Object BehindCounters = new(Type_Object.Room_Mall_F1_Floor, 4);

    /// <summary>The object that the dragged one is let go on, if that takes it.</summary>
    private void Update_Detect_Target_Drop(Base_Object item)
    {
        var hits = Scan_Surfaces(item.Get_Pos_Foot(), Touching, Type_Conditon_Check_Hit.On_Mouse_Up);
        var target = Target_Tie_Break.Pick(hits, m_Max_Sorting_Layer, m_Tmp_Pos_Mouse) is { } picked ? End_Check_Detect_Target_Drop(item, picked) : null;
        Set_Target_Drop_Move(target is not null && Stays_Target(target, item) ? target : null);
    }

    /// <summary>Corrects a pick: what never left a hand stays with its character, and a character stands behind a mall counter.</summary>
    private Base_Object? End_Check_Detect_Target_Drop(Base_Object item, Base_Object target)
    {
        if (item.Get_Part_Of_Anim_Character() is not null && target.Check_Is_Floor())
            return m_Parent_Start_Move;

        bool isCounter = target.m_Model_Key_Object is { m_Type_Object: Type_Object.Room_Mall_F1_Kitchen_Table }
            or { m_Type_Object: Type_Object.Room_Mall_F1_Cashier_Table, m_Type_Sub_Object: (Type_Sub_Object)2 };
        return item.Get_Is_Character() && isCounter && Get_Base_Object(BehindCounters) is { } floor
            && item.Get_Pos_Y_Anchor() > floor.Get_Pos_Y_Anchor() ? floor : target;
    }

    private static bool Stays_Target(Base_Object target, Base_Object item) =>
        target.m_Is_Door || target.Accepts(item) || target.m_Is_Table_Dinner || target.m_Is_Allow_Overlap_Bound
        || Are_Characters(item, target) || target.Get_Is_Default_Auto_Move(item.Get_Curr_Type_Object())
        || target.m_Model_Key_Object with { m_Type_Sub_Object_2 = 0 } == BehindCounters;

    /// <summary>The ground below it: of all that would take it, whatever has the highest foot.</summary>
    private void Update_New_Target_Drop(Base_Object item, int excluded)
    {
        var below = Scan_Surfaces(item.Get_Pos_Foot(), GroundSearchDistance, Type_Conditon_Check_Hit.Check_Drop, excluded);
        below.RemoveAll(candidate => Is_Taken_Dress_Room(candidate, item));
        var preferred = item.Get_Is_Character() ? below.FindLast(candidate => candidate.m_Is_Floor_Prioritize) : null;
        Set_Target_Drop_Move(preferred ?? Target_Tie_Break.Last_To_Beat(
            below.Where(candidate => candidate.Accepts(item)), (next, best) => next.Get_Pos_Y_Anchor() >= best.Get_Pos_Y_Anchor()));
    }

    /// <summary>The seat, or other container, under a point of the dragged character.</summary>
    private Base_Object? Get_Check_Target_Drop(Vector3 point) => Target_Tie_Break.Last_To_Beat(
        Scan_Surfaces(point, Touching, Type_Conditon_Check_Hit.Check_Auto_Move_Character),
        (next, best) => next.Get_Pos_Y_Anchor() > best.Get_Pos_Y_Anchor()
            || (next.Get_Pos_Y_Anchor() == best.Get_Pos_Y_Anchor() && Target_Tie_Break.Depth(next) <= Target_Tie_Break.Depth(best)));

    /// <summary>Makes an auto-drop object that stands in front of the drop target the target instead; answers whether there was one.</summary>
    private bool Check_Auto_Drop(Vector3 point)
    {
        if (m_Target_Drop_Move is not { } target || (target.m_Is_Using_Default_Auto_Move && target.Check_Limit_Default_Auto_Move()))
            return false;
        var best = Target_Tie_Break.Highest_And_Nearest(
            Start_Detect_All_Target_Hit(point, Touching, Type_Layer_Mask.Layer_Mask_Drag_Object, Type_Conditon_Check_Hit.Check_Auto_Drop));
        if (best is null || (best == target && !best.m_Is_Force_Auto_Move) || !best.Get_Is_Allow_Auto_Drop(point)
            || Target_Tie_Break.Full_Order(best) < Target_Tie_Break.Full_Order(target) || best.Get_Pos_Y_Anchor() > target.Get_Pos_Y_Anchor())
        {
            return false;
        }
        Set_Target_Drop_Move(best);
        return true;
    }

    /// <summary>The auto-drop object, if any, on which an auto-drop into <paramref name="target"/> would end.</summary>
    private Base_Object? Check_Detect_Target_Auto_Drop_After_Auto_Drop(Base_Object target) => Target_Tie_Break.Highest_And_Nearest(
        Scan_Surfaces(target.Get_Top_Point_Collider_Auto_Drop(), Touching, Type_Conditon_Check_Hit.Check_Auto_Drop, target.Id));

    /// <summary>Whether the drop target is drawn in front of the character who would otherwise take the object in hand.</summary>
    private bool Check_Layer_Object_Above_With_Character(Base_Object? target, Base_Object character) =>
        target is not null && target != character && Target_Tie_Break.Pick_Of_Two([target, character], m_Max_Sorting_Layer, m_Tmp_Pos_Mouse) == target;

    private bool Check_Is_Auto_Drop(Base_Object item) => m_Target_Drop_Move?.Get_Is_Allow_Auto_Drop(item.Get_Pos_Foot()) ?? false;

    private bool Check_Is_Inside_Dinner_Table() => m_Target_Drop_Move is { m_Is_Table_Dinner: true };

    /// <summary>The side on which the object sticks out of the room, or None.</summary>
    private Type_Direction Check_Overlap_Bound(Base_Object item) =>
        m_Target_Drop_Move is { m_Is_Allow_Overlap_Bound: true } ? Type_Direction.None : Utils.Check_Overlap_Bound(item);

    private Type_Direction Check_Overlap_Bound_Map_And_Object(Base_Object item, Base_Object target) =>
        Check_Overlap_Bound(item) is not Type_Direction.None and var side ? side : target.Check_Overlap(item);

    private static bool Are_Characters(Base_Object item, Base_Object? other) => item.Get_Is_Character() && other?.Get_Is_Character() == true;

    private List<Base_Object> Scan_Surfaces(Vector3 point, float distance, Type_Conditon_Check_Hit phase, int excluded = Base_Object.NoId) =>
        Start_Detect_All_Target_Hit(point, distance, Type_Layer_Mask.Layer_Mask_Move_Object, phase, excluded);
}
