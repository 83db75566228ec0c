/*
 * Runs the room command in a process of its own and checks either the pixel size of the picture it
 * writes or the sentence with which it refuses a size. Both tests go through one helper, which
 * hands back the exit code, the text and the picture's path.
 */
using System.Diagnostics;
using Quillmere.Tools;
using SkiaSharp;

namespace Quillmere.Tests.Tools;

public sealed class RoomPictureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the fixed name room.png never meets a picture
    /// left by another case.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("room-picture-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A window's shape sets how much of the room a screen shows, and its height how many pixels draw it.</summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("3840x2160", 3840, 2160)]
    [InlineData("1440x1080", 1440, 1080)]
    public void A_screen_is_drawn_at_the_size_of_the_window_it_is_seen_in(string size, int width, int height)
    {
        var (code, said, picture) = Room("--screen", "1", "--size", size);

        Assert.True(code == 0, said);
        using var drawn = SKBitmap.Decode(picture);
        Assert.Equal((width, height), (drawn.Width, drawn.Height));
    }

    /// <summary>
    /// One size lacks a height, one has a zero width, and 20000x10 is refused although both its
    /// numbers are positive.
    /// </summary>
    [Theory]
    [InlineData("1280")]
    [InlineData("0x720")]
    [InlineData("20000x10")]
    public void A_size_that_is_no_window_is_refused_in_a_sentence(string size)
    {
        var (code, said, picture) = Room("--size", size);

        Assert.Equal(1, code);
        Assert.Contains($"'{size}' is no window size", said);
        Assert.False(File.Exists(picture));
    }

    private (int Code, string Said, string Picture) Room(params string[] options)
    {
        var picture = Path.Combine(folder, "room.png");
        var start = ThisProgram.With(["room", "Room_Haunted_Basement_F1", picture, .. options]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var tools = Process.Start(start)!;
        // Errors are read in the background while output is read to its end, so neither pipe can
        // fill and stall the process.
        var said = tools.StandardError.ReadToEndAsync();
        var output = tools.StandardOutput.ReadToEnd();
        tools.WaitForExit();
        return (tools.ExitCode, said.Result + output, picture);
    }
}
