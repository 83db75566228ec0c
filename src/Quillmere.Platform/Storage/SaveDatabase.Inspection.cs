namespace Quillmere.Platform.Storage;

// What is known of a file before anything is written to it.
internal sealed partial class SaveDatabase
{
    // The columns of the table that a new save is given: their names, their kinds and their places in the key.
    private static readonly string[] OwnColumns = ["store INTEGER 1", "name TEXT 2", "value BLOB 0"];

    /// <summary>
    /// Refuses, before anything is written, a file that is not a save of this key's: a new database is ours to make, and so is one
    /// whose first start ended before its first commit; anything else that holds no save of ours has to be left as it is.
    /// </summary>
    private void Inspect(bool isCutToNothing)
    {
        if (isCutToNothing) throw new InvalidDataException("The save file is empty.");
        if (Run("PRAGMA quick_check") is not "ok") throw new InvalidDataException("The save file is damaged.");
        var owner = Run("PRAGMA application_id") as long?;
        if (owner == 0 && Texts("SELECT name FROM sqlite_master") is []) return;
        if (owner == 0) throw new InvalidDataException("The file belongs to another program.");
        if (owner != _seal.Fingerprint) throw new InvalidDataException("The key belongs to another save.");
        if (!Texts("SELECT name || ' ' || type || ' ' || pk FROM pragma_table_info('preferences')").SequenceEqual(OwnColumns))
            throw new InvalidDataException("The save file is damaged.");
    }

    /// <summary>Closing a database in write-ahead mode folds its log into it, which must not happen to a file that is set aside.</summary>
    private void CheckpointOnClose(bool isOn) =>
        SQLitePCL.raw.sqlite3_db_config(_connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, isOn ? 0 : 1, out _);

    private List<string> Texts(string sql)
    {
        using var command = Command(sql);
        using var rows = command.ExecuteReader();
        List<string> texts = [];
        while (rows.Read()) texts.Add(rows.GetString(0));
        return texts;
    }
}
