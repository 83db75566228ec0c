/*
 * Checks how the camera moves, how the floors change and how rooms open. The view tests drag on a
 * bare wall or hold a toy against the screen's edge and compare the camera before and after.
 * OpeningTests does not derive from RoomTest: it makes its own driver in each test, because it
 * looks at the opening itself, in many rooms or cut off halfway.
 */
using Quillmere.Tools;
using Quillmere.Tools.Driving;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class ViewAndFloorTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    /// <summary>
    /// A screen point near the top edge, used as a place where a drag picks nothing up.
    /// </summary>
    private static readonly Vector2 BareWall = new(960, 20);

    private static float CameraX => Camera.Main!.Node.Position.X;

    [Fact]
    public void A_drag_on_nothing_pans_with_the_finger_and_stops_dead_and_at_the_end_of_the_room()
    {
        Game.Drag(BareWall, BareWall - new Vector2(300, 0));
        Game.Wait(0.5f);
        // The finger went 300 pixels to the left and the camera 3 units to the right, so 100
        // pixels make one unit. Reading it after half a second shows that the view does not glide
        // on.
        Assert.Equal(3, CameraX, 0.01f);

        // Six swipes of 900 pixels ask for 54 units to the left, so the view is stopped by the
        // room's end and not by the finger.
        for (int swipe = 0; swipe < 6; swipe++)
            Game.Drag(BareWall, BareWall + new Vector2(900, 0));
        Assert.Equal(Data_Manager.Instance!.Get_Min_X_Room(), Camera.Main!.View.Min.X, 0.01f);
    }

    [Fact]
    public void The_edge_scrolls_while_something_is_carried_against_it()
    {
        var toy = The(Room_Normal_F1_Decor_Teddy_Dog);
        Game.PickUp(toy);
        float start = CameraX;
        Game.Glide(new(1900, 950));
        Game.Wait(1);
        // One second at the edge scrolls about 10 units, and meanwhile the toy must stay under the
        // finger at 1900.
        Assert.InRange(CameraX - start, 9.5f, 11);
        Assert.InRange(Game.PointAt(toy.Get_Pos_Sprite().XY()).X, 1850, 1950);

        Game.Glide(new(960, 950));
        // Measured after the glide back to the middle, since the view may still scroll on the way.
        // From here on it must not move at all, even on release.
        start = CameraX;
        Game.Wait(0.5f);
        Game.Up();
        Assert.Equal(start, CameraX);
    }

    [Fact]
    public void What_is_held_still_against_the_edge_scrolls_the_view_once_the_press_is_no_tap()
    {
        var toy = The(Room_Normal_F1_Decor_Teddy_Dog);
        // Puts the view's right edge 0.2 units beyond the toy, so that it is picked up already
        // against the edge.
        Game.LookAt(toy.Node.Position.X - Camera.Main!.HalfWidth + 0.2f);
        float start = CameraX;
        Game.PickUp(toy);
        Game.Wait(1);
        // The lower limit is 5 rather than 9.5 because scrolling begins only when the press no
        // longer counts as a tap.
        Assert.InRange(CameraX - start, 5, 11);
        Game.Up();
    }

    [Fact]
    public void The_stair_door_changes_floor_and_each_floor_keeps_its_camera()
    {
        Game.LookAt(-20);
        Game.Tap(The(Room_Normal_F1_Door_To_Floor_2));
        Assert.Equal(Type_Scene.Room_Normal_Floor_2, Data_Manager.Instance!.m_Type_Scene);
        Assert.Equal(0, CameraX);

        Game.Tap(The(Room_Normal_F2_Door));
        Assert.Equal(Type_Scene.Room_Normal_Floor_1, Data_Manager.Instance!.m_Type_Scene);
        // The upper floor opened at 0, so -20 can only be the view kept for this floor.
        Assert.Equal(-20, CameraX);
    }

    [Fact]
    public void A_list_that_names_its_own_container_or_nonsense_makes_nothing_more()
    {
        var (box, count) = (The(Room_Normal_F1_Box).m_Model_Key_Object, Game.Objects.Count);
        // The box is listed as its own child, next to two keys that should yield no object.
        // Loading must neither loop nor add anything to the count.
        DataSaved_Object.Set_Object_All_Children(default, box, [$"{box}", "0_0_0", "77777_0_0"]);
        Game.Restart();
        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        Game.Wait(1);
        Assert.Equal(count, Game.Engine.Stage.FindAll<Base_Object>().Count(item => item.IsLoaded));
        // Takes the made-up list out of the save before the test's closing check that the save
        // holds each object once.
        DataSaved_Object.Clear_Data_All_Children(default, box);
    }
}

