/*
 * Checks how garments pass between a character, the floor and a rack. Wear writes a look to the
 * save, BringOut puts the character in the hall, and Give or Carry brings a garment to it or to
 * the rack. Results are compared as short names such as "Shirt3", made by the Name methods from
 * the saved look and from the garments that Lying finds on the floor. Most tests end in
 * AssertSurvivesRestart, so the outcome must hold in the save too.
 */
using static Quillmere.Game.Core.Type_Object;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Characters;

public sealed class DressingTests : CharacterTest
{
    private const int Color = 12;

    /// <summary>
    /// Worn lists garments in this order, so the expected texts must follow it: "Shirt3 Jacket1",
    /// not the reverse.
    /// </summary>
    private static readonly Type_Tab_Make_Up[] Tabs = [Tab_Hat, Tab_Shirt, Tab_Pant, Tab_Jacket, Tab_Dress, Tab_Shoe];

    private static Model_Data_Character Look => Utils.Get_Model_Data_Character(Type_Character.User, 0);

    private static string Worn => string.Join(' ', Tabs.Where(tab => Look[tab] != LookParts.None).Select(tab => Name(tab, Look[tab])));

    /// <summary>The garments on the hall's floor, from left to right.</summary>
    private List<Base_Object> Lying =>
        [.. Game.Objects.Where(item => item.Get_Is_Clothes() && Math.Abs(FootOf(item).X - Hall.X) < 3).OrderBy(item => FootOf(item).X)];

    // Shirt 1 is painted and shirt 3 is not; what is worn has another colour than what is dropped.
    [Theory]
    [InlineData("Shirt3 Pant2 Shoe1", "Dress4", "Dress4 Shoe1", "Shirt3 Pant2")]
    [InlineData("Pant2", "Dress4", "Dress4", "Pant2", 2)]
    [InlineData("Shirt3 Pant2 Jacket1", "Dress4", "Dress4", "Jacket1 Shirt3 Pant2")]
    [InlineData("Dress4", "Shirt3", "Shirt3", "Dress4")]
    [InlineData("Shirt3 Pant2 Dress4", "Pant5", "Pant5", "Dress4")]
    [InlineData("Dress4", "Jacket1", "Jacket1", "Dress4")]
    [InlineData("Shirt3", "Jacket1", "Shirt3 Jacket1", "")]
    [InlineData("Shirt3", "Shirt3", "Shirt3", "")]
    [InlineData("Shirt1", "Shirt1", "Shirt1", "Shirt1")]
    [InlineData("Hat3 Dress4", "Hat4", "Hat4 Dress4", "Hat3")]
    [InlineData("Shirt3", "Shoe2", "Shirt3 Shoe2", "Shoe0")]
    public void A_dropped_garment_is_worn_and_what_it_replaces_is_shed(
        string before, string dropped, string after, string shed, int firstPlace = 1)
    {
        // The look is written before the character comes out, so that it appears already dressed.
        Wear(before);
        BringOut();
        var (tab, id) = Parse(dropped);
        // A garment is worn only when let go near its own place: hats at the head, shoes at a foot
        // and the rest at the body.
        Give(Conjure(Garment.Kind_Of(tab)!.Value, id, Color), tab switch
        {
            Tab_Hat => Child.m_Pos_Hat,
            Tab_Shoe => Child.m_Pos_Foots[0],
            _ => Child.m_Pos_Body,
        });

        Assert.Equal(after, Worn);
        // Lying runs from left to right, so this also checks the order in which the garments were
        // shed. Bare feet still shed a "Shoe0" when Shoe2 is put on.
        Assert.Equal(shed, string.Join(' ', Lying.Select(Name)));
        // Shed garments lie 0.5 apart, counted from the character's foot. "Jacket1 Shirt3 Pant2"
        // lie at 0.5, 1 and 1.5, while the lone Pant2 with firstPlace 2 lies at 1.
        foreach (var (index, garment) in Lying.Index())
            AssertNear(FootOf(Child.m_Base_Object) + new Vector2(0.5f * (index + firstPlace), 0), FootOf(garment));
        AssertSurvivesRestart();
    }

    [Fact]
    public void A_garment_let_go_far_from_where_it_is_worn_just_falls()
    {
        Wear("Shoe1");
        BringOut();
        // The mouth is too far from the feet for a shoe, so the worn pair stays and the offered
        // one drops.
        Give(Conjure(Room_Normal_F2_Shoe, 2), Child.m_Pos_Mouth);
        Assert.Equal(("Shoe1", "Shoe2"), (Worn, Name(Lying.Single())));
    }

