/*
 * Times setting and committing one sealed value in a SaveFile against one INSERT OR REPLACE in
 * plain SQLite, both in the same scratch folder. Measure opens both stores and hands SaveOne and
 * WriteOne to Figure.TimeRounds, whose two sets of times give the median and the ratio. The two
 * share count, which only SaveOne advances.
 */
using Microsoft.Data.Sqlite;

namespace Quillmere.Tools.Bench;

/// <summary>One sealed value, set and committed, against one prepared SQLite write with the same settings.</summary>
internal static class SaveBench
{
    private const int Rounds = 5000, Keys = 200;

    public static Figure[] Run() => ScratchFolder.With(Measure);

    private static Figure[] Measure(string folder)
    {
        using var save = SaveFile.Open(folder);
        // Without pooling, disposing the connection closes the database file, and that happens
        // before ScratchFolder deletes the folder.
        using var bare = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "bare.db"), Pooling = false }.ToString());
        bare.Open();
        using var write = bare.CreateCommand();
        write.CommandText = """
            PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;
            CREATE TABLE bare (name TEXT PRIMARY KEY, value TEXT) WITHOUT ROWID
            """;
        write.ExecuteNonQuery();
        write.CommandText = "INSERT OR REPLACE INTO bare VALUES ($name, $value)";
        SqliteParameter name = write.Parameters.AddWithValue("$name", ""), value = write.Parameters.AddWithValue("$value", "");

        var count = 0;
        var times = Figure.TimeRounds(Rounds, SaveOne, WriteOne);
        return
        [
            new("saved value, ms", Figure.Median(times[0])),
            new($"saved value / bare SQLite write, median of {Rounds} pairs", Figure.MedianRatio(times[0], times[1]), 2),
        ];

        void SaveOne()
        {
            // Keys come round again after 200 while values do not: count 201 puts value 201 over
            // key 1, so later rounds replace rows.
            count++;
            save.Sealed.Set($"key {count % Keys}", $"value {count}");
            save.Commit();
        }

        void WriteOne()
        {
            (name.Value, value.Value) = ($"key {count % Keys}", $"value {count}");
            write.ExecuteNonQuery();
        }
    }
}
