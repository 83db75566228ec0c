/*
 * Follows meals from the moment food reaches the mouth until it is gone, and disturbs them on the
 * way by filling a hand, closing the game, lifting the character or letting it fall. Offer starts
 * most meals, and the waits then pick out a moment in them: at about half a second the character
 * is eating, and two seconds later the food no longer exists. The state is read from
 * m_Is_Eating_Food, the current posture and the skeleton's animation. The last two tests do the
 * same with a cup, where it is the water that must go.
 */
using static Quillmere.Game.Core.Type_Anim_Character;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Game.Characters;

public sealed class EatingTests : CharacterTest
{
    [Fact]
    public void A_seated_character_with_an_emotion_eats_seated_and_has_that_face_again_afterwards()
    {
        var (child, food) = (BringOut(), The(Room_Normal_F1_Pancake));
        // Taken before the meal, because the food object is gone afterwards and can only be found
        // again by its key.
        var (key, home) = (food.m_Model_Key_Object, ContainerOf(food));
        Seat(child, The(Room_Normal_F1_LV3_Sofa));
        Press("Emotions");
        Feel(1, child);
        Press("Emotions");
        // Remembered while the emotion shows, since eating changes the face for a time.
        string face = Face(child);

        Offer(food, child.m_Pos_Mouth);
        Game.Wait(0.6f);
        Assert.Equal("eat-sit", child.m_Skeleton.Animation);
        Game.Wait(2);
        Assert.False(food.Exists());
        Assert.Equal((Sit, face), (child.m_Curr_Type_Anim_Character, Face(child)));

        Restart();
        // Eating used up the pancake only for this visit: after a restart it is back in the
        // container it came from.
        Assert.Equal((Sit, home), (Child.m_Curr_Type_Anim_Character, ContainerOf(Game.Find(key))));
    }

    [Fact]
    public void A_hand_that_is_filled_during_a_meal_leaves_the_meal_alone()
    {
        var child = BringOut();
        var (first, second) = (Conjure(Room_Normal_F1_Tomato), Conjure(Room_Normal_F1_Strawberry, at: Hall + new Vector2(2, -0.9f)));
        Offer(first, child.m_Pos_Mouth);
        Offer(second, child.m_Pos_Hand_Right);
        // The hand was filled while the first food was still being eaten, which is the overlap
        // this test is about.
        Assert.True(child.m_Is_Eating_Food);
        Game.Wait(2);

        Assert.False(first.Exists());
        Assert.Equal([second], child.HeldObjects);
        AssertSurvivesRestart();
        Assert.Equal(Room_Normal_F1_Strawberry, Child.Held_In(Type_Hand.Right)!.Get_Curr_Type_Object());
    }

    [Fact]
    public void Food_that_is_at_the_mouth_when_the_game_closes_is_back_in_its_place()
    {
        var (child, food) = (BringOut(), The(Room_Normal_F1_Pancake));
        // The pancake's place is noted before it is moved, to compare with after the restart.
        var (key, place) = (food.m_Model_Key_Object, FootOf(food));
        Offer(food, child.m_Pos_Mouth);
        Assert.True(child.m_Is_Eating_Food);
        Restart();
        AssertNear(place, FootOf(Game.Find(key)));
    }

    [Fact]
    public void A_character_that_has_only_just_begun_to_eat_is_not_lifted_and_finishes_its_meal()
    {
        var (child, food) = (BringOut(), Conjure(Room_Normal_F1_Tomato));
        Offer(food, child.m_Pos_Mouth);
        // The press starts half a second into the meal and lasts 0.4 seconds. At its release the
        // character must still be eating, with the food in existence.
        Game.Wait(0.5f);
        var head = Game.PointAt(child.m_Pos_Hat.Position.XY());
        Game.Down(head);
        Game.Wait(0.4f);
        Game.Up();
        Assert.Equal((Eat, true), (child.m_Curr_Type_Anim_Character, food.Exists()));
        Assert.True(child.m_Is_Eating_Food);

        Game.Wait(2);
        Assert.Equal((Idle, false, false), (child.m_Curr_Type_Anim_Character, food.Exists(), child.m_Is_Eating_Food));
    }