public sealed class OpeningTests
{
    /// <summary>
    /// Only scenes that have room data and a template in the loaded content are opened.
    /// </summary>
    public static TheoryData<Type_Scene> Rooms =>
        [.. Enum.GetValues<Type_Scene>().Where(scene => Utils.Check_Scene_Has_Data(scene) && Checkout.Content.HasTemplate($"{scene}"))];

    /// <summary>Where the camera climbs or stops, an object may be in sight only from beside it, so the test looks from there too.</summary>
    private static readonly float[] Glances = [0, -0.6f, 0.6f];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_fresh_room_opens_by_its_count_and_all_in_sight_can_be_grabbed(Type_Scene room)
    {
        using var game = new GameDriver();
        game.Enter(room);
        var hub = Data_Manager.Instance!;
        // Compared before settling, so the count must be complete as soon as the room has been
        // entered.
        Assert.Equal(hub.m_Sum_Item_Spawned, hub.m_Total_Object_Loaded);
        game.Settle();

        // Behind a shut door or a lid in its slot, a thing is reached by opening that first.
        var shut = game.Objects.Where(item => item.m_Is_Door || item.Get_Obj_Parent()?.Check_Is_In_Default_Move(item.Get_Curr_Type_Object()) == true).ToList();
        // Runs only when the assertion below reads it, and moves the camera as it goes. Things
        // that cannot be dragged, are marked out of sight or are not seen from any glance are left
        // out before reach is tested.
        var unreachable = game.Objects.Where(item => item is { m_Is_Allow_Drag_And_Drop: true, IsOutOfSight: false } && IsSeen(item) && !IsWithinReach(item));
        Assert.Empty(unreachable.Select(item => $"{item} at {item.Node.Position.XY()}"));

        // What no place of the camera shows, such as a room behind a wall that has not opened, is not in sight.
        bool IsSeen(Base_Object item) => Glances.Any(glance => LookBeside(item, glance).Box.Overlaps(Camera.Main!.View));

        // A thing also counts as within reach when the box of another shut cover contains its
        // centre.
        bool IsWithinReach(Base_Object item) => Glances.Any(glance => game.GrabPoint(LookBeside(item, glance)) is not null
            || shut.Exists(cover => cover != item && cover.Box.Contains(item.Get_Pos_Point_Center().XY())));

        Base_Object LookBeside(Base_Object item, float glance)
        {
            // The glance is a share of half the view's width: 0.6 puts the thing left of the
            // middle by 0.6 of the way to the edge. The item is returned so that the call can
            // stand inside an expression.
            game.LookAt(item.Node.Position.X + glance * Camera.Main!.HalfWidth);
            return item;
        }
    }

    [Fact]
    public void A_room_whose_first_opening_is_cut_short_is_whole_the_next_time()
    {
        using var game = new GameDriver();
        game.Enter(Type_Scene.Home);
        Utils.Load_Scene(Type_Scene.Room_Normal_Floor_1);
        // Long enough for the opening to begin but not to finish, so the restart meets a half-made
        // room.
        game.Wait(0.3f);
        game.Restart();

        game.Enter(Type_Scene.Room_Normal_Floor_1);
        // Equality catches both objects lost by the cut and objects made twice.
        Assert.Equal(Data_Manager.Instance!.m_Sum_Item_Spawned, game.Objects.Count);
        game.Settle();
    }
}
