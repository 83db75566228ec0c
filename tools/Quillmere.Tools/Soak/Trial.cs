/*
 * Runs one seed of random play and gives back what went wrong as text, or null. Without a kill,
 * the game plays in this process, may have its saved values and files spoiled, and is then quit.
 * For a kill, a second process plays on a temporary save folder; the line it writes once it is
 * ready starts a random countdown here, after which it is killed and its folder is opened and
 * audited.
 */
using System.Diagnostics;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Soak;

internal enum Ordeal
{
    Nothing,

    /// <summary>The process that plays is killed at a random moment.</summary>
    Kill,

    /// <summary>Saved values are deleted, cut short and garbled; then the save's files and the settings beside them are spoiled.</summary>
    Damage,
}

/// <summary>One seed's worth of random play, and of what may befall its save.</summary>
/// <param name="contentFolder">Where the content came from, when not from the checkout; a player in another process loads it too.</param>
internal sealed class Trial(ContentSet content, string? contentFolder, int gestures, Type_Scene[] scenes, string? saveFolder)
{
    private const string Playing = "playing";
    /// <summary>
    /// Exclusive bound: the kill comes 0 to 2499 ms after the player says that it plays.
    /// </summary>
    private const int LongestLifeMilliseconds = 2500;

    private Type_Scene[] Everywhere =>
        Array.FindAll(Enum.GetValues<Type_Scene>(), scene => scene != Type_Scene.Loading && content.HasTemplate($"{scene}"));

    /// <summary>What went wrong; none when all went well.</summary>
    public string? FailureOf(int seed, Ordeal ordeal)
    {
        // Only these three kinds of exception count as a finding; any other goes on to the caller.
        try
        {
            if (ordeal == Ordeal.Kill)
                return KillAndAudit(seed);
            var game = Play(seed);
            if (ordeal == Ordeal.Damage)
                DamageAndTour(game, seed);
            game.Quit();
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or SaveException)
        {
            return failure.Message;
        }
    }

    private string? KillAndAudit(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("soak");
        // The endless gesture count replaces this trial's own, so that the player is still busy
        // when the kill comes.
        string[] arguments =
        [
            "soak", "--seed", $"{seed}", "--gestures", $"{int.MaxValue}", "--save-dir", folder.FullName,
            .. contentFolder is null ? [] : new[] { "--content", contentFolder },
            .. scenes.SelectMany(scene => new[] { "--scene", $"{scene}" }),
        ];
        var start = ThisProgram.With(arguments);
        start.RedirectStandardOutput = true;
        using (var player = Process.Start(start)!)
        {
            // ReadLine gives null if the player ends without a word, and WaitForExit gives true if
            // it ends within the wait; in both cases there was no kill to audit.
            if (player.StandardOutput.ReadLine() != Playing || player.WaitForExit(new Random(seed).Next(LongestLifeMilliseconds)))
                return "the player failed before it could be killed.";
            player.Kill();
            // Kill does not wait for the end, and the folder must not be opened while the player
            // may still hold it.
            player.WaitForExit();
        }

        List<string> problems;
        using (var game = new GameDriver(new() { Content = content, SaveFolder = folder.FullName }))
        {
            game.Enter(Type_Scene.Home);
            // A doubled object is always a problem; a missing one only if its kind has no default
            // "food" status.
            problems = [.. Utils.TownHouses.Select(house => new Ledger(house)).SelectMany(ledger => ledger.Doubled()
                .Concat(ledger.Missing().Where(key => !MayBeAtAMouth(key)).Select(key => $"{Ledger.Name(key)} is lost.")))];
            if (game.Save.Notice is { } notice)
                problems.Add(notice);
        }
        if (problems.Count > 0)
            return $"{string.Join('\n', problems)}\n  The save is in {folder}.";
        folder.Delete(recursive: true);
        return null;

        static bool MayBeAtAMouth(Model_Key_Object key) => World.Current.Kinds.Default<Status_Food?>(key.m_Type_Object, "food") is not null;
    }

    private GameDriver Play(int seed)
    {
        var game = new GameDriver(new() { Content = content, Seed = seed, SaveFolder = saveFolder });
        var toddler = new Toddler(game, seed, scenes is [] ? Everywhere : scenes);
        try
        {
            // A call for no gestures comes first, so the parent's countdown starts just before the
            // random ones.
            toddler.Play(0);
            if (saveFolder is not null)
                Console.WriteLine(Playing);
            toddler.Play(gestures);
            return game;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // The toddler's commands are kept so that the failure can be replayed; the new
            // exception is of a type that FailureOf turns into text.
            string replay = Path.Combine(Directory.CreateTempSubdirectory("soak").FullName, $"seed-{seed}.txt");
            File.WriteAllLines(replay, toddler.Commands);
            throw new InvalidOperationException(
                $"in {game.Engine.Stage.SceneName}: {failure.Message}\n  drive --seed {seed} --save-dir NEW < {replay}");
        }
    }

    private void DamageAndTour(GameDriver game, int seed)
    {
        // Values are spoiled between Quit and Restart, so that the restarted game has to load
        // them. The tour takes in every room with a template, even when the trial plays in only a
        // few.
        game.Quit();
        var vandal = new Vandal(seed);
        vandal.Damage(game.Save.Sealed);
        vandal.Damage(game.Save.Plain);
        game.Restart();
        Array.ForEach(Everywhere, game.Enter);
        new Wrecker(content, Everywhere, seed).Wreck(game.Save);
    }
}
