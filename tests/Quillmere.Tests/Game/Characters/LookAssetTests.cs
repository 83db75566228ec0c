/*
 * Checks the look data without playing the game: how ids turn into attachment names and catalogue
 * items, and whether each garment has pictures for the room. The catalogues and pictures come from
 * the content of an engine built for each test, while the slot in the first test is made by hand.
 */
using Quillmere.Tools;
using static Quillmere.Game.Core.Type_Object;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Characters;

public sealed class LookAssetTests
{
    private readonly ContentSet content = new Engine(new EngineOptions { Content = Checkout.Content }).Content;

    [Theory]
    [InlineData(-1, true, "")]
    [InlineData(1, true, "b")]
    [InlineData(2, true, null)]
    [InlineData(500, true, "glad")]
    [InlineData(4000, true, null)]
    [InlineData(4000, false, "ghost")]
    public void A_slot_with_emotions_sends_every_high_id_to_them(int id, bool hasEmotions, string? expected)
    {
        // Low ids index the first list, so 1 gives "b" and 2 is past its end. Id 500 gives the
        // first emotion. Id 4000 reaches "ghost" only when the slot has no emotions; otherwise it
        // counts as an emotion that does not exist.
        var slot = new Data_Slot_Name { m_Attachment_Name = ["a", "b"], m_Attachment_Name_NPC = ["ghost"] };
        slot.m_Attachment_Name_Emotion = hasEmotions ? ["glad"] : [];

        Assert.Equal(expected, slot.Get_Attachment_Name(id));
    }

    [Theory]
    [InlineData(Tab_Shirt, -5, 0)]
    [InlineData(Tab_Shirt, 1002, 1002)]
    [InlineData(Tab_Shirt, 3004, 3004)]
    [InlineData(Tab_Shirt, 22, null)]
    [InlineData(Tab_Hair_After, 1009, 1009)]
    [InlineData(Tab_Hair, 3004, null)]
    [InlineData(Tab_Shoe, 1000, null)]
    public void An_id_finds_its_item_only_in_the_bands_of_its_tab(Type_Tab_Make_Up tab, int id, int? expected)
    {
        // The id is first turned into a position in the catalogue, then looked up. A negative id
        // ends at item 0, and an id outside the tab's bands gives null.
        var catalogue = content.Get<Data_Makeup_Manager>("character-catalogues").Get_Data_Tab(tab);

        Assert.Equal(expected, catalogue.Get_Data_Item_Makeup(catalogue.Get_Real_Index(id))?[tab]);
    }

    [Theory]
    [InlineData(Room_Normal_F2_Hat, 19, null)]
    [InlineData(Room_Normal_F2_Shoe, 23, null)]
    [InlineData(Room_Normal_F2_Shirt, 22, Room_Normal_F2_Shirt_Hanging)]
    [InlineData(Room_Normal_F2_Pant, 15, Room_Normal_F2_Pant_Hanging)]
    [InlineData(Room_Normal_F2_Jacket, 11, Room_Normal_F2_Jacket_Hanging)]
    [InlineData(Room_Normal_F2_Dress, 19, Room_Normal_F2_Dress_Hanging)]
    public void Every_wearable_has_its_own_pictures_for_the_room(Type_Object kind, int count, Type_Object? hanging)
    {
        var pictures = content.Get<Data_Sprite_Clothes>("garment-pictures");
        // Ids run from 0 to one below the count, so shirts are 0 to 21.
        var ids = Enumerable.Range(0, count);

        Assert.Distinct(ids.Select(id => pictures.Get_Sprite_Clothes(new(kind, id))!.m_Icon_Close_Reference));
        // Hats and shoes have no hanging kind, so they are asked for under their own kind and must
        // give no picture.
        Assert.All(ids, id => Assert.Equal(hanging is null, pictures.Get_Sprite_Clothes_Hanging(new(hanging ?? kind, id)) is null));
    }
}
