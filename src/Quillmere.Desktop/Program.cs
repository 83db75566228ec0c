/*
 * Starts the game, runs it to its end and turns the outcome into an exit code. Main hands Play to
 * the command line reader and reports the expected failures to the player. Play loads the content
 * on another thread while it opens the save and the window on this one, then joins the two in
 * PlayIn, which runs frames until the window closes. The shown signal ties them together:
 * background reading waits on it so as not to slow the first picture.
 */
using Quillmere.Game.Core;
using Quillmere.Platform.Content;
using Quillmere.Platform.Drawing;
using Quillmere.Platform.Storage;

namespace Quillmere.Desktop;

internal static class Program
{
    public const string FirstPictureShown = "first picture shown";

    private const int Success = 0, Failure = 1;

    private static int Main(string[] args)
    {
        NativeHeap.KeepBigBlocksApart();
        try
        {
            return LaunchOptions.Run(args, Play);
        }
        catch (Exception error) when (error is DisplayException or SaveException or ContentException or DirectoryNotFoundException)
        {
            Window.Tell(error.Message);
            return Failure;
        }
        finally
        {
            // Comes after the catch block, whose message box still needs SDL.
            SDL_Quit();
        }
    }

    private static int Play(LaunchOptions options)
    {
        // While the content is indexed and the window opens, rather than while the first frame waits.
        _ = Task.Run(Picture.ReadyTheReader);
        var shown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var content = Task.Run(() =>
        {
            var indexed = GameContent.Load(options.ContentFolder, readAhead: true, roomsAfter: shown.Task);
            var uncovered = indexed.HasTemplate(options.Scene)
                ? PicturesAhead.Read(indexed, options.Scene, GameBoot.UncoveredScenes, restAfter: shown.Task)
                : null;
            return (indexed, uncovered);
        });
        // Comes before the save is opened, so with no display the run ends without reaching it.
        Window.RequireDisplay();
        var save = SaveFile.Open(options.SaveFolder);
        using (save)
        {
            if (save.Notice is { } notice)
                Window.Tell(notice);
            save.WriteFailed += Window.Tell;
            using var window = new Window(options.Size);
            // Unlike Result, this rethrows the task's own exception unwrapped, so the filter in
            // Main can recognise a ContentException.
            var (indexed, uncovered) = content.GetAwaiter().GetResult();
            PlayIn(window, options, indexed, uncovered, save, shown);
        }
        // Read after the block has disposed of the save, so the answer covers the closing too.
        return save.HasUnsavedChanges ? Failure : Success;
    }

    /// <param name="shown">Completed once the first picture has been shown.</param>
    private static void PlayIn(
        Window window, LaunchOptions options, ContentSet content, Task<Picture[]>? uncovered, SaveFile save, TaskCompletionSource shown)
    {
        var engine = new Engine(new EngineOptions
        {
            Content = content,
            Saves = save,
            Seed = Random.Shared.Next(),
            LocalClock = () => DateTime.Now,
            ScreenWidth = options.Size.ScreenWidth,
            LogOutput = Console.Error,
            Tracing = options.Tracing,
        });
        // Disposed of on return, before Play disposes of the window whose renderer its painter
        // draws with.
        using var loop = new GameLoop(window, engine, uncovered);
        GameBoot.Start(engine, options.Scene);
        var isOpen = loop.RunFrame();
        while (isOpen && !loop.HasShownPicture)
            isOpen = loop.RunFrame();
        // Also reached when the window closes before any picture, which lets the waiting readers
        // go on.
        shown.SetResult();
        if (options.ToFirstPicture)
            Console.WriteLine(FirstPictureShown);
        while (isOpen && !options.ToFirstPicture)
            isOpen = loop.RunFrame();
        engine.Quit();
    }
}
