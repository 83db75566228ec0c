/*
 * Lands an object from its present position by lending it the gesture's fields and restoring them
 * afterwards. Drop_In_Place first pushes back what overlaps the room's edge, then searches under
 * the foot and lets the object fall, slide or settle. A landing can call for another re-drop, so a
 * move count carried through nested calls bounds the chain. The push helpers also serve Place,
 * through Move_Object_In_Bound.
 */
namespace Quillmere.Game.Room;

// Dropping an object afresh where it stands, with no pointer involved: after a spawn, a push-back or a throw.
public sealed partial class Base_Drag_And_Drop
{
    /// <summary>
    /// Tells a nested re-drop, which continues the move count, from an outermost one, which starts
    /// at 0.
    /// </summary>
    private bool isReDropping;

    /// <summary>The short name of <see cref="Update_Detect_Target_Drop_Not_Include_Character"/>.</summary>
    public bool Re_Drop(Base_Object? item, int excluded = Base_Object.NoId) => Update_Detect_Target_Drop_Not_Include_Character(item, excluded);

    /// <summary>Answers whether it began to fall or slide. A gesture in progress is left as it was, and keeps what it holds.</summary>
    public bool Update_Detect_Target_Drop_Not_Include_Character(Base_Object? item, int excluded, bool is_From_New_Clothes = false)
    {
        // Only an object still being dragged is refused. Release clears m_Is_Moving first, so its
        // branches may re-drop the very object just let go.
        if (!item.Exists() || (m_Is_Moving && item == m_Target_Start_Move))
            return false;
        Log.Trace("Update_Detect_Target_Drop_Not_Include_Character");

        // Every field overwritten below must be in this snapshot and in the finally block, or a
        // re-drop would disturb the gesture in progress.
        var gesture = (m_Target_Start_Move, m_Target_Drop_Move, m_Parent_Start_Move, m_Count_Save_Data_Move, m_Is_Moving, isReDropping);
        (m_Target_Start_Move, m_Target_Drop_Move, m_Parent_Start_Move) = (item, null, Get_Listing_Container(item) ?? Floor_Under(item));
        (m_Count_Save_Data_Move, m_Is_Moving, isReDropping) = (isReDropping ? m_Count_Save_Data_Move + 1 : 0, false, true);
        try
        {
            return Drop_In_Place(item, excluded, is_From_New_Clothes);
        }
        finally
        {
            (m_Target_Start_Move, m_Target_Drop_Move, m_Parent_Start_Move, m_Count_Save_Data_Move, m_Is_Moving, isReDropping) = gesture;
        }
    }

    private bool Drop_In_Place(Base_Object item, int excluded, bool isNewGarment)
    {
        // Nested calls start one higher, and Save_Data_Move adds one as well: a count of 0 becomes
        // 1 there and 2 in the re-drop it starts. At 21 the object is filed on the floor and the
        // search ends.
        if (m_Count_Save_Data_Move >= MostMovesInAGesture)
        {
            item.Move_Into(Floor_Under(item));
            return false;
        }
        // Tested before the search, so the push runs with no drop target set.
        if (Utils.Check_Overlap_Bound(item) != Type_Direction.None)
        {
            Move_Back_Into_Room(item);
            return false;
        }

        var mask = isNewGarment ? Type_Layer_Mask.Layer_Mask_Drag_Object : Type_Layer_Mask.Layer_Mask_Move_Object;
        var under = Start_Detect_All_Target_Hit(item.Get_Pos_Foot(), Touching, mask, Type_Conditon_Check_Hit.Check_Target_Drop_Not_Include_Character, excluded);
        Set_Target_Drop_Move(Target_Tie_Break.Highest_And_Nearest(under));
        // No hit at the foot is not final: Fall_To_Ground searches again with the same exclusion.
        if (m_Target_Drop_Move is not { } target)
            return Fall_To_Ground(item, excluded);

        if (Check_Is_Auto_Drop(item))
            Set_Auto_Drop_Object(item);
        else if (target.m_Is_Door)
            Fall_Onto(item, target);
        else if (!Try_Slide(item, target))
            Settle(item, target);
        // The branches report nothing, so the answer is read from the object's body or the slide
        // on the target found above.
        return item.m_Rb is not null || target.Node.Has<Slide_Verticle_Controller>();
    }

