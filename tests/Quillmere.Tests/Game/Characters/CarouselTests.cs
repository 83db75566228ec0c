/*
 * Plays the character carousel through swipes, taps and buttons, and checks both the card in the
 * middle and what the save holds. Slots 0 to 2 are unlocked at the start, and the card after them
 * is a gift that unlocks another. Further tests delete characters, return to a room with a new
 * one, and clear old "new item" marks.
 */
using Quillmere.Tests.Game.Town;
using Quillmere.Tools.Driving;
using static Quillmere.Game.Core.DataSaved_Skin_Character;
using static Quillmere.Tests.Game.Characters.DressingRoomPlay;

namespace Quillmere.Tests.Game.Characters;

public sealed class CarouselTests
{
    /// <summary>
    /// A short swipe still moves one card, and the second step comes between 549 and 551 pixels. A
    /// pull to the right at card 0 has nowhere to go and opens the card.
    /// </summary>
    [Theory]
    [InlineData(-100, 1, false)]
    [InlineData(-549, 1, false)]
    [InlineData(-551, 2, false)]
    [InlineData(-950, 3, false)]
    [InlineData(300, 0, true)]
    public void A_swipe_goes_by_its_length_and_opens_a_card_only_past_the_end(float pixels, int centred, bool opens)
    {
        using var game = AtCarousel();
        game.Swipe(pixels);

        Assert.Equal((centred, opens), (game.Carousel.m_Curr_Item_Selected, game.Creator.IsRunning));
        // Reaching the gift card by a swipe must not unlock it.
        Assert.Equal(3, Get_Max_Slot_Character_Unlocked());
    }

    [Fact]
    public void The_gift_card_becomes_a_slot_which_opening_fills_and_a_restart_comes_back_to()
    {
        using var game = AtCarousel();
        // Long enough to go three cards, from 0 to the gift card at 3.
        game.Swipe(-900);
        game.TapCentredCard();
        Assert.Equal(4, game.Saved()["KEY_Max_Slot_Character_Unlocked"]);
        // The slot exists but holds no character yet, so there is nothing to delete.
        Assert.False(game.Shows("Delete"));

        // The same card again: the first tap unlocked the slot, this one puts a character in it.
        game.TapCentredCard();
        Assert.Equal(3, game.Saved()["KEY_Skin_Player_In_Slot_3"]);
        game.Press("Done");
        Assert.True(game.Shows("Delete"));
        game.Press("Back");
        Assert.True(game.Shows("Characters"));

        game.Restart();
        game.PlayFromTitle();
        game.Press("Characters");
        Assert.Equal(3, game.Carousel.m_Curr_Item_Selected);
    }

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void Deleting_takes_the_character_out_of_every_house(string answer, bool stays)
    {
        using var game = AtCarousel();
        var (user, skin) = (Type_Character.User, Type_Skin_Player.Skin_1);
        var (key, floor) = (Utils.Get_Key_Character(user, skin), new Model_Key_Object(Type_Object.Room_Mall_F1, 0, 0));
        // Gives the character a saved look, so that there is a key for the deletion to remove.
        Set_Part(user, skin, Type_Tab_Make_Up.Tab_Hat, 1);
        foreach (var house in Utils.TownHouses)
        {
            Add_Skin_Character_To_House(house, user, skin);
            // The link is saved in both directions, from child to parent and from parent to
            // children; deleting must leave no entry in the parent's list.
            DataSaved_Object.Set_Object_Parent(house, key, floor);
            DataSaved_Object.Add_Object_To_All_Children(house, floor, key);
        }

        game.Press("Delete");
        game.Answer(answer);

        Assert.Equal((stays, stays, stays), (Get_Skin_Player_In_Slot(0) == skin, Check_Contain_Key(user, skin), game.Shows("Delete")));
        foreach (var house in Utils.TownHouses)
        {
            Assert.Equal(stays, Get_All_Skin_Character_In_House(house, user).Contains(skin));
            Assert.Equal(stays, DataSaved_Object.Get_Object_All_Children(house, floor).Contains(key));
        }
        // Shows that the carousel still moves after the question is closed, whichever answer was
        // given.
        game.Swipe(-200);
        Assert.Equal(1, game.Carousel.m_Curr_Item_Selected);
    }

    [Fact]
    public void Delete_is_ignored_during_a_slide()
    {
        using var game = AtCarousel();
        // Waits just 0.1 seconds, so the cards are still sliding when the button is pressed.
        game.Swipe(-200, thenSeconds: 0.1f);
        game.Press("Delete");
        Assert.False(game.Shows("Yes"));
    }

    [Fact]
    public void From_a_room_a_character_made_in_place_of_a_deleted_one_waits_in_the_tray()
    {
        using var game = new GameDriver();
        game.Enter(Type_Scene.Room_Normal_Floor_1);
        game.Answer("Open_Tray");
        // Takes hold one unit above the character's position and carries it into the room, so that
        // it stands there when it is deleted.
        game.Drag(game.PointAt(InTray(game).Single().Node.Position.XY() + Vector2.UnitY), new(900, 300), seconds: 1);
        game.Wait(2);
        Assert.Empty(InTray(game));

        game.Answer("Dress_Up");
        game.Press("Delete");
        game.Answer("Yes");
        // The deleted character's slot is empty, so the tap makes a new character, and the hat
        // chosen next tells it from the old one.
        game.TapCentredCard();
        game.Open(Type_Tab_Make_Up.Tab_Hat);
        game.Choose(4);
        game.Press("Done");
        game.Press("Back");
        game.WaitUntil(() => game.IsReady);

        Assert.Equal(nameof(Type_Scene.Room_Normal_Floor_1), game.Engine.Stage.SceneName);
        // The new character has the same key as the old one, so a leftover place in the room would
        // put it there instead of in the tray.
        Assert.DoesNotContain(game.Things(), thing => thing.Key == Utils.Get_Key_Character(Type_Character.User, 0).ToString());
        game.Answer("Open_Tray");
        Assert.Equal("hat-4", InTray(game).Single().m_Tile_Character!.m_Anim_Character_Controller.m_Skeleton.AttachmentOf("hat"));
    }

    [Fact]
    public void The_first_visit_after_an_update_drops_the_seen_marks_of_items_that_are_no_longer_new()
    {
        using var game = TownPlay.InTown();
        DataSaved.Set_Makeup_Notify_New(Type_Tab_Make_Up.Tab_Hat, 1, true);
        DataSaved.Set_Makeup_Notify_New(Type_Tab_Make_Up.Tab_Hat, 15, true);
        game.Press("Characters");

        // Both hats were marked as seen; the mark of item 1 is dropped and that of item 15 stays.
        Assert.Equal(["Key_Makeup_Notify_New_7_15"], game.Saved().Keys.Where(key => key.Contains("Makeup_Notify_New")));
        // The flag is off after the visit, so the clearing is not due again.
        Assert.False(DataSaved.Get_Check_Clear_Notify_New());
    }

    /// <summary>
    /// Leaves out empty places, those not running and characters that are not the player's own.
    /// </summary>
    private static List<Item_UI_Drag_Character> InTray(GameDriver game) => game.Engine.Stage.FindAll<Item_UI_Drag_Character>()
        .FindAll(place => place is { IsRunning: true, IsEmpty: false, m_Model_Group_Character.m_Type_Character: Type_Character.User });
}
