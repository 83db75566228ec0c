using Microsoft.Data.Sqlite;

namespace Quillmere.Tools.Soak;

/// <summary>The files of a save folder as the checks of a spoiled save see them.</summary>
public static class SaveFolderFiles
{
    private static readonly string[] Names = ["save.db", "save.db-wal", "save.db-shm", "save.key"];

    /// <summary>Each file of a save by name, as its bytes, or as the names in it where a folder stands in its place.</summary>
    public static string[] Snapshot(string folder) =>
    [
        .. Names.Select(name => Path.Combine(folder, name)).Where(Path.Exists).Select(file => $"{Path.GetFileName(file)}: " + (
            Directory.Exists(file) ? string.Join(',', Directory.GetFileSystemEntries(file).Select(Path.GetFileName))
            : Convert.ToHexString(File.ReadAllBytes(file)))),
    ];

    /// <summary>Puts another program's database in place of a save, caught with its write-ahead log not yet folded in.</summary>
    public static void PutForeign(string database, string sql)
    {
        var made = Path.Combine(Path.GetDirectoryName(database)!, "made.db");
        using (var connection = new SqliteConnection($"Data Source={made};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand($"PRAGMA journal_mode = WAL; {sql}", connection);
            command.ExecuteNonQuery();
            foreach (var suffix in (string[])["", "-wal", "-shm"])
                File.Copy(made + suffix, database + suffix, overwrite: true);
        }
        File.Delete(made);
    }
}
