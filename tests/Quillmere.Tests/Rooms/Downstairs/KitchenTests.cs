/*
 * Cooks and pours in the kitchen and checks that each result is kept. The grill tests share
 * Put_Bacon_On_Grill, which leaves the boxed bacon in the open grill; from there each Toggle shuts
 * or opens the grill and its wait is the cooking time. Looks are compared by picture name, since
 * the same object changes its picture from boxed to raw to cooked. The last tests let things go in
 * mid-air and check where they end.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class KitchenTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private Base_Object Grill => The(Room_Normal_F1_Griller);

    private Base_Object Bacon => The(Room_Normal_F1_Bacon);

    private Base_Object Glass => The(Room_Normal_F1_Drinking_Glasses_1);

    private string? BaconLook => Bacon.m_Sprite!.Picture?.Name;

    [Fact]
    public void Bacon_is_unboxed_and_grilled_and_stays_cooked()
    {
        Put_Bacon_On_Grill();
        // This closes the grill on bacon still in its box; after a full 1.5 s and reopening, it
        // must still be boxed.
        Toggle(Grill, seconds: 1.5f);
        Toggle(Grill);
        Assert.Equal("Room_Normal_F1_Bacon-boxed", BaconLook);

        Game.Tap(Bacon);
        AssertSurvivesRestart();
        Assert.Equal("Room_Normal_F1_Bacon", BaconLook);

        // Clears the earlier sounds, so that Cook_Done can come just from the closing that
        // follows.
        Game.TakeSounds();
        Toggle(Grill, seconds: 1.5f);
        Assert.Contains("Cook_Done", Game.TakeSounds());
        AssertSurvivesRestart();
        Assert.Equal("Room_Normal_F1_Bacon-cooked", BaconLook);
    }

    [Fact]
    public void Opening_the_grill_early_leaves_the_food_raw()
    {
        Put_Bacon_On_Grill();
        Game.Tap(Bacon);
        // The grill is shut for 0.2 s, too short to cook. The 2 s after it is opened show that
        // cooking does not go on in the open grill.
        Toggle(Grill, seconds: 0.2f);
        Toggle(Grill, seconds: 2);
        Assert.False(Bacon.Get<Food_Controller>()!.Get_Is_Can_Eat());
    }

    [Fact]
    public void Each_tap_on_the_toaster_throws_out_one_more_slice()
    {
        Toggle(The(Room_Normal_F1_Toaster), seconds: 1);
        AssertSurvivesRestart();
        Toggle(The(Room_Normal_F1_Toaster), seconds: 1);
        AssertSurvivesRestart();

        var slices = Game.Objects.FindAll(item => item.Get_Curr_Type_Object() == Food_Bread);
        // Comparing with a list of two checks the number of slices and that both can be eaten.
        Assert.Equal([true, true], slices.Select(slice => slice.Get<Food_Controller>()!.Get_Is_Can_Eat()));
    }

    /// <summary>
    /// With the tap off the glass stays at 0; with it running, one second under it is enough to
    /// reach level 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_glass_fills_only_under_a_running_tap(bool isRunning, float level)
    {
        Game.LookAt(6);
        if (isRunning)
            Game.Tap(The(Room_Normal_F1_Water_Tap));
        Game.Carry(Glass, The(Room_Normal_F1_Sink));
        Game.Wait(1);
        Assert.Equal(level, Glass.Get<Fill_Water>()!.Level);
        AssertSurvivesRestart();
        Assert.Equal(level, Glass.Get<Fill_Water>()!.Level);
    }

    [Fact]
    public void The_stove_is_still_lit_after_a_restart()
    {
        // The unlit stove has a picture ending in -off, so the plain name after the restart means
        // that it is lit.
        Assert.EndsWith("-off", The(Room_Normal_F1_Gas_Cooker).m_Sprite!.Picture!.Name);
        Game.Tap(The(Room_Normal_F1_Gas_Cooker));
        Restart();
        Assert.Equal("Room_Normal_F1_Gas_Cooker", The(Room_Normal_F1_Gas_Cooker).m_Sprite!.Picture!.Name);
        Assert.True(The(Room_Normal_F1_Gas_Cooker).Get<SoundSource>()!.IsPlaying);
    }

    /// <summary>
    /// Each row gives an object, the point where it is let go and the surface that must catch it.
    /// </summary>
    [Theory]
    [InlineData(Room_Normal_F1_Towel_2, 11.6f, 2.2f, Room_Normal_F1_Cooking_Rods)]
    [InlineData(Room_Normal_F1_Decor_Cat, 13.2f, 1.5f, Room_Normal_F1_Gas_Cooker)]
    [InlineData(Room_Normal_F1_Decor_Cat, 2.3f, 4.3f, Room_Normal_F1_Fridge_Roof)]
    [InlineData(Room_Normal_F1_Decor_Cat, 24f, 2f, Room_Normal_F1_Dinner_Table)]
    public void What_is_let_go_in_the_air_ends_on_what_is_seen_below_it(Type_Object kind, float x, float y, Type_Object container)
    {
        Game.Carry(The(kind), new Vector2(x, y));
        Assert.Equal(container, ContainerOf(The(kind)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.4f)]
    public void What_is_let_go_against_the_closed_fridge_is_not_lost_behind_it(float y)
    {
        Game.Carry(Glass, new Vector2(1, y));
        // Being drawn over the fridge is what keeps the glass visible to the player.
        Assert.True(IsDrawnOver(Glass, The(Room_Normal_F1_KC2_Fridge)));
    }

    private void Toggle(Base_Object item, float seconds = 0.5f)
    {
        Game.Tap(item);
        Game.Wait(seconds);
    }

    private void Put_Bacon_On_Grill()
    {
        // The bacon starts behind this door, so it must be open before the bacon can be dragged
        // out.
        Toggle(The(Room_Normal_F1_Door_Lower_Refrigerator));
        Toggle(Grill);
        Game.Carry(Bacon, Grill);
        Assert.Same(Grill, Bacon.Get_Obj_Parent());
    }
}
