using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class UpperFloorTests() : RoomTest(Type_Scene.Room_Haunted_F2)
{
    [Fact]
    public void Everything_that_opens_or_runs_answers_a_tap_with_a_sound_and_stays_so()
    {
        Type_Object[] fittings =
        [
            Room_Haunted_F2_Shower, Room_Haunted_F2_Water_Tap, Room_Hauntedl_F2_Toilet, Room_Haunted_F2_Window_Bathroom,
            Room_Haunted_F2_Bath_Room_Curtain, Room_Hauntedl_F2_Bed_Room_Window, Room_Haunted_F2_Bed_Room_Chest,
            Room_Haunted_F2_Hall_Way_Locker_1, Room_Haunted_F2_Old_Music_Player,
        ];
        Assert.All(fittings, kind =>
        {
            var before = The(kind).Get_Status_Object();
            Game.TakeSounds();
            Game.Tap(The(kind));
            Game.Wait(1);
            Assert.NotEqual(before, The(kind).Get_Status_Object());
            Assert.NotEmpty(Game.TakeSounds());
        });
        AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.2f)]
    public void What_slides_down_a_chair_at_the_bottom_edge_comes_to_rest_while_the_tray_is_open(float aboveEdge)
    {
        // Open, the tray raises the room's bottom edge, and the catch under the front of a chair that stands at it lies outside the room.
        var (chair, book) = (The(Room_Haunted_F2_Hall_Way_Chair_1), The(Room_Haunted_F2_Decor_Book_12));
        Game.Tap("Open_Tray");
        Game.Wait(4);
        float bottom = Data_Manager.Instance!.Get_Min_Y_Room();
        Game.Tap("Close_Tray");
        Game.Wait(1.5f);
        Game.Carry(chair, new Vector2(2.1f, bottom + aboveEdge));
        AssertNear(new(2.1f, bottom + aboveEdge), FootOf(chair));

        Game.Tap("Open_Tray");
        Game.Wait(4);
        Game.Carry(book, FootOf(chair) + new Vector2(0, 0.8f));
        Assert.Equal(Room_Haunted_F2, ContainerOf(book));
        Assert.InRange(FootOf(book).Y, bottom, FootOf(chair).Y);
        Assert.True(IsDrawnOver(book, chair));
        AssertSurvivesRestart();
    }

    private Base_Object Window => The(Room_Hauntedl_F2_Bed_Room_Window);

    private Figure[] Shutters => [.. Window.Get<Multi_Door_Anim_Click>()!.doorDatas.Select(shutter => shutter.doorAnim)];

    [Fact]
    public void A_tap_on_either_shutter_swings_both_and_the_sill_keeps_its_things()
    {
        Game.Settle();
        Assert.Equal(["open-idle", "open-idle"], Shutters.Select(shutter => shutter.Animation));

        // Open, the left shutter is folded back beyond the frame; the right one follows it a moment later.
        TapWindowAt(new(-1.7f, 2.7f));
        Assert.Equal(["Cupboard_Close"], Game.TakeSounds());
        Game.Wait(0.45f);
        Assert.Equal(["close", "close"], Shutters.Select(shutter => shutter.Animation));
        Game.Wait(0.2f);
        Assert.Equal(["close-idle", "close-idle"], Shutters.Select(shutter => shutter.Animation));
        Assert.Equal(Status_Object.Off, Window.Get_Status_Object());
        Assert.All(Shutters, shutter => Assert.True(IsDrawnOver(shutter, Window.m_Sprite!), "A shutter hides the night sky."));
        Assert.All([Room_Haunted_F2_Ghost_Decor_1, Room_Haunted_F2_Statue_4], kind =>
        {
            Assert.Equal(Room_Hauntedl_F2_Bed_Room_Window, ContainerOf(The(kind)));
            Assert.All(Shutters, shutter => Assert.True(IsDrawnOver(The(kind).m_Sprite!, shutter)));
        });

        // The statue still comes off the shut window's sill, for the gallery's puzzle.
        Game.Carry(The(Room_Haunted_F2_Statue_4), new Vector2(-6, -4.5f));
        Assert.Equal(Room_Haunted_F2, ContainerOf(The(Room_Haunted_F2_Statue_4)));

        Restart();
        Assert.Equal(["close-idle", "close-idle"], Shutters.Select(shutter => shutter.Animation));
        TapWindowAt(new(0.7f, 2.7f));
        Assert.Equal(["Owl"], Game.TakeSounds());
        Game.Wait(0.7f);
        Assert.Equal(["open-idle", "open-idle"], Shutters.Select(shutter => shutter.Animation));

        // Tapped again while they swing shut, they swing open and stay so: the cut closing does not finish later.
        TapWindowAt(new(-1.7f, 2.7f));
        Assert.Equal(["close", "close"], Shutters.Select(shutter => shutter.Animation));
        TapWindowAt(new(-1.7f, 2.7f));
        Game.Wait(0.45f);
        Assert.Equal(["open", "open"], Shutters.Select(shutter => shutter.Animation));
        Game.Wait(0.2f);
        Assert.Equal(["open-idle", "open-idle"], Shutters.Select(shutter => shutter.Animation));
        AssertSurvivesRestart();
    }

    /// <summary>Taps the window by pointer at a point measured from its foot, and runs until the tap is taken.</summary>
    private void TapWindowAt(Vector2 fromFoot)
    {
        Game.LookAt(FootOf(Window).X);
        Game.TakeSounds();
        var before = Window.Get_Status_Object();
        Game.Tap(Game.PointAt(FootOf(Window) + fromFoot));
        Game.WaitUntil(() => Window.Get_Status_Object() != before, 0.5f);
    }

    private bool IsDrawnOver(Renderer front, Renderer back)
    {
        var order = new DrawSorter(Game.Engine).InOrder().ToList();
        return order.IndexOf(front) > order.IndexOf(back);
    }
}
