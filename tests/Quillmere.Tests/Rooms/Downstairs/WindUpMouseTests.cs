/*
 * Follows the animated figure of the wind-up mouse through the renderer's draw order. Drawn asks
 * whether one renderer comes later in that order than another, which means that it is painted over
 * it. The mouse is moved about the floor, onto a table and into a gift box, and the figure must
 * keep to the sprite position and sorting that the mouse object has.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

/// <summary>The wind-up mouse is drawn by its figure alone, which must sort, hide and show as a picture of its own would.</summary>
public sealed class WindUpMouseTests() : RoomTest(Type_Scene.Room_Normal_Floor_1)
{
    private Base_Object Mouse => The(Room_Normal_F1_Wind_Up_Mouse);

    /// <summary>
    /// Looked up at each use, so it gives the current figure after a restart has rebuilt the room.
    /// </summary>
    private Figure Figure => Mouse.Get<Base_Anim_Object>()!.m_Obj_Skeleton!.Get<Figure>()!;

    private Base_Object Dog => The(Room_Normal_F1_Decor_Teddy_Dog);

    private Base_Object Table => The(Room_Normal_F1_Living_Room_Table);

    [Fact]
    public void Its_figure_is_drawn_before_or_behind_what_stands_about_it_on_the_floor_and_on_a_table()
    {
        Assert.True(Drawn(Figure, over: Dog.m_Sprite!));
        // The mouse is put 0.4 higher than the dog's foot. Higher on the floor is farther back, so
        // the dog must now cover it.
        Game.Carry(Mouse, FootOf(Dog) + new Vector2(-0.6f, 0.4f));
        Assert.True(Drawn(Dog.m_Sprite!, over: Figure));

        var candle = The(Room_Normal_F1_Decor_Candle_1);
        // On the table the same rule holds around the candle: 0.1 above its foot is behind it, 0.1
        // below is in front.
        foreach (var (step, inFront) in new[] { (0.1f, false), (-0.1f, true) })
        {
            Game.Carry(Mouse, FootOf(candle) + new Vector2(-0.4f, step));
            Assert.Equal(Room_Normal_F1_Living_Room_Table, ContainerOf(Mouse));
            Assert.Equal(inFront, Drawn(Figure, over: candle.m_Sprite!));
        }

        Game.Carry(Dog, FootOf(Table) + new Vector2(1.2f, -0.4f));
        // The first pass checks the live room and the second the room after a restart.
        for (int run = 0; run < 2; run++, AssertSurvivesRestart())
        {
            Assert.True(Drawn(Figure, over: Table.m_Sprite!));
            Assert.True(Drawn(Dog.m_Sprite!, over: Figure));
            AssertNear(Mouse.Get_Pos_Sprite().XY(), Figure.Node.Position.XY());
        }

        Game.PickUp(Mouse);
        Game.CarryTo(new Vector2(-11, -5.5f));
        // While the mouse is in the hand, its figure must follow the foot closely and still be
        // drawn over the table.
        AssertNear(FootOf(Mouse), Figure.Node.Position.XY(), 0.05f);
        Assert.True(Drawn(Figure, over: Table.m_Sprite!));
        Game.Up();
        Game.Settle();
        AssertNear(Mouse.Get_Pos_Sprite().XY(), Figure.Node.Position.XY());
    }

    [Fact]
    public void Its_figure_is_hidden_while_the_gift_box_is_shut_on_it()
    {
        var (gift, lid) = (The(Room_Normal_F1_Gift), The(Room_Normal_F1_Lid_Gift));
        // The lid is set aside first, so that the box is open when the mouse is dropped into it.
        Game.Carry(lid, new Vector2(-1.4f, -4.8f));
        Game.Carry(Mouse, gift);
        Assert.Equal(Room_Normal_F1_Gift, ContainerOf(Mouse));
        Assert.True(Drawn(Figure, over: gift.m_Sprite!));

        Game.Carry(lid, FootOf(gift) + new Vector2(0.2f, 0.5f));
        // Hidden means absent from the draw order, not just covered by the box.
        for (int run = 0; run < 2; run++, AssertSurvivesRestart())
            Assert.DoesNotContain(Figure, DrawOrder());

        Game.Wait(1);
        Game.Carry(The(Room_Normal_F1_Lid_Gift), new Vector2(-1.4f, -4.8f));
        Assert.True(Drawn(Figure, over: The(Room_Normal_F1_Gift).m_Sprite!));
    }

    [Fact]
    public void A_tap_winds_it_up_and_it_scurries_then_rests()
    {
        Game.TakeSounds();
        Game.Tap(Mouse);
        Assert.Equal("touch", Figure.Animation);
        Assert.Contains("Wind_Up", Game.TakeSounds());
        // By now the touch animation has run out and the mouse must be back at idle, still
        // standing in the room.
        Game.Wait(3);
        Assert.Equal("idle", Figure.Animation);
        Assert.Equal(Room_Normal_F1, ContainerOf(Mouse));
    }

    /// <summary>
    /// A new sorter is made for each call, so the order reflects the present state of the room.
    /// </summary>
    private List<Renderer> DrawOrder() => [.. new DrawSorter(Game.Engine).InOrder()];

    private bool Drawn(Renderer front, Renderer over)
    {
        var order = DrawOrder();
        // A later index is painted on top. IndexOf gives -1 for what is not drawn, so a hidden
        // front yields false.
        return order.Contains(front) && order.IndexOf(front) > order.IndexOf(over);
    }
}
