/*
 * Leads into the dressing room in layers: AtCarousel goes from the town to the carousel, InCreator
 * goes on through the centred card, and the extension members then act on the driver that these
 * return. Carousel, Creator and Model start from Canvas_Character.Instance at each use, so they
 * need that canvas to exist and are not tied to an earlier one. Choose and Paint both rest on
 * ScrollAndTap, which brings an item within reach before it taps.
 */
using Quillmere.Tests.Game.Town;
using Quillmere.Tools.Driving;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Characters;

/// <summary>The steps that the tests of the carousel and the creator share. All of them go through the pointer.</summary>
internal static class DressingRoomPlay
{
    /// <summary>
    /// The time allowed for one slide. Card taps and swipes wait this long by default, and Answer
    /// waits twice as long.
    /// </summary>
    public const float SlideSeconds = 1.1f;

    /// <summary>
    /// Bounds the search in ScrollAndTap, so that an item that never appears fails the test and
    /// does not hang it.
    /// </summary>
    private const int MostDrags = 20;

    /// <summary>
    /// The order inside a group is that of its buttons, since Open makes the name from the index:
    /// Tab_Hat is third under "Head", hence "Tab3". A tab may stand in one group only, or Single
    /// throws.
    /// </summary>
    private static readonly (string Button, Type_Tab_Make_Up[] Tabs)[] Groups =
    [
        ("Body", [Tab_Body, Tab_Color_Skin]), ("Face", [Tab_Eye, Tab_Eyebrow, Tab_Mouth, Tab_Cheek]),
        ("Head", [Tab_Hair, Tab_Hair_After, Tab_Hat, Tab_Accessory]), ("Shirt", [Tab_Shirt, Tab_Jacket, Tab_Dress]),
        ("Pant", [Tab_Pant]), ("Shoe", [Tab_Shoe]),
    ];

    public static GameDriver AtCarousel(DriverOptions? options = null)
    {
        var game = TownPlay.InTown(options);
        game.Press("Characters");
        return game;
    }

    /// <summary>In the creator with the first slot's character.</summary>
    public static GameDriver InCreator(DriverOptions? options = null)
    {
        var game = AtCarousel(options);
        game.TapCentredCard();
        return game;
    }

    /// <summary>
    /// Reads the save, not the figure, so tests can set the two against each other.
    /// </summary>
    public static int Worn(Type_Tab_Make_Up tab) => DataSaved_Skin_Character.Get_Part(Type_Character.User, Type_Skin_Player.Skin_1, tab);

    extension(GameDriver game)
    {
        public UI_Select_Character Carousel => Canvas_Character.Instance!.m_UI_Select_Character;

        public UI_Room_Makeup Creator => Canvas_Character.Instance!.m_UI_Room_Makeup;

        public Figure Model => game.Creator.m_Anim_Character.m_Skeleton;

        public void TapCentredCard()
        {
            game.Tap(game.PointAt(Vector2.Zero));
            game.Wait(SlideSeconds);
        }

        /// <summary>Swipes from the centred card, to the right if positive.</summary>
        public void Swipe(float pixels, float thenSeconds = SlideSeconds)
        {
            var start = game.PointAt(Vector2.Zero);
            game.Drag(start, start + new Vector2(pixels, 0));
            game.Wait(thenSeconds);
        }

        /// <summary>Goes to a tab, and keeps what was chosen on the way if asked.</summary>
        public void Open(Type_Tab_Make_Up tab)
        {
            var (group, tabs) = Groups.Single(group => group.Tabs.Contains(tab));
            // A group of one tab is reached by its group button alone. Otherwise the tab button
            // follows, and the question may come after either press.
            foreach (string button in tabs.Length > 1 ? [group, $"Tab{tabs.IndexOf(tab) + 1}"] : new[] { group })
            {
                game.Press(button);
                if (game.Shows("Yes"))
                    game.Answer("Yes");
            }
        }

        public void Answer(string button)
        {
            game.Tap(button);
            game.Wait(2 * SlideSeconds);
        }

        // Null while no running cell has the id, which ScrollAndTap takes as a reason to go on
        // dragging.
        public Item_Makeup? CellOf(int id) =>
            game.Engine.Stage.FindAll<Item_Makeup>().Find(cell => cell.IsRunning && cell.Model_Item_Makeup?.Id == id);

        public Item_Makeup Choose(int id)
        {
            game.ScrollAndTap(game.Creator.myScroller.Node, () => game.CellOf(id));
            return game.CellOf(id)!;
        }

        // A swatch's place among the children is its colour id.
        public Item_Color_Picker Swatch(int colorId) => game.Creator.m_Parent_Item_Color_Picker.Children[colorId].Get<Item_Color_Picker>()!;

        public void Paint(int colorId) => game.ScrollAndTap(game.Creator.m_Layout_Color_Picker, () => game.Swatch(colorId));

        /// <summary>Drags a list upwards, stopping before each release, until a press would reach what is looked for.</summary>
        private void ScrollAndTap(Node list, Func<Component?> find)
        {
            var window = list.Get<Frame>()!.WorldRect;
            // Dragging goes on while the item is missing or lies less than 0.3 above the window's
            // lower edge. With that edge at -5, an item at -4.8 needs another drag and one at -4.6
            // does not. The list is never dragged back down.
            for (int drags = 0; find()?.Node.Position.Y is not { } y || y < window.Min.Y + 0.3f; drags++)
            {
                Assert.True(drags < MostDrags, "It never came into sight.");
                game.Down(game.PointAt(window.Center));
                game.Glide(game.PointAt(window.Center + new Vector2(0, 4)));
                game.Wait(0.3f);
                game.Up();
                game.Wait(0.3f);
            }
            // Looked up afresh, because the drags have moved it.
            game.Tap(game.PointAt(find()!.Node.Position.XY()));
        }
    }
}
