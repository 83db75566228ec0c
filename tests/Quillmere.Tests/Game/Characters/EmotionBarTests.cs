namespace Quillmere.Tests.Game.Characters;

public sealed class EmotionBarTests : CharacterTest
{
    private static Node Bar => Global_Canvas.Instance!.m_UI_Game_Play_In_Room.m_UI_Emotion!.Node;

    [Fact]
    public void The_closed_bar_draws_nothing_from_the_first_frame_of_a_room_and_its_page_dots_come_when_it_opens()
    {
        // The room was entered a moment ago, and this is the frame it first shows.
        Assert.Empty(DrawnOfBar());
        Game.Enter(Type_Scene.Room_Normal_Floor_2);
        Assert.Empty(DrawnOfBar());

        Press("Emotions");
        Assert.Contains(DrawnOfBar(), graphic => graphic.Node.GetAbove<Item_Dot_Tab>() is not null);
        Press("Emotions");
        Assert.Empty(DrawnOfBar());
    }

    /// <summary>What of the bar a frame would show: its graphics that are drawn at all and cover some of the screen.</summary>
    private List<Graphic> DrawnOfBar() =>
    [
        .. new DrawSorter(Game.Engine).InOrder().OfType<Graphic>()
            .Where(graphic => graphic.Node.IsWithin(Bar) && graphic.ScreenRect is { Size: { X: > 0.5f, Y: > 0.5f } }),
    ];
}
