using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class ClickEchoFilterTests
{
    /// <summary>
    /// The X events of some taps, in the order in which they come: <c>d</c> is the device's own event, which SDL takes, <c>u</c> one
    /// that it passes over because it does not deem the window focused yet, <c>e</c> the desktop pointer's echo, and <c>.</c> any other
    /// event; then <c>+</c> for a press or <c>-</c> for a release, and the tap that it belongs to.
    /// </summary>
    [Theory]
    [InlineData("d+1 d-1 e+1 e-1", "+-")]
    [InlineData("d+1 e+1 d-1 e-1", "+-")]
    [InlineData("d+1 . d-1 . . e+1 . e-1", "+-")]
    [InlineData("u+1 e+1 u-1 e-1", "+-")]
    [InlineData("u+1 e+1 d-1 e-1", "+-")]
    [InlineData("d+1 d-1 e+1 e-1 d+2 d-2 e+2 e-2", "+-+-")]
    [InlineData("d+1 d-1 d+2 d-2 e+1 e-1 e+2 e-2", "+-+-")]
    [InlineData("u+1 u-1 e+1 e-1 d+2 d-2 e+2 e-2", "+-+-")]
    public void Each_tap_reaches_the_game_once_whether_or_not_sdl_took_the_device_event(string heard, string taken)
    {
        var filter = new ClickEchoFilter();
        bool isDown = false;
        string seen = "";
        foreach (var word in heard.Split(' '))
        {
            if (word == ".")
            {
                Assert.True(filter.Admit(null, isDown));
                continue;
            }
            var button = new ButtonHeard(word[1] == '+', uint.Parse(word[2..]) * 400 + (word[1] == '+' ? 0u : 90u), word[0] != 'e');
            if (filter.Admit(button, isDown) && word[0] != 'u')
            {
                isDown = button.IsPress;
                seen += word[1];
            }
        }
        Assert.Equal(taken, seen);
    }
}
