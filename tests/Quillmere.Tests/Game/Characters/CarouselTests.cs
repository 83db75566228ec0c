using Quillmere.Tests.Game.Town;
using static Quillmere.Game.Core.DataSaved_Skin_Character;
using static Quillmere.Tests.Game.Characters.DressingRoomPlay;

namespace Quillmere.Tests.Game.Characters;

public sealed class CarouselTests
{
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
        Assert.Equal(3, Get_Max_Slot_Character_Unlocked());
    }

    [Fact]
    public void The_gift_card_becomes_a_slot_which_opening_fills_and_a_restart_comes_back_to()
    {
        using var game = AtCarousel();
        game.Swipe(-900);
        game.TapCentredCard();
        Assert.Equal(4, game.Saved()["KEY_Max_Slot_Character_Unlocked"]);
        Assert.False(game.Shows("Delete"));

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
        Set_Part(user, skin, Type_Tab_Make_Up.Tab_Hat, 1);
        foreach (var house in Utils.TownHouses)
        {
            Add_Skin_Character_To_House(house, user, skin);
            DataSaved_Object.Set_Object_Parent(house, key, floor);
            DataSaved_Object.Add_Object_To_All_Children(house, floor, key);
        }

        game.Press("Delete");
        game.Answer(answer);

        Assert.Equal((stays, stays, stays), (Get_Skin_Player_In_Slot(0) == skin, Check_Contain_Key(user, skin), game.Shows("Delete")));
        Assert.All(Utils.TownHouses, house => Assert.Equal(
            (stays, stays),
            (Get_All_Skin_Character_In_House(house, user).Contains(skin), DataSaved_Object.Get_Object_All_Children(house, floor).Contains(key))));
        game.Swipe(-200);
        Assert.Equal(1, game.Carousel.m_Curr_Item_Selected);
    }

    [Fact]
    public void Delete_is_ignored_during_a_slide()
    {
        using var game = AtCarousel();
        game.Swipe(-200, thenSeconds: 0.1f);
        game.Press("Delete");
        Assert.False(game.Shows("Yes"));
    }
}
