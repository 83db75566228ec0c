/*
 * Plays the character tray through the running game: opening it, changing tabs, dragging
 * characters between the strip and the house, and closing it or leaving the room. The tests press
 * named buttons and drop objects at world positions, then compare what the tray offers with what
 * the house holds. A character that goes out must leave the strip, and one that comes back must
 * leave the house. Where a restart comes between, the character is looked up again by its key
 * instead of through the old object.
 */
using static Quillmere.Game.Core.Type_Tab_Group_Character;

namespace Quillmere.Tests.Game.Characters;

public sealed class TrayTests : CharacterTest
{
    private static UI_Group_Character Tabs => Tray.m_UI_Group_Character;

    /// <summary>
    /// Each tab has characters of one height, and that scale must hold in the strip, in the house
    /// and after a restart.
    /// </summary>
    [Theory]
    [InlineData("Tab_2", 0.504f)]
    [InlineData("Tab_3", 0.672f)]
    [InlineData("Tab_4", 0.84f)]
    public void A_character_comes_out_and_goes_back_at_one_size(string tab, float size)
    {
        Game.LookAt(Hall.X);
        OpenTray();
        Press(tab);
        var (character, count) = (Offered[2], Offered.Count);
        // The key outlives the object held in the variable, which is replaced by a fresh lookup
        // after the restart below.
        var key = character.m_Model_Key_Object;
        Assert.Equal(size, character.m_Skeleton.Node.Scale.Y, 0.001f);

        Put(character.m_Base_Object, Hall);
        float width = character.m_Base_Object.Get_Width();
        Assert.True(IsInHouse(character));
        Assert.Equal(count - 1, Offered.Count);
        Assert.Equal(size, character.m_Skeleton.Node.Scale.Y, 0.001f);

        AssertSurvivesRestart();
        character = Game.Find(key).m_Tile_Character!;
        Assert.Equal(size, character.m_Skeleton.Node.Scale.Y, 0.001f);
        Assert.Equal(width, character.m_Base_Object.Get_Width(), 0.001f);

        OpenTray();
        Assert.DoesNotContain(key, Offered.Select(other => other.m_Model_Key_Object));
        // Dropped halfway between the first two, the character must become the second in the row,
        // and the old second moves up to third.
        Put(character.m_Base_Object, (Offered[0].Node.Position + Offered[1].Node.Position).XY() / 2);
        Assert.Equal(character, Offered[1]);
        Assert.False(IsInHouse(character));
        // Pairs each character with its right neighbour, so a gap left open or a doubled place
        // anywhere in the row shows as a distance other than 2.5.
        foreach (var (left, right) in Offered.Zip(Offered.Skip(1)))
            Assert.Equal(2.5f, right.Node.Position.X - left.Node.Position.X, 0.01f);

        // The return to the tray must be saved too, or the character would stand in the room again
        // after loading.
        Restart();
        Assert.DoesNotContain(Game.Objects, item => item.m_Model_Key_Object == key);
    }

    [Fact]
    public void One_snatched_while_walking_in_joins_the_house_and_is_not_offered_again()
    {
        Game.LookAt(Hall.X);
        Game.Wait(1);
        // The short wait leaves the characters still walking in, and the next assertion confirms
        // it; without that the test would only repeat an ordinary drag.
        Press("Open_Tray", 1.2f);
        Assert.True(Child.m_Is_Moving_In_UI);
        Put(Child.m_Base_Object, Hall);

        Assert.True(IsInHouse(Child));
        Assert.DoesNotContain(Own, Offered.Select(character => character.m_Model_Key_Object));
        AssertSurvivesRestart();
    }

    [Fact]
    public void One_lifted_in_the_frame_in_which_the_tab_changes_is_not_offered_again()
    {
        Game.LookAt(Hall.X);
        OpenTray();
        Press("Tab_3");
        var character = Offered[0];
        var key = character.m_Model_Key_Object;
        // The press alone does not lift the character yet. The tab change and the hold follow with
        // no frame between them, which is the overlap this test is about.
        Game.Down(Game.GrabPoint(character.m_Base_Object)!.Value);

        // The strip steps on to another tab, as when a tab empties, in the very frame in which the hold lifts the character out.
        Tray.Change_Tab_Group(All);
        Base_Drag_And_Drop.Instance!.Play_Anim_Character(Type_Anim_Character.Hold);
        Game.CarryTo(Hall);
        Game.Up();
        Game.Wait(1);

        Assert.True(IsInHouse(character));
        Assert.DoesNotContain(key, Offered.Select(other => other.m_Model_Key_Object));
        Game.Settle();
    }

