/*
 * Checks which picture the sprite tables choose for a kind of object and its status, by comparing
 * picture names. Cases give kinds as numbers, and NameOf builds the expected name from the enum's
 * own name and a suffix.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Game.App;

public class SpriteTableTests
{
    /// <summary>
    /// The test class is created anew for each case, so each one gets a fresh engine with the full
    /// content; the object itself is not needed afterwards.
    /// </summary>
    public SpriteTableTests() => _ = new Engine(new() { Content = Checkout.Content });

    /// <summary>
    /// Kinds may share pictures: 263 with status 1 shows the "-off" picture of 259, which 259
    /// itself shows at status 3. A status or kind without a picture gives null.
    /// </summary>
    [Theory]
    [InlineData(259, 0, 259, "")]
    [InlineData(259, 3, 259, "-off")]
    [InlineData(263, 1, 259, "-off")]
    [InlineData(12003, 1, 10008, "-off")]
    [InlineData(259, -1, 0, null)]
    [InlineData(65, 0, 0, null)]
    public void A_status_picks_a_picture_by_its_name(int kind, int status, int drawnAs, string? suffix) =>
        Assert.Equal(NameOf(drawnAs, suffix), StatePictures.Get(new((Type_Object)kind), status)?.Name);

    [Theory]
    [InlineData(Type_Water_Color.White, "Room_Mall_F1_Fruit_Cup")]
    [InlineData(Type_Water_Color.Pink, "Room_Mall_F1_Fruit_Cup-2")]
    [InlineData(Type_Water_Color.None, null)]
    public void The_fruit_cup_counts_from_the_first_colour(Type_Water_Color drink, string? picture)
    {
        using var game = BareScenes.Open("Home");
        Assert.Equal(picture, StatePictures.Get(new(Type_Object.Room_Mall_F1_Fruit_Cup), (int)drink)?.Name);
    }

    /// <summary>
    /// Boxing matters once the food is cooked: 11061 with status 0 is boxed and still shows the raw
    /// picture of 65.
    /// </summary>
    [Theory]
    [InlineData(11057, 1, true, 67, "-boxed")]
    [InlineData(67, 1, false, 67, "-cooked")]
    [InlineData(11061, 0, true, 65, "")]
    [InlineData(65, -1, false, 0, null)]
    [InlineData(259, 0, false, 0, null)]
    public void Food_is_raw_cooked_or_boxed(int kind, int status, bool isBoxed, int drawnAs, string? suffix) =>
        Assert.Equal(NameOf(drawnAs, suffix), new Data_Sprite_Food().Get_Sprite(new((Type_Object)kind), status, isBoxed)?.Name);

    /// <summary>
    /// Step 7 lies past the last picture and stays at "-3"; a step below 0 has none.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(1, "Plant_Tree_Flower-1")]
    [InlineData(7, "Plant_Tree_Flower-3")]
    public void A_flower_stops_growing_at_its_last_picture(int step, string? picture) =>
        Assert.Equal(picture, new Data_Sprite_Room_Normal_F1().Get_Sprite_Plant_Tree(Type_Tree_Plant.Flower, step)?.Name);

    /// <summary>
    /// A null suffix stands for no picture, and the kind is then ignored.
    /// </summary>
    private static string? NameOf(int kind, string? suffix) => suffix is null ? null : $"{(Type_Object)kind}{suffix}";
}