    private void Settle(Base_Object item, Base_Object target)
    {
        // The table's own routine does the placing, so the gravity and save steps below are
        // skipped.
        if (target.m_Is_Table_Dinner)
        {
            Auto_Move_Object_To_Table_Dinner(item, target);
            return;
        }
        // A chair that already holds a character is replaced by the floor as the receiver.
        if (target.Get_Curr_Type_Object() == Type_Object.Room_Normal_F1_Chair && target.Get_Count_Character_In_Child(item.Id) > 0)
            target = Floor_Under(item);
        // The melting check is off here because Save_Data makes it later; running both could
        // dissolve a bottle before it is saved.
        Set_Parent_Start_Move(item, target, target.m_Holder_Children, false);
        Do_Gravity(item);
        Save_Data_Move(item, m_Parent_Start_Move, target, false);
    }

    /// <summary>A long push, for what a re-drop finds outside the room.</summary>
    private void Move_Back_Into_Room(Base_Object item) => Push(item, Utils.Check_Overlap_Ends(item) is not Type_Direction.None and var end
        ? Point_Inwards(item, Floor_Under(item), end, Engine.Random.Between(1, 5))
        : item.Root.Position with { Y = item.Get_Y_Just_Inside_Room() });

    /// <summary>A short push onto the receiver, for what the player lets go outside it.</summary>
    private void Move_Object_In_Bound(Base_Object item, Base_Object receiver, Type_Direction side)
    {
        Log.Trace($"====> Move_Object_In_Bound : {receiver.Root.Name} {side}");
        item.Set_Sorting_Layer_Name(Base_Object.LiftedLayer);
        var root = item.Root.Position;
        // Subtracting the foot's offset brings the foot, not the root, to the chosen point. With
        // root -6, foot -7, nearest point -5 and lift 0.2, the root goes to -3.8 and the foot to
        // -4.8.
        Push(item, side == Type_Direction.Bottom
            ? receiver.Get_Nearest_Point_Move(root) + new Vector3(0, Engine.Random.Between(0.1f, 0.25f), 0) - (item.Get_Pos_Foot() - root)
            : Point_Inwards(item, receiver, side, Engine.Random.Between(0.1f, 0.5f)));
    }

    /// <summary>A point that far in from the receiver's nearest one, and far enough for the whole object to be in the room.</summary>
    private static Vector3 Point_Inwards(Base_Object item, Base_Object receiver, Type_Direction end, float distance)
    {
        var root = item.Root.Position;
        var point = receiver.Get_Nearest_Point_Move(root);
        // Anything but Left is handled as the right end, so callers must deal with Bottom
        // themselves. With the room's left edge at -10, root -11, the object's left side -12 and
        // distance 0.3, the root goes to at least -8.7, leaving that side at -9.7.
        point.X = end == Type_Direction.Left
            ? Math.Max(point.X, Hub.Get_Min_X_Room() + root.X - item.Get_Min_X()) + distance
            : Math.Min(point.X, Hub.Get_Max_X_Room() + root.X - item.Get_Max_X()) - distance;
        return point.Y <= Hub.Get_Min_Y_Room() ? point with { Y = item.Get_Y_Just_Inside_Room() } : point;
    }

    private void Push(Base_Object item, Vector3 to)
    {
        // An object from a hand or the tray may be in no list, so it is filed before it starts to
        // move.
        Keep_Listed(item);
        item.Auto_Move_Object(to, m_Target_Drop_Move, m_Parent_Start_Move, true);
    }
}