    /// <summary>
    /// The floor's saved list must already name the character while it is still held, so quitting
    /// in mid-air would not lose it. Letting go without carrying it anywhere puts it back in the
    /// tray.
    /// </summary>
    [Fact]
    public void One_in_mid_air_is_already_saved_on_the_floor()
    {
        OpenTray();
        Game.PickUp(Child.m_Base_Object);
        var floor = Data_Manager.Instance!.m_Floor_Of_Room.m_Model_Key_Object;
        Assert.Contains(Own, DataSaved_Object.Get_Object_All_Children(DataSaved.Get_Curr_House(), floor));
        Game.Up();
        Assert.False(IsInHouse(Child));
    }

    /// <summary>
    /// The cook is dropped at a height where the player's characters are taken in, but must end up
    /// in the room's own container and stay there over a restart.
    /// </summary>
    [Fact]
    public void The_tray_does_not_take_a_resident()
    {
        var cook = Conjure(Type_Object.Character_Default_NPC, 1, at: Hall);
        Game.LookAt(Hall.X);
        OpenTray();
        Put(cook, new(Hall.X + 3, -9));

        Assert.DoesNotContain(cook.m_Tile_Character, Offered);
        Assert.Equal(Type_Object.Room_Normal_F1, ContainerOf(cook));
        AssertSurvivesRestart();
    }

    /// <summary>The player may make more characters than there are built-in ones, and a late one keeps what it holds in the tray too.</summary>
    [Fact]
    public void An_own_character_beyond_the_cast_takes_what_it_holds_into_the_tray_and_out()
    {
        const int slot = 20;
        var key = Utils.Get_Key_Character(Type_Character.User, (Type_Skin_Player)slot);
        // Slots count from 0, so using slot 20 needs 21 unlocked.
        DataSaved_Skin_Character.Set_Max_Slot_Character_Unlocked(slot + 1);
        DataSaved_Skin_Character.Set_Skin_Player_In_Slot(slot, (Type_Skin_Player)slot);
        // Searches anew at each call, since the character is another object after it has been
        // through the tray or a restart.
        Tile_Character Late() => Game.Find(key).m_Tile_Character!;
        Game.LookAt(Hall.X);
        OpenTray();
        Press("Tab_5");
        Put(Offered.Single(character => character.m_Model_Key_Object == key).m_Base_Object, Hall);
        Press("Close_Tray", 1.5f);
        var book = Conjure(Type_Object.Room_Normal_F1_Book_1);
        Give(book, Late().m_Pos_Hand_Left);
        Assert.Equal([book], Late().HeldObjects);

        OpenTray();
        Put(Late().m_Base_Object, new(Hall.X, -9.5f));
        Press("Close_Tray", 1.5f);
        Game.Settle();

        Restart();
        Game.LookAt(Hall.X);
        OpenTray();
        Press("Tab_5");
        var late = Offered.Single(character => character.m_Model_Key_Object == key);
        // In the tray only the type of the held book is compared; once the character is back in
        // the house, the book must also have its old key.
        Assert.Equal(Type_Object.Room_Normal_F1_Book_1, late.Held_In(Type_Hand.Left)?.Get_Curr_Type_Object());
        Put(late.m_Base_Object, Hall);
        Assert.Equal(book.m_Model_Key_Object, Late().Held_In(Type_Hand.Left)?.m_Model_Key_Object);
    }

    /// <summary>
    /// The child is brought out first, which leaves no own character to offer, and the strip then
    /// has four tabs. Although Default_Body_Small was saved as the current tab, the characters
    /// shown have the High body, so the highlight must be on Default_Body_Huge. Single also fails
    /// if two tabs are lit.
    /// </summary>
    [Fact]
    public void Without_own_characters_the_strip_highlights_the_tab_that_is_shown()
    {
        BringOut();
        DataSaved.Set_Curr_Type_Tab_Group_Character(Default_Body_Small);
        OpenTray();

        Assert.Equal([All, Default_Body_Small, Default_Body_Medium, Default_Body_Huge], Tray.m_All_Tab);
        Assert.All(Offered, character => Assert.Equal(Type_Body.High, character.Get_Type_Body()));
        Assert.Equal(Default_Body_Huge, Tabs.m_All_Item_UI.Single(tab => tab.m_Obj_Highlight.IsActive).m_Type_Tab_Group_Character);
    }

    [Fact]
    public void A_tab_takes_the_press_from_the_tall_character_who_reaches_up_to_it()
    {
        OpenTray();
        Press("Tab_4");
        // Keeps the character's horizontal place but moves the press up to the height of the tabs,
        // where a tall figure and a tab overlap. No drag target may be set.
        Game.Down(Game.PointAt(Offered[0].Node.Position.XY()) with { Y = 590 });
        Assert.Null(Base_Drag_And_Drop.Instance!.m_Target_Start_Move);
        Game.Up();
    }

