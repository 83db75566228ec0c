/*
 * Puts an unusable settings file in a fresh save folder, starts a whole game beside it, and checks
 * that the town is still filled and the log names the reason. The same folder holds the game's
 * saves, so a restart can show that the people's looks were kept. Each test instance has its own
 * folder and log, which Dispose removes.
 */
using System.Runtime.InteropServices;
using System.Text;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.Services;

/// <summary>A settings file that cannot be used costs the defaults and one line in the log, never any of the start.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private const string NonPlayerLooks = "KEY_Full_Data_Skin_Character_2_";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-settings-");
    private readonly StringWriter log = new();

    private string SettingsFile => Path.Combine(folder.FullName, WebSettings.FileName);

    public void Dispose()
    {
        log.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("a byte over 64 KB", "larger than 64 KB")]
    [InlineData("2 GB", "larger than 64 KB")]
    [InlineData("deep", "nested more than 200 deep")]
    [InlineData("a pipe nobody writes", "could not be read within 2 seconds")]
    public void A_first_start_beside_a_file_that_cannot_be_used_seeds_the_town_and_says_why(string settings, string complaint)
    {
        if (settings == "a pipe nobody writes")
        {
            // The pipe is made with a libc call that Windows lacks, so this case ends there
            // without checking anything.
            if (OperatingSystem.IsWindows())
                return;
            // The mode lets the owner read and write. mkfifo returns 0 on success.
            Assert.Equal(0, MakePipe(SettingsFile, 0b110_000_000));
        }
        else
        {
            // Closed at the end of this block, before the game opens the same file.
            using var file = File.Create(SettingsFile);
            if (settings == "deep")
                file.Write(Encoding.ASCII.GetBytes(new string('[', 64 * 1024 - 1)));
            else // no disk is spent on a file with nothing written in it
                file.SetLength(settings == "2 GB" ? 2L << 30 : 64 * 1024 + 1);
        }

        using var game = new GameDriver(new() { SaveFolder = folder.FullName, LogOutput = log });
        game.Enter(Type_Scene.Home);
        var looks = Looks(game);
        game.Restart();
        game.Enter(Type_Scene.Home);

        Assert.Contains("The settings could not be read, so the defaults are used.", log.ToString());
        Assert.Contains(complaint, log.ToString());
        Assert.Null(WebSettings.Current.Form);
        // More than one look shows that the people were really seeded and not left with one
        // default.
        Assert.True(looks.Distinct().Count() > 1, "the town's people all wear one look");
        Assert.Equal(looks, Looks(game));
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, uint mode);

    /// <summary>
    /// Sorted by key, so the lists from before and after the restart can be compared place by
    /// place.
    /// </summary>
    private static object?[] Looks(GameDriver game) =>
        [.. game.Saved().Where(entry => entry.Key.StartsWith(NonPlayerLooks, StringComparison.Ordinal)).OrderBy(entry => entry.Key)
            .Select(entry => entry.Value)];
}
