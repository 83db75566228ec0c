/*
 * Checks the rules that turn kind numbers, scenes, garments and makeup choices into other values.
 * The tests on kinds, scenes and garment forms call pure conversions. The tests on looks save
 * through Utils first and then read back from the store that StoreTest creates for each case.
 * Expected numbers are spelled out in full because saves and content refer to kinds and items by
 * number.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Core;

public sealed class RuleTests : StoreTest
{
    /// <summary>
    /// The rows sit on the edges of the number blocks. Block 1 starts at 200, so 280 has index 80,
    /// while 281 lies past its end and keeps its own number. House ranges reach further than
    /// blocks: 14957 still belongs to house 1 though it has no floor or block.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0, -1, -1)]
    [InlineData(199, 0, 0, 0, 199, 199)]
    [InlineData(280, 1, 0, 1, 80, 80)]
    [InlineData(281, 1, 0, 0, 281, 281)]
    [InlineData(505, 1, 0, 2, 5, 505)]
    [InlineData(551, 1, 0, 3, 1, 551)]
    [InlineData(600, 1, 0, 4, 0, 600)]
    [InlineData(681, 1, 0, 5, 31, 681)]
    [InlineData(950, 1, 0, 0, 950, 950)]
    [InlineData(10017, 2, 1, 6, 17, 17)]
    [InlineData(11138, 3, 1, 9, 138, 138)]
    [InlineData(12022, 4, 1, 10, 22, 22)]
    [InlineData(13087, 5, 1, 11, 87, 87)]
    [InlineData(14124, 6, 1, 12, 124, 124)]
    [InlineData(14957, 0, 1, 0, 14957, 14957)]
    [InlineData(15142, 7, 2, 13, 142, 15142)]
    [InlineData(17001, 0, 2, 0, 17001, 17001)]
    [InlineData(17002, 0, 0, 0, 17002, 17002)]
    [InlineData(18202, 10, 3, 14, 202, 18202)]
    [InlineData(18203, 0, 3, 0, 18203, 18203)]
    [InlineData(10000004, 0, 0, 7, 4, 10000004)]
    [InlineData(20000000, 0, 0, 8, 0, 20000000)]
    public void A_kind_number_gives_its_floor_house_block_and_indexes(int id, int floor, int house, int block, int index, int shortIndex)
    {
        var (kind, room) = ((Type_Object)id, Utils.Get_Type_Detail_Room(id));
        Assert.Equal((floor, house, block), ((int)Utils.Get_Type_House(kind), (int)Utils.Get_Type_House_In_Town(kind), (int)room));
        // The overload that is given the block subtracts the block's start; the other does so only
        // for some blocks. So 505 gives 5 and 505, while 10017 gives 17 both ways.
        Assert.Equal((index, shortIndex), (Utils.Get_Index_Object(room, id), Utils.Get_Index_Object(kind)));
    }

    [Fact]
    public void Scenes_lie_on_their_floors_and_in_their_houses()
    {
        var floors = Array.ConvertAll(Enum.GetValues<Type_Scene>(), Utils.Convert_Type_Scene_To_Type_House);
        // Scenes come in order of their enum values, so a scene added to the enum fails this test
        // until its floor is listed. Floors 2 to 6 lie in house 1, and floor 11, shared by the
        // first three scenes, lies in house 0.
        Assert.Equal([11, 11, 11, 0, 1, 2, 3, 4, 5, 6, 7, 10], floors.Select(floor => (int)floor));
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 3], floors.Select(floor => (int)Utils.Convert_Type_House_In_Town(floor)));
    }

    /// <summary>
    /// The two forms are not a fixed distance apart: 206 pairs with 277, but 210 with 280.
    /// Converting a garment to the form it already has returns it unchanged, and a kind without a
    /// pair gives -1 both ways. A hanging form, such as 279, does not count as clothes.
    /// </summary>
    [Theory]
    [InlineData(205, true, -1, -1)]
    [InlineData(206, true, 277, 206)]
    [InlineData(210, true, 280, 210)]
    [InlineData(279, false, 279, 208)]
    [InlineData(211, false, -1, -1)]
    public void Garments_have_a_hanging_and_a_folded_form(int id, bool isClothes, int hanging, int folded)
    {
        var kind = (Type_Object)id;
        Assert.Equal(isClothes, Utils.Check_Is_Clothes(new(kind)));
        Assert.Equal(hanging, (int)Utils.Convert_To_Type_Clother_Hanging(kind));
        Assert.Equal(folded, (int)Utils.Convert_Hanging_To_Type_Clother_Normal(kind));
    }

    /// <summary>
    /// Place and index are separate results: hat 5 is at place 4 but has index 5. Thousands select
    /// the page, so hat 1003 is Polite with index 3. Dress 1010 is the end marker of its page, so
    /// it falls back to Basic and keeps its full number.
    /// </summary>
    [Theory]
    [InlineData(Tab_Hair, 1002, Type_Makeup.Hair_Women_After, 2, 2, "Type_2_FH12")]
    [InlineData(Tab_Hair, 2003, Type_Makeup.Hair_Man, 3, 3, "Type_3_FH13")]
    [InlineData(Tab_Hair, 3002, Type_Makeup.Hair_Women, 3002, 3002, "3002")]
    [InlineData(Tab_Hat, 1, Type_Makeup.Basic, 1, 1, "H_2")]
    [InlineData(Tab_Hat, 5, Type_Makeup.Basic, 4, 5, "H_6")]
    [InlineData(Tab_Hat, 1000, Type_Makeup.Polite, 0, 0, "Polite_Hat_1")]
    [InlineData(Tab_Hat, 1003, Type_Makeup.Polite, 2, 3, "Polite_Hat_4")]
    [InlineData(Tab_Shirt, 2004, Type_Makeup.Colorful, 4, 4, "Colorful_Shirt_5")]
    [InlineData(Tab_Pant, 3009, Type_Makeup.Troll, 9, 3009, "Troll_Pant_10")]
    [InlineData(Tab_Dress, 1010, Type_Makeup.Basic, 1010, 1010, "Polite_Dress_Total")]
    [InlineData(Tab_Dress, -1, Type_Makeup.Basic, -1, -1, "None")]
    [InlineData(Tab_Shoe, 1000, Type_Makeup.Basic, 1000, 1000, "1000")]
    [InlineData(Tab_Color_Skin, 9, Type_Makeup.Basic, 9, 9, "9")]
    public void A_chosen_item_has_a_page_a_place_and_a_name(
        Type_Tab_Make_Up tab, int id, Type_Makeup page, int place, int index, string name)
    {
        var item = new Model_Item_Makeup { m_Type_Tab_Make_Up = tab, [tab] = id };
        // The choice has to be saved first, because the place is looked up from user, skin, tab
        // and page alone, without the id.
        Utils.Set_Is_Selected_Item_Make_Up(User, Skin, item);

        Assert.True(Utils.Check_Is_Selected_Item_Make_Up(User, Skin, item, id));
        Assert.Equal((page, place), (Utils.Get_Curr_Type_Make_Up(tab, id), Utils.Get_Index_Selected_Item_Make_Up(User, Skin, tab, page)));
        Assert.Equal((index, name), (Utils.Get_Index_Element(item, tab), Utils.Get_Name_Element(item, tab)));
    }

    /// <summary>
    /// Each row starts with shirt 1, pant 2, jacket 3 and dress 4, then puts on item 7. A shirt
    /// always takes the dress off, and with hasDress the pant too. A dress takes the jacket off,
    /// and with hasDress also the shirt and pant. A hat changes none of them.
    /// </summary>
    [Theory]
    [InlineData(Tab_Shirt, false, "7 2 3 -1")]
    [InlineData(Tab_Shirt, true, "7 -1 3 -1")]
    [InlineData(Tab_Pant, false, "1 7 3 -1")]
    [InlineData(Tab_Pant, true, "-1 7 3 -1")]
    [InlineData(Tab_Jacket, true, "1 2 7 -1")]
    [InlineData(Tab_Dress, false, "1 2 -1 7")]
    [InlineData(Tab_Dress, true, "-1 -1 -1 7")]
    [InlineData(Tab_Hat, true, "1 2 3 4")]
    public void A_garment_takes_others_off(Type_Tab_Make_Up tab, bool hasDress, string shirtPantJacketDress)
    {
        Utils.Save_Data_Skin_Character(User, Skin, new() { m_Type_Shirt = 1, m_Type_Pant = 2, m_Type_Jacket = 3, m_Type_Dress = 4 });
        Utils.Save_Data_Clothes(tab, User, Skin, 7, colorId: 5, hasDress);

        var look = Utils.Get_Model_Data_Character(User, Skin);
        Assert.Equal(shirtPantJacketDress, Invariant.Join(' ', look.m_Type_Shirt, look.m_Type_Pant, look.m_Type_Jacket, look.m_Type_Dress));
        Assert.Equal((7, 5), (look[tab], DataSaved_Skin_Character.Get_Color_Makeup_Character(User, Skin, tab)));
    }

    [Fact]
    public void The_clear_button_leaves_the_body_the_face_and_the_main_clothes()
    {
        Utils.Save_Data_Skin_Character(User, Skin, new());
        // The loop stops before Tab_Hair_After, yet the eighth number, which belongs to that tab,
        // must end as -1. The Hair_Women_After page is what lets an earlier tab clear it.
        for (var tab = Tab_Body; tab < Tab_Hair_After; tab++) Utils.Set_Clear_Item_Make_Up(User, Skin, tab, Type_Makeup.Hair_Women_After);
        Assert.Equal("0#0#0#0#-1#-1#0#-1#-1#0#0#-1#0#-1#-1", Saved("KEY_Full_Data_Skin_Character_0_3"));
    }

    [Fact]
    public void A_built_in_look_carries_nine_colours_into_the_store_and_out_again()
    {
        var given = new Data_Skin_Character();
        for (var tab = Tab_Body; tab < Total; tab++) given.Set_Id_Color(tab, (int)tab);
        Utils.Save_All_Color_Skin_Character(User, Skin, given);

        // Colours are saved in tab order, with 14 last, unlike looks, where 14 moves to the eighth
        // place. The tabs that carry no colour are written as 0.
        Assert.Equal("0#0#2#0#4#0#6#7#8#9#10#11#0#0#14", Saved("KEY_V2_Color_Makeup_Character_0_3"));
        var read = Utils.Convert_To_Data_Skin_Character(given.m_Model_Character, User, Skin);
        // The comparison covers all parts, so those without a saved colour must also read back as
        // they were given.
        Assert.Equal(LookParts.SaveOrder.Select(given.Get_Id_Color), LookParts.SaveOrder.Select(read.Get_Id_Color));
    }

    [Fact]
    public void Random_looks_wear_a_jacket_or_a_dress_and_only_what_is_unlocked()
    {
        DataSaved.Set_Makeup_Unlock(Tab_Hat, 6, true);
        // With 500 draws, it is all but certain that each allowed item turns up. The lists below
        // are therefore exact both ways: a locked item that appears fails, and so does an allowed
        // one that is missing.
        var looks = Enumerable.Range(0, 500).Select(_ => Utils.Get_Random_Model_Data_Character()).ToList();
        IEnumerable<int> Drawn(Type_Tab_Make_Up tab) => looks.Select(look => look[tab]).Distinct().Order();

        // Exactly one of the two is negative, so a look never has both a jacket and a dress, nor
        // neither.
        Assert.All(looks, look => Assert.True(look.m_Type_Jacket < 0 != look.m_Type_Dress < 0));
        // Hat 6 is in the list only because it was unlocked above; 2, 3 and 9 stay out.
        Assert.Equal([0, 1, 4, 5, 6, 7, 8, 10, 11], Drawn(Tab_Hat));
        Assert.Equal([-1, 0, 1, 2, 3, 4, 5, 9], Drawn(Tab_Dress));
        Assert.Equal([-1, 0, 2, 6, 7, 8, 9], Drawn(Tab_Accessory));
    }
}
