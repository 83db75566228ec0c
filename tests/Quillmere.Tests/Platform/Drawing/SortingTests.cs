/*
 * Checks the order in which DrawSorter hands out renderers, back to front, written as node names
 * joined by spaces. Sprite builds a named sprite, and Order reads the sorter again after each
 * change, so one sorter must follow edits to the scene.
 */
namespace Quillmere.Tests.Platform.Drawing;

public class SortingTests : EngineTest
{
    [Fact]
    public void Sprites_sort_by_layer_then_order_then_larger_z_then_tree()
    {
        // The extreme orders show that the layer is compared first: the lowest order still comes
        // last in UI, and the highest still comes first in Background.
        Sprite("ui", order: int.MinValue).SortingLayer = "UI";
        Sprite("late", order: int.MaxValue);
        Sprite("near").Node.Position = new(0, 0, -1);
        Sprite("first");
        Sprite("second");
        Sprite("wall", order: int.MaxValue).SortingLayer = "Background";

        Assert.Equal("wall first second near late ui", Order(new DrawSorter(Engine)));
    }

    [Fact]
    public void Groups_nest_hold_their_own_sprite_and_follow_changes()
    {
        var sorter = new DrawSorter(Engine);
        var table = Sprite("table", order: 5).Node;
        var group = table.Add<SortingGroup>();
        var basket = Sprite("basket", order: 900, parent: table).Node;
        basket.Add<SortingGroup>();
        Sprite("egg", order: 800, parent: basket);
        var cat = Sprite("cat", order: 1);
        Assert.Equal("egg basket table cat", Order(sorter));

        group.SortingOrder = 2;
        Assert.Equal("cat egg basket table", Order(sorter));

        // Without its group, the table sorts by its own 5, after the cat's 1. The basket's group,
        // at 0, comes before both and keeps the egg with it.
        group.Enabled = false;
        Assert.Equal("egg basket cat table", Order(sorter));

        cat.Enabled = false;
        basket.SetActive(false);
        Assert.Equal("table", Order(sorter));
    }

    private static SpriteRenderer Sprite(string name, int order = 0, Node? parent = null) =>
        new Node(name, parent).Add<SpriteRenderer>(sprite => sprite.SortingOrder = order);

    private static string Order(DrawSorter sorter) => string.Join(' ', sorter.InOrder().Select(renderer => renderer.Node.Name));
}