    [Fact]
    public void A_character_lifted_at_the_end_of_a_seated_meal_dangles_and_then_eats_standing()
    {
        var child = BringOut();
        Seat(child, Conjure(Room_Normal_F1_Chair, at: Hall + new Vector2(3, -0.5f)));
        Offer(Conjure(Room_Normal_F1_Tomato), child.m_Pos_Mouth);
        // Late enough in the meal for a lift to succeed, unlike the press at half a second in the
        // test above.
        Game.Wait(1.05f);
        var head = Game.PointAt(child.m_Pos_Hat.Position.XY());
        Game.Tap(head);
        Game.Down(head);
        Game.Wait(1);
        // Both are checked, because the posture could say Hold while the skeleton still played the
        // seated meal.
        Assert.Equal((Hold, "hold"), (child.m_Curr_Type_Anim_Character, child.m_Skeleton.Animation));
        Game.CarryTo(Hall);
        Game.Up();
        Game.Wait(1);

        Offer(Conjure(Room_Normal_F1_Tomato), child.m_Pos_Mouth);
        Game.Wait(0.5f);
        // The chair has been left behind, so the animation is "eat" and not "eat-sit".
        Assert.Equal("eat", child.m_Skeleton.Animation);
    }

    [Fact]
    public void A_character_that_lands_while_it_eats_swallows_its_food()
    {
        var (child, food) = (BringOut(), Conjure(Room_Normal_F1_Tomato));
        Game.PickUp(child.m_Base_Object);
        // Released seven units up, so that the fall lasts long enough for a meal to begin in it.
        Game.CarryTo(Hall + new Vector2(3, 7));
        Game.Up();
        Game.Step();
        // The character has this body while it falls and loses it on landing, so it tells the two
        // states apart below.
        Assert.NotNull(child.m_Base_Object.m_Rb);

        // As a release against it does, while it is still in the air.
        food.Leave_Container();
        child.Move_Object_To_Hand(food, can_Eat: true);
        Game.WaitUntil(() => child.m_Curr_Type_Anim_Character == Eat, 1);
        Assert.NotNull(child.m_Base_Object.m_Rb);
        // Landing cuts the meal short: the posture becomes Put_Down and the eating flag is cleared
        // at the same moment.
        Game.WaitUntil(() => child.m_Curr_Type_Anim_Character == Put_Down, 2);
        Assert.True(child.m_Base_Object.m_Rb is null && !child.m_Is_Eating_Food);

        Game.Settle();
        Assert.False(food.Exists());
        // A second meal proves that the interrupted one left nothing behind that would block the
        // next.
        var next = Conjure(Room_Normal_F1_Tomato);
        Offer(next, child.m_Pos_Mouth);
        Game.Wait(2);
        Assert.False(next.Exists());
        AssertSurvivesRestart();
    }

    [Fact]
    public void An_empty_cup_is_not_drunk_from()
    {
        var (child, cup) = (BringOut(), Conjure(Room_Normal_F1_Drinking_Glasses_1));
        // Takes away the sounds made so far, so that the check at the end judges the cup alone.
        Game.TakeSounds();
        Game.PickUp(cup);
        Game.CarryTo(child.m_Pos_Mouth.Position.XY());
        Game.Wait(1.5f);

        // A meal that ends without food drinks from the character's own cup, when it has one.
        child.m_Fill_Water = cup.Get<Fill_Water>();
        child.Set_Is_Eated(null);
        Game.Wait(1);
        Game.Up();
        Game.Settle();
        Assert.DoesNotContain("Character Drink", Game.TakeSounds());
    }

    [Fact]
    public void A_full_cup_held_to_the_mouth_is_drunk()
    {
        var (child, cup) = (BringOut(), Conjure(Room_Normal_F1_Drinking_Glasses_1));
        var water = cup.Get<Fill_Water>()!;
        water.Start_Fill_Water(default);
        Game.Wait(1);
        // Shows that the cup has really filled. Without this the last check would also pass for a
        // cup that was empty all along.
        Assert.True(water.Get_Is_Can_Eat());

        Game.PickUp(cup);
        Game.CarryTo(child.m_Pos_Mouth.Position.XY());
        Game.Wait(2.5f);
        Game.Up();
        Assert.False(water.Get_Is_Can_Eat());
    }
}
