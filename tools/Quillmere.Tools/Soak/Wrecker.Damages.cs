using System.Text;
using Quillmere.Game.Services;

namespace Quillmere.Tools.Soak;

/// <summary>What a save folder is made to hold in place of a sound save, and what the game has to make of it.</summary>
internal sealed partial class Wrecker
{
    private const int Page = 4096;
    private const string SettingsComplaint = "The settings could not be read, so the defaults are used.";

    /// <param name="Outcome">What the start has to do about it.</param>
    /// <param name="Complaint">What the log has to say at the start, if anything in particular.</param>
    private sealed record Damage(string Name, Outcome Outcome, Action<Wrecker> Do, string? Complaint = null);

    private enum Outcome
    {
        /// <summary>The save is moved aside as it was, and a fresh one started with a notice.</summary>
        SetAside,

        /// <summary>The start is refused in a sentence; once the trouble is gone the save opens as it was.</summary>
        Refused,

        /// <summary>The save opens as it was, with no notice.</summary>
        Kept,
    }

    private static readonly Damage[] Damages =
    [
        new("another program's database", Outcome.SetAside, wrecker => SaveFolderFiles.PutForeign(wrecker.Database,
            "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')")),
        new("a table of another shape", Outcome.SetAside, wrecker => SaveFolderFiles.PutForeign(wrecker.Database,
            "CREATE TABLE preferences (name TEXT PRIMARY KEY, value TEXT); INSERT INTO preferences VALUES ('a', 'b')")),
        new("an empty save file", Outcome.SetAside, wrecker => File.WriteAllBytes(wrecker.Database, [])),
        new("a save file cut short", Outcome.SetAside, wrecker => wrecker.CutShort()),
        new("a key that is a folder", Outcome.SetAside, wrecker => wrecker.KeyInAFolder()),
        new("a key of another save", Outcome.SetAside, wrecker => File.WriteAllBytes(wrecker.Key, wrecker.Bytes(32))),
        new("a key cut short", Outcome.SetAside, wrecker => File.WriteAllBytes(wrecker.Key, wrecker.Bytes(wrecker.random.Next(32)))),
        new("a key that cannot be read", Outcome.Refused, wrecker => wrecker.Unreadable(), "cannot read the key of its save"),
        new("a huge settings file", Outcome.Kept, wrecker => wrecker.HugeSettings(), SettingsComplaint),
        new("a settings file of brackets", Outcome.Kept, wrecker => wrecker.Settings(Encoding.ASCII.GetBytes(new string('[', 60_000))), SettingsComplaint),
        new("a garbled settings file", Outcome.Kept, wrecker => wrecker.Settings(wrecker.Garble())),
    ];

    private string Database => Path.Combine(folder, "save.db");

    private string Key => Path.Combine(folder, "save.key");

    private string SettingsFile => Path.Combine(folder, WebSettings.FileName);

    private void CutShort()
    {
        var bytes = File.ReadAllBytes(Database);
        File.WriteAllBytes(Database, bytes[..random.Next(1, Math.Min(bytes.Length, 2 * Page))]);
    }

    private void KeyInAFolder()
    {
        File.Delete(Key);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Key).FullName, "save.key"), Bytes(32));
    }

    /// <summary>Reading the memory file at its start fails even for the system's own user, as a key without permission does.</summary>
    private void Unreadable()
    {
        File.Move(Key, Key + Kept);
        File.CreateSymbolicLink(Key, "/proc/self/mem");
        undo = () =>
        {
            File.Delete(Key);
            File.Move(Key + Kept, Key);
        };
    }

    /// <summary>Sparse: it costs no disk.</summary>
    private void HugeSettings()
    {
        using var file = File.Create(SettingsFile);
        file.SetLength(2L << 30);
    }

    private void Settings(byte[] bytes) => File.WriteAllBytes(SettingsFile, bytes);

    /// <summary>Pieces of YAML, and bytes that are no text at all, at random.</summary>
    private byte[] Garble()
    {
        string[] pieces = ["formHost", "sheetId", ": ", "\n", "\t", "- ", "[", "]", "{", "}", "&a ", "*a", "!", "|", ">", "'", "\"", "%", "@", "#", "?", "é", "🐰", "\0"];
        return [.. Enumerable.Range(0, random.Next(1, 2000)).SelectMany(_ => random.Next(20) == 0
            ? [(byte)random.Next(0x80, 0x100)] : Encoding.UTF8.GetBytes(pieces[random.Next(pieces.Length)]))];
    }

    private byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