    [Fact]
    public void A_press_pulls_the_hat_off_and_it_dresses_nobody_until_it_is_pressed_again()
    {
        Wear("Hat1");
        BringOut();
        Game.Tap(Game.PointAt(Child.m_Pos_Hat.Position.XY()));
        Game.Settle();
        Assert.Equal(("", "Hat1"), (Worn, Name(Lying.Single())));
        AssertSurvivesRestart();

        // The hat fell past its wearer without being put on again; only this new pick-up and
        // release dresses the character.
        Give(Lying.Single(), Child.m_Pos_Hat);
        Assert.Equal("Hat1", Worn);
    }

    [Fact]
    public void A_hat_pulled_off_in_the_tray_and_let_go_on_the_dinner_table_is_saved_there()
    {
        Wear("Hat1");
        Game.Enter(Type_Scene.Room_Haunted_Backyard_F1);
        var table = Game.Find(Room_Haunted_Backyard_F1_Table);
        // The table is brought into view before the tray opens, so that the hat can be carried
        // straight from one to the other.
        Game.LookAt(FootOf(table).X);
        OpenTray();
        Game.Down(Game.PointAt(Child.m_Pos_Hat.Position.XY()));
        Game.Wait(0.5f);
        Game.CarryTo(table.m_Collider_Hold_Drop!.Bounds.Center);
        Game.Up();

        // Settling checks that the save has it where it lies.
        Game.Settle();
        Assert.Contains(Room_Normal_F2_Hat, table.ChildObjects.Select(item => item.Get_Curr_Type_Object()));
        AssertSurvivesRestart();
    }

    [Fact]
    public void A_rack_swaps_garments_refuses_shoes_and_hands_its_garment_out_in_its_colour()
    {
        var rack = Conjure(Room_Normal_F2_Clothes_Hanger, at: new(Hall.X, 0));
        Game.Carry(Conjure(Room_Normal_F2_Pant, 2), rack);
        // The rack holds one garment: the shirt takes the place of the pants, which fall to the
        // floor.
        Game.Carry(Conjure(Room_Normal_F2_Shirt, 1, Color), rack);
        Game.Carry(Conjure(Room_Normal_F2_Shoe, 2), rack);
        // A garment on the rack changes to the hanging kind of its type, and changes back when it
        // is taken off.
        Assert.Equal(Room_Normal_F2_Shirt_Hanging, rack.ChildObjects.Single().Get_Curr_Type_Object());
        Assert.Equal(["Pant2", "Shoe2"], Lying.Select(Name).Order());
        AssertSurvivesRestart();

        // The restart has built new objects, so the rack is found again by its key.
        rack = Game.Find(rack.m_Model_Key_Object);
        Game.Carry(rack.ChildObjects.Single(), Hall + new Vector2(-2, -0.9f));
        Assert.Empty(rack.ChildObjects);
        // The shirt was put down two units left of the hall's middle, which makes it the first in
        // Lying.
        Assert.Equal(("Shirt1", Color), (Name(Lying[0]), Lying[0].m_Clothes_Controller!.Get_ID_Color()));
        AssertSurvivesRestart();
    }

    /// <summary>
    /// Tab_Hat with id 4 becomes "Tab_Hat4" and, with the prefix cut off, "Hat4".
    /// </summary>
    private static string Name(Type_Tab_Make_Up tab, int id) => $"{tab}{id}"["Tab_".Length..];

    private static string Name(Base_Object garment) =>
        Name(Garment.Tab_Of(garment.Get_Curr_Type_Object())!.Value, (int)garment.m_Model_Key_Object.m_Type_Sub_Object);

    /// <summary>
    /// The reverse of Name, for ids of one digit only, since just the last character is read:
    /// "Dress4" gives Tab_Dress and 4.
    /// </summary>
    private static (Type_Tab_Make_Up Tab, int Id) Parse(string name) => (Enum.Parse<Type_Tab_Make_Up>($"Tab_{name[..^1]}"), name[^1] - '0');

    private static void Wear(string garments)
    {
        var worn = garments.Split(' ').Select(Parse).ToDictionary();
        // Tabs that are not named are emptied, so nothing from the default look gets into the
        // result.
        foreach (var tab in Tabs)
            DataSaved_Skin_Character.Set_Part(Type_Character.User, 0, tab, worn.GetValueOrDefault(tab, LookParts.None));
    }
}
