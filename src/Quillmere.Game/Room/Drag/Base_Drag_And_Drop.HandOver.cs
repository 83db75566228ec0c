namespace Quillmere.Game.Room;

public sealed partial class Base_Drag_And_Drop
{
    /// <summary>Gives the object to a character that it is held against, or else lays it on the drop target.</summary>
    private void Save_Data_Normal(Base_Object item, bool is_Seen_By_Table)
    {
        var target = m_Target_Drop_Move!;
        if (Try_Step_Off_Character(item, target))
            return;
        if (Overlapped_Character(item, target) is { } near && Offer(item, near, target.Get_Is_Character()))
            return;

        if (target.m_Tile_Character is not { } character)
        {
            Do_Gravity(item);
            Save_Data_Move(item, m_Parent_Start_Move, target, is_Seen_By_Table);
        }
        else if (!Offer(item, character, mayEat: true))
        {
            // A character keeps no children, so what it does not take slides down to its feet.
            Set_Auto_Drop_Object(item);
        }
    }

    /// <summary>The character whom the object overlaps, unless the drop target is drawn in front of that character.</summary>
    private Tile_Character? Overlapped_Character(Base_Object item, Base_Object target) =>
        !item.Get_Is_Character() && item.m_Collider_Drag_Object?.Get_Tile_Character_To_Hold_Object() is { } character
        && !Check_Layer_Object_Above_With_Character(target, character.Get<Base_Object>()!) ? character : null;

    /// <summary>Offers the object to the character's mouth or hand; answers whether that has settled where it goes.</summary>
    private bool Offer(Base_Object item, Tile_Character character, bool mayEat)
    {
        var taker = character.Get<Base_Object>()!;
        var centre = item.Get_Pos_Point_Center();
        bool canEat = mayEat && item.Get<Food_Controller>()?.Get_Is_Can_Eat() == true && character.Check_Food_Near_Mouth(centre);
        bool refuses = canEat ? character.m_Is_Eating_Food : character.Check_Lock_Object_In_Hand(item.m_Model_Key_Object);
        if (refuses)
        {
            m_Target_Drop_Move = taker;
            Set_Auto_Drop_Object(item);
            return true;
        }

        var hand = character.Check_Hand_Can_Hold_Object(item.Id);
        if (item.Get_Pos_Y_Anchor() <= taker.Get_Pos_Y_Anchor() || hand is not (Type_Direction.Left or Type_Direction.Right)
            || item.Get_Has_Character_In_Child() || !(canEat || character.Check_Can_Move_Hand_Left_Right(hand, centre)))
        {
            return false;
        }

        Log.Trace($"======> Save_Data_Normal : 5 ==> direction_Move = {hand}");
        Set_Target_Drop_Move(taker);
        item.Leave_Container();
        character.Move_Object_To_Hand(item, canEat);
        m_Parent_Start_Move?.Check_Need_Has_Sorting_Group();
        return true;
    }
}
