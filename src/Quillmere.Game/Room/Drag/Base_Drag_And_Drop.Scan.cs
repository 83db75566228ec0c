/*
 * Answers which object a point means by casting a ray downwards and keeping the hits that count
 * for the given purpose. Start_Detect_All_Target_Hit turns colliders into objects, and
 * Check_Condition_Hit_Object applies the rules of the phase. Press and click phases judge a
 * candidate alone; the others compare it with m_Target_Start_Move, so without a dragged object
 * they find nothing. Each scan overwrites m_Max_Sorting_Layer, so a pick that relies on it has to
 * come before the next scan.
 */
namespace Quillmere.Game.Room;

/// <summary>What a scan is for, which decides the objects that count.</summary>
public enum Type_Conditon_Check_Hit
{
    On_Mouse_Down = 0,
    Check_Click_Object,
    On_Mouse_Up,
    Check_Auto_Drop,
    Check_Auto_Move_Character,
    /// <summary>
    /// Has no arm of its own in Check_Condition_Hit_Object and is judged by the default one.
    /// </summary>
    Check_Target_Drop_Not_Include_Character,
    Check_Drop,
}

public enum Type_Layer_Mask
{
    Layer_Mask_Move_Object = 0,
    /// <summary>
    /// Hits on this layer reach their object through Collider_Drag_Object, not directly.
    /// </summary>
    Layer_Mask_Drag_Object,
}

// Every question of "which object is meant" starts with a ray cast downwards, filtered by its purpose.
public sealed partial class Base_Drag_And_Drop
{
    /// <summary>The length of a ray that finds only what lies under its start.</summary>
    private const float Touching = 0.01f;

    /// <summary>The highest sorting-layer rank among the candidates of the last scan.</summary>
    private int m_Max_Sorting_Layer;

    /// <summary>The objects that count, nearest first.</summary>
    private List<Base_Object> Start_Detect_All_Target_Hit(
        Vector3 point, float distance, Type_Layer_Mask mask, Type_Conditon_Check_Hit phase, int excluded = Base_Object.NoId)
    {
        // Colliders that serve only the seat search are skipped unless a seat is sought or an id
        // is excluded. A plain On_Mouse_Up scan therefore passes over them.
        bool includesSeats = phase == Type_Conditon_Check_Hit.Check_Auto_Move_Character || excluded != Base_Object.NoId;
        // An object with several colliders is listed once. ToList fixes the result: without it,
        // each later read would cast the ray again and repeat the side effect in Can_Be_Pressed.
        var hits = Engine.Physics.CastRay(point.XY(), -Vector2.UnitY, distance, Get_Layer_Mask(mask))
            .Select(hit => Get_Collider_Object_Can_Move(mask, hit.Collider))
            .Where(mover => mover is not null && (includesSeats || !mover.m_Is_Using_Move_Character))
            .Select(mover => mover!.m_Base_Object).Distinct()
            .Where(candidate => !candidate.IsOutOfSight && Check_Condition_Hit_Object(phase, candidate, excluded)).ToList();
        // Max throws on an empty sequence of ints, so a scan without hits yields int.MinValue.
        m_Max_Sorting_Layer = hits.Select(hit => hit.Get_Sorting_Layer()).DefaultIfEmpty(int.MinValue).Max();
        Log.Trace($"=====> Start_Detect_All_Target_Hit : m_Hit.Count = {hits.Count} | {phase} at {point}");
        return hits;
    }

    private int Get_Layer_Mask(Type_Layer_Mask mask) =>
        mask == Type_Layer_Mask.Layer_Mask_Drag_Object ? m_Layer_Mask_Drag_Object : m_Layer_Mask_Move_Object;

    /// <summary>
    /// Null, when the collider lacks the component or its link is unset, drops the hit from the
    /// scan.
    /// </summary>
    private static Collider_Object_Can_Move? Get_Collider_Object_Can_Move(Type_Layer_Mask mask, Collider hit) =>
        mask == Type_Layer_Mask.Layer_Mask_Drag_Object ? hit.Get<Collider_Drag_Object>()?.m_Collider_Object_Can_Move : hit.Get<Collider_Object_Can_Move>();

