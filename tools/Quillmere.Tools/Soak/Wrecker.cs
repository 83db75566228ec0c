/*
 * Copies a played save into a temporary folder, applies one entry of the Damages table to the
 * files, and checks the outcome which that entry names. Expect opens the save by itself and
 * compares notices, values and files; Tour then starts a whole game on the same folder. A broken
 * expectation is thrown by Require and rethrown by Wreck with the damage and the folder named.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Soak;

/// <summary>
/// Spoils the files of a save folder, one way for each seed, and holds the game to what it must make of that: reach the town and
/// open every room with no fault, say what it should, and leave whatever it sets aside exactly as it was.
/// </summary>
internal sealed partial class Wrecker(ContentSet content, Type_Scene[] everywhere, int seed)
{
    private const string Kept = ".kept";
    /// <summary>
    /// Each Wrecker has a new folder of its own, so the first save set aside there is number 1.
    /// </summary>
    private const string FirstAside = "damaged-1";

    private readonly Random random = new(seed);
    private readonly string folder = Directory.CreateTempSubdirectory("soak-wreck").FullName;
    /// <summary>
    /// Set only by a damage that must be reversed before the save can open again; otherwise null.
    /// </summary>
    private Action? undo;

    /// <exception cref="InvalidOperationException">The game made the wrong thing of it. The folder is kept and named.</exception>
    public void Wreck(SaveFile played)
    {
        // The cast keeps the index from going negative: with 11 entries, seed 12 picks index 1 and
        // seed -1, read as 4294967295, picks index 3.
        var damage = Damages[(int)((uint)seed % Damages.Length)];
        try
        {
            Write(played);
            // Read through a new opening, so the values compared later are those that reached the
            // disk. Write and Values both close the save before its files are touched.
            var values = Values();
            damage.Do(this);
            Expect(damage, values);
            Tour(damage);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or SaveException)
        {
            throw new InvalidOperationException($"after {damage.Name}: {failure.Message}\n  The save is in {folder}.");
        }
        Directory.Delete(folder, recursive: true);
    }

    private void Expect(Damage damage, string[] values)
    {
        // Taken before the first opening, since that is what moves the files aside.
        var spoiled = damage.Outcome == Outcome.SetAside ? SaveFolderFiles.Snapshot(folder) : [];
        if (damage.Outcome == Outcome.Refused)
        {
            var refusal = Refusal();
            Require(refusal?.Contains(damage.Complaint!, StringComparison.Ordinal) == true, $"the start was not refused as it should: {refusal}");
            Require(!Path.Exists(Path.Combine(folder, FirstAside)), "a save that could not be reached was set aside.");
            // The cause is removed here, so the opening below must succeed and find the old
            // values.
            undo?.Invoke();
        }
        using var save = SaveFile.Open(folder);
        if (damage.Outcome == Outcome.SetAside)
        {
            Require(save.Notice?.Contains(FirstAside, StringComparison.Ordinal) == true, "nothing said that the save was set aside.");
            Require(SaveFolderFiles.Snapshot(Path.Combine(folder, FirstAside)).SequenceEqual(spoiled), "what was set aside is not as it was.");
        }
        else
        {
            Require(save.Notice is null, $"a save that could be read was set aside: {save.Notice}");
            Require(Values(save).SequenceEqual(values), "the saved values changed.");
        }
    }

    private string? Refusal()
    {
        try
        {
            SaveFile.Open(folder).Dispose();
            return null;
        }
        catch (SaveException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>
    /// Expect has closed its save by now, so this is a later start: after a set-aside, it runs on
    /// the fresh save.
    /// </summary>
    private void Tour(Damage damage)
    {
        using var log = new StringWriter();
        using (var game = new GameDriver(new() { Content = content, SaveFolder = folder, LogOutput = log }))
        {
            game.Enter(Type_Scene.Home);
            Array.ForEach(everywhere, game.Enter);
        }
        // Only complaints of kept saves are sought in the log; that of a refusal was matched
        // against the exception in Expect.
        if (damage.Outcome == Outcome.Kept && damage.Complaint is { } complaint)
            Require(log.ToString().Contains(complaint, StringComparison.Ordinal), $"the start did not say '{complaint}'.");
    }

    private void Write(SaveFile played)
    {
        using var save = SaveFile.Open(folder);
        foreach (var (store, from) in ((PreferenceStore, PreferenceStore)[])[(save.Sealed, played.Sealed), (save.Plain, played.Plain)])
        {
            foreach (var (key, value) in from.All)
                store.Set(key, value);
        }
    }

    private string[] Values()
    {
        using var save = SaveFile.Open(folder);
        return Values(save);
    }

    /// <summary>
    /// Ordinal sorting makes two lists comparable whatever order the stores list their entries in.
    /// </summary>
    private static string[] Values(SaveFile save) =>
        [.. save.Sealed.All.Concat(save.Plain.All).Select(entry => $"{entry.Key}={entry.Value}").Order(StringComparer.Ordinal)];

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidOperationException(problem);
    }
}
