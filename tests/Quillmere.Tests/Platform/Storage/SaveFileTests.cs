/*
 * Checks that a save keeps its values over restarts, hides and guards the sealed ones, and copes
 * with damage, a full disk, a second copy and failing writes. Run stands for one life of the
 * program: it opens the save, acts on it and closes it, so consecutive calls show what was really
 * stored. Between them, Sql and Damage change the files behind the save's back. Each test has its
 * own temporary folder, deleted at the end.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Quillmere.Tools.Soak;

namespace Quillmere.Tests.Platform.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmere-").FullName;

    private string Database => Path.Combine(_folder, "save.db");

    private string Key => Path.Combine(_folder, "save.key");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_and_every_delete_outlives_a_restart()
    {
        SavedValue[] values =
            ["", "Tiếng Việt'); DROP TABLE preferences; --", int.MinValue, true, new Vector2(1, -2), new Vector3(4.5f, 0, 3)];
        // Stored in one run and deleted in the next, so the delete itself has to reach the file.
        Run(save => save.Sealed.Set("gone", 1));
        Run(save =>
        {
            save.Sealed.Delete("gone");
            // The same name is used in both stores, which must not get in each other's way.
            save.Plain.Set("0", "plain");
            for (var i = 0; i < values.Length; i++) save.Sealed.Set($"{i}", values[i]);
        });

        using var save = SaveFile.Open(_folder);
        // The names are single digits, so sorting them as text restores the order of the array.
        Assert.Equal(values, save.Sealed.All.OrderBy(entry => entry.Key).Select(entry => entry.Value));
        Assert.Equal("plain", save.Plain.Get("0").Or(""));
        // Asking for a kind other than the stored one gives the fallback: 3 holds a bool and 2 a
        // number.
        Assert.Equal((7, "other kind"), (save.Sealed.Get("3").Or(7), save.Sealed.Get("2").Or("other kind")));
        Assert.Null(save.Notice);
    }

    [Fact]
    public void A_sealed_value_cannot_be_read_in_the_file_and_is_missing_once_tampered_with()
    {
        Run(save => Array.ForEach(["a", "b", "c", "d", "e"], name => save.Sealed.Set(name, "a well kept secret")));
        // Latin-1 turns each byte into one character, so plain text would be found anywhere in the
        // binary file.
        Assert.DoesNotContain("well kept", Encoding.Latin1.GetString(File.ReadAllBytes(Database)));

        // Row b gets a genuine sealed value that belongs to another name, c a blob too short to be
        // one, and d a number where a blob belongs.
        Sql("""
            UPDATE preferences SET value = (SELECT value FROM preferences WHERE name = 'a') WHERE name = 'b';
            UPDATE preferences SET value = x'00' WHERE name = 'c';
            UPDATE preferences SET value = 5 WHERE name = 'd';
            """);

        // Only the altered rows are missing; e, which comes after them, is still read.
        Run(save => Assert.Equal(["a", "e"], save.Sealed.All.Keys.Order()));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("torn page")]
    [InlineData("cut short")]
    [InlineData("cut to nothing")]
    [InlineData("another program's")]
    [InlineData("another shape")]
    [InlineData("key missing")]
    [InlineData("key cut short")]
    [InlineData("another key")]
    [InlineData("key a folder")]
    public void A_damaged_save_is_set_aside_unchanged_and_never_over_an_earlier_one(string damage)
    {
        // The second round damages the save that replaced the first, and that one must go to
        // damaged-2 and leave damaged-1 alone.
        foreach (var aside in (string[])["damaged-1", "damaged-2"])
        {
            Run(save => save.Sealed.Set("old", 1));
            Damage(damage);
            // Taken after the damage, so it proves that the files were moved aside exactly as they
            // were found.
            var before = SaveFolderFiles.Snapshot(_folder);

            Run(save =>
            {
                Assert.Contains(aside, save.Notice);
                Assert.Empty(save.Sealed.All);
                save.Sealed.Set("new", 2);
            });

            Assert.Equal(before, SaveFolderFiles.Snapshot(Path.Combine(_folder, aside)));
            // The fresh save is a working one: what was put into it is there at the next start,
            // with no further setting aside.
            Run(save => Assert.Equal(2, save.Sealed.Get("new").Or(0)));
        }
    }

    [Fact]
    public void A_first_start_that_ended_before_its_first_commit_is_taken_up_without_a_word()
    {
        Run(save => save.Sealed.Set("old", 1));
        File.Delete(Database);
        // Leaves a key beside a database that has no table yet, as a first start would if it ended
        // at that point.
        Sql("PRAGMA journal_mode = WAL");

        Run(save => save.Sealed.Set("new", 2));
        // The missing folder below also covers the run before this one, whose notice is not looked
        // at.
        Run(save => Assert.Equal((null, 2), (save.Notice, save.Sealed.Get("new").Or(0))));
        Assert.False(Directory.Exists(Path.Combine(_folder, "damaged-1")));
    }

    [Theory]
    [InlineData("key unreadable", "cannot read the key of its save")]
    [InlineData("disk full", "is full, so the game cannot start")]
    public void A_save_that_cannot_be_reached_is_refused_for_what_it_is_and_opens_again_once_it_can(string trouble, string sentence)
    {
        Run(save => save.Sealed.Set("old", 1));
        // With its real key out of the way, the save meets the link made below in its place.
        File.Move(Key, Key + ".kept");

        // A file whose reading fails even for the system's own user, and a device that is always full.
        var (name, target) = trouble == "disk full" ? (Key + ".new", "/dev/full") : (Key, "/proc/self/mem");
        // Without key and database the opening is a first start, which has to write a new key. It
        // does so through the .new name, and there it meets the full device.
        if (trouble == "disk full") File.Move(Database, Database + ".kept");
        File.CreateSymbolicLink(name, target);
        Assert.Contains(sentence, Assert.Throws<SaveException>(() => SaveFile.Open(_folder)).Message);

        // Removes the link only, not the device or file it points to.
        File.Delete(name);
        foreach (var kept in Directory.GetFiles(_folder, "*.kept")) File.Move(kept, kept[..^".kept".Length]);
        // The trouble was outside the save, so once it is over the old value is back and nothing
        // has been set aside.
        Run(save => Assert.Equal((null, 1), (save.Notice, save.Sealed.Get("old").Or(0))));
        Assert.False(Directory.Exists(Path.Combine(_folder, "damaged-1")));
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_goes_on()
    {
        Run(first =>
        {
            // The first save is still open at this point, and must be able to write after the
            // refusal.
            Assert.Contains("Another copy", Assert.Throws<SaveException>(() => SaveFile.Open(_folder)).Message);
            first.Plain.Set("kept", true);
        });
        Run(save => Assert.True(save.Plain.Has("kept")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        // A file stands where the path needs a folder, so creating the folder fails.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var path = Path.Combine(_folder, "file", "saves");
        Assert.Contains(path, Assert.Throws<SaveException>(() => SaveFile.Open(path)).Message);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_failing_write_is_reported_once_saves_nothing_of_its_frame_and_is_tried_again(bool clearsUp, int expected)
    {
        Run(save => save.Sealed.Set("value", 1));
        // The trigger lets the database refuse one name only, so that a harmless value and a
        // failing one share a frame.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.name = 'too much' BEGIN SELECT RAISE(ABORT, 'full'); END");
        List<string> reports = [];

        Run(save =>
        {
            save.WriteFailed += reports.Add;
            save.Sealed.Set("value", 2);
            save.Plain.Set("too much", true);
            // Enough commits for several retries, which together may give only one report.
            for (var frame = 0; frame < 3 * SaveFile.CommitsBetweenRetries; frame++) save.Commit();
            // Takes away the cause. The next retry is due within CommitsBetweenRetries commits and
            // then stores value as 2; otherwise the file keeps 1.
            if (clearsUp) save.Plain.Delete("too much");
            for (var frame = 0; frame < SaveFile.CommitsBetweenRetries; frame++) save.Commit();
            Assert.Equal(!clearsUp, save.HasUnsavedChanges);
        });

        Assert.Single(reports);
        Run(save => Assert.Equal(expected, save.Sealed.Get("value").Or(0)));
    }

    private void Run(Action<SaveFile> play)
    {
        // Closing the save stores what is pending, so a test need not call Commit before it looks
        // again in another run.
        using var save = SaveFile.Open(_folder);
        play(save);
    }

    private void Sql(string text)
    {
        // Without pooling the file is closed together with the connection; a pooled one would keep
        // it open while the test opens, moves or damages it.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        command.ExecuteNonQuery();
    }

    private void Damage(string how)
    {
        // The page size that SQLite uses by default.
        const int Page = 4096;
        var bytes = File.ReadAllBytes(Database);
        switch (how)
        {
            case "not a database": File.WriteAllText(Database, new string('x', Page)); break;
            // The first page with its header stays whole, so the file still looks like a database
            // and the damage lies only in the later pages.
            case "torn page": File.WriteAllBytes(Database, [.. bytes[..Page], .. bytes[Page..].Select(_ => (byte)0xff)]); break;
            case "cut short": File.WriteAllBytes(Database, bytes[..(Page / 2)]); break;
            case "cut to nothing": File.WriteAllBytes(Database, []); break;
            case "another program's": SaveFolderFiles.PutForeign(Database, "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')"); break;
            // The table has the expected name but holds text values, so the name alone is not
            // enough to recognise a save.
            case "another shape": SaveFolderFiles.PutForeign(Database, "CREATE TABLE preferences (name TEXT PRIMARY KEY, value TEXT); INSERT INTO preferences VALUES ('a', 'b')"); break;
            case "key missing": File.Delete(Key); break;
            case "key cut short": File.WriteAllBytes(Key, [1, 2, 3]); break;
            // Has a plausible length, unlike the three bytes above, but is not the key that sealed
            // the values.
            case "another key": File.WriteAllBytes(Key, new byte[32]); break;
            // The file inside makes the folder non-empty, so it has contents that must be kept
            // too.
            case "key a folder": File.Delete(Key); File.WriteAllText(Path.Combine(Directory.CreateDirectory(Key).FullName, "kept"), ""); break;
        }
    }
}