    [Fact]
    public void The_all_tab_offers_everybody_once_and_snaps_to_the_row_that_is_dragged_in()
    {
        OpenTray();
        Press("Tab_1");
        var cast = Game.Engine.Content.Get<Data_Skin_Character_Manager>("cast-looks");
        // The extra one is the player's own character. Keys are made distinct before counting, so
        // somebody who appears in more than one row counts once.
        Assert.Equal(cast.Get_Count_Character_Default() + 1, Offered.DistinctBy(character => character.m_Model_Key_Object).Count());
        Assert.Equal(Camera.Main!.View.Center.X, Tray.Get_Group_Item(0)!.Node.Position.X, 0.01f);

        // A drag of 700 pixels to the left need not end exactly on a row; after a second the next
        // one must stand at the middle of the view.
        Game.Drag(new(1000, 1070), new(300, 1070));
        Game.Wait(1);
        Assert.Equal(Camera.Main.View.Center.X, Tray.Get_Group_Item(1)!.Node.Position.X, 0.01f);
    }

    [Fact]
    public void On_closing_only_those_in_sight_walk_away_and_nobody_crosses_the_screen()
    {
        OpenTray();
        Press("Tab_1");
        var canvas = Tray.Node.GetAbove<Canvas>()!;
        var slots = Tray.m_All_Item_Drags.SelectMany(row => row.m_All_Item_Drags).ToList();
        // Signed distance in pixels from the middle of the screen, so a slot is in sight while its
        // absolute value is below half the width.
        float FromMiddle(Item_UI_Drag_Character slot) => canvas.WorldToScreen(slot.Node.Position.XY()).X - Screen.Size.X / 2;
        // Slots less than 200 pixels outside the edge are in neither list, as part of such a
        // figure may still be visible. On a screen 1920 wide, unseen starts at 1160 and seen ends
        // at 960.
        var unseen = slots.Where(slot => Math.Abs(FromMiddle(slot)) >= Screen.Size.X / 2 + 200).ToList();
        var seen = slots.Where(slot => Math.Abs(FromMiddle(slot)) < Screen.Size.X / 2).ToList();
        Assert.NotEmpty(unseen);
        Assert.NotEmpty(seen);
        var before = unseen.Select(FromMiddle).ToList();

        Game.Tap("Close_Tray");
        Assert.All(seen, slot => Assert.True(slot.m_Is_Moving));
        // Looks 18 times, every 0.05 seconds, so a slot that crosses the screen and comes back
        // within the 0.9 seconds is caught as well.
        for (int step = 0; step < 18; step++)
        {
            Game.Wait(0.05f);
            Assert.Equal(before, unseen.Select(FromMiddle), (a, b) => Math.Abs(a - b) < 0.5f);
        }
    }

    [Theory]
    [InlineData("Back", Type_Scene.Home)]
    [InlineData("Dress_Up", Type_Scene.Character)]
    public void Leaving_with_the_tray_open_takes_the_controls_away_and_the_next_room_has_them_closed(string button, Type_Scene scene)
    {
        OpenTray();
        Press(button, 5);
        Assert.Equal(scene.ToString(), Game.State().Scene);
        // Both must be inactive: the tray and the room's controls.
        Assert.False(Tray.Node.IsActive || Global_Canvas.Instance!.m_UI_Game_Play_In_Room.Node.IsActive);

        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        // Close_Tray is missing from the list, which shows that the open tray was not carried over
        // into the next room.
        Assert.Equal(["Back", "Open_Tray", "Emotions", "Peek"], Game.Ui().Select(element => element.Name));
        OpenTray();
        Assert.NotEmpty(Offered);
    }

    [Fact]
    public void The_peek_button_hides_the_room_buttons_until_it_is_pressed_again_in_any_room()
    {
        OpenTray();
        Press("Peek");
        Assert.Equal(["Close_Tray", "Peek"], Buttons());
        Press("Close_Tray", 2);
        // Empties the sounds collected so far, so that the next check hears only the Peek press.
        Game.TakeSounds();
        Press("Peek");
        Assert.Equal(["Click"], Game.TakeSounds());
        Assert.Equal(["Back", "Emotions", "Open_Tray", "Peek"], Buttons());

        Press("Peek");
        // The hidden state has to carry over into another room, where Peek is the one button left
        // to undo it.
        Game.Enter(Type_Scene.Room_Normal_Floor_2);
        Assert.Equal(["Peek"], Buttons());
        Press("Peek");
        Press("Back", 5);
        Assert.Equal(Type_Scene.Home.ToString(), Game.State().Scene);

        // Only these five names count, in sorted order, so other elements on screen and the order
        // of drawing do not matter.
        string[] Buttons() => [.. Game.Ui().Select(element => element.Name).Intersect(["Back", "Open_Tray", "Emotions", "Close_Tray", "Peek"]).Order()];
    }
}