    private bool Check_Condition_Hit_Object(Type_Conditon_Check_Hit phase, Base_Object candidate, int excluded)
    {
        // These two phases return before the dragged object is looked at, because a press or a tap
        // may have none. The excluded id has no effect on them.
        if (phase == Type_Conditon_Check_Hit.On_Mouse_Down)
            return Can_Be_Pressed(candidate);
        if (phase == Type_Conditon_Check_Hit.Check_Click_Object)
            return !candidate.m_Is_Lock_Drag && (candidate.m_Base_Click is not null || candidate.Get_Is_Character());

        // Nothing lands on itself, on what it carries, or on what is on its way into a bin.
        if (m_Target_Start_Move is not { } item || candidate.Id == excluded || candidate.Node.IsWithin(item.Node)
            || candidate.Lineage().Any(holder => holder.m_Is_In_Recycle_Bin))
        {
            return false;
        }

        // For Check_Auto_Drop, an excluded id changes the question: the flag alone then decides,
        // whereas otherwise the candidate is asked about its own foot position. In
        // Check_Auto_Move_Character, a candidate that names the item's id passes even if the
        // bounds overlap.
        return phase switch
        {
            Type_Conditon_Check_Hit.On_Mouse_Up => Can_Be_Released_On(candidate, item),
            Type_Conditon_Check_Hit.Check_Drop => Can_Be_Fallen_On(candidate, item),
            Type_Conditon_Check_Hit.Check_Auto_Drop =>
                excluded != Base_Object.NoId ? candidate.m_Is_Allow_Auto_Drop : candidate.Get_Is_Allow_Auto_Drop(candidate.Get_Pos_Foot()),
            Type_Conditon_Check_Hit.Check_Auto_Move_Character =>
                candidate.Check_Is_Auto_Move_Character(item.Id) || (candidate.m_Is_Has_Children && !Check_Is_Overlap_Bound(candidate, item)),
            _ => candidate.m_Is_Has_Children && !candidate.Get_Is_Character() && !Refuses_Passenger(candidate, item)
                && candidate.Accepts(item) && !Check_Is_Overlap_Bound(candidate, item),
        };
    }

    private static bool Can_Be_Pressed(Base_Object candidate)
    {
        // An eating character cannot be picked, but the attempt makes it recheck its meal, so this
        // test is more than a query.
        if (candidate.m_Tile_Character is { m_Is_Eating_Food: true } eater)
        {
            eater.Recheck_Eating_Food();
            return false;
        }
        // Doors count even if they cannot be dragged, since Set_Click_Object takes a pressed door
        // that has a click behaviour as the tapped object.
        return candidate.m_Is_Allow_Drag_And_Drop || candidate.m_Is_Door;
    }

    /// <summary>
    /// The order of the tests matters. A character accepts before passengers and bounds are
    /// considered, and an auto-drop object accepts before the hanger and bounds tests, so neither
    /// of those can turn the item away from it.
    /// </summary>
    private static bool Can_Be_Released_On(Base_Object candidate, Base_Object item)
    {
        if (Is_Taken_Dress_Room(candidate, item))
            return false;
        if (candidate.Get_Is_Character())
            return true;
        if (Refuses_Passenger(candidate, item))
            return false;
        if (candidate.m_Is_Allow_Auto_Drop)
            return true;
        if (candidate.m_Is_Clothes_Hanger && !item.Get_Is_Clothes())
            return false;
        return (candidate.m_Is_Has_Children || candidate.m_Is_Force_Auto_Move) && Fits_Bounds(candidate, item);
    }

    /// <summary>
    /// Stricter than a release: the candidate must also allow the item's area or list its key as
    /// always allowed. A listed key passes Fits_Bounds too, so such an item may land even where it
    /// overlaps the bounds. An occupied dressing room is not ruled out here; Update_New_Target_Drop
    /// removes it afterwards.
    /// </summary>
    private static bool Can_Be_Fallen_On(Base_Object candidate, Base_Object item) =>
        candidate.m_Is_Has_Children && !candidate.m_Is_Skip_Check_Drop && !candidate.Get_Is_Character() && !Refuses_Passenger(candidate, item)
        && (candidate.Check_Is_Allow_Drag_Drop(item.Get_Area()) || candidate.Check_Is_Always_Drag_Drop(item.m_Model_Key_Object))
        && Fits_Bounds(candidate, item);

    /// <summary>The dressing room holds one character at a time.</summary>
    private static bool Is_Taken_Dress_Room(Base_Object candidate, Base_Object item) =>
        item.Get_Is_Character() && Utils.Check_Is_Floor_Dress_Room(candidate.m_Model_Key_Object)
        && candidate.Get_Has_Character_In_Child_Except_Character(item.Id);

    /// <summary>What refuses characters also refuses a chair with one on it.</summary>
    private static bool Refuses_Passenger(Base_Object candidate, Base_Object item) =>
        !item.Get_Is_Character() && candidate.Check_Is_Not_Drag_Drop_Character() && item.Get_Has_Character_In_Child();

    private static bool Fits_Bounds(Base_Object candidate, Base_Object item) =>
        !Check_Is_Overlap_Bound(candidate, item) || candidate.Check_Is_Always_Drag_Drop(item.m_Model_Key_Object);

    private static bool Check_Is_Overlap_Bound(Base_Object candidate, Base_Object item) =>
        candidate.Get_Is_Overlap_Bound(item.Get_Pos_Top_Right(), item.Get_Pos_Bottom_Left());
}
