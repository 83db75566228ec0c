using Microsoft.Data.Sqlite;

namespace Quillmere.Platform.Storage;

/// <summary>The SQLite file under the two stores: read whole at the start, then written one transaction at a time.</summary>
internal sealed partial class SaveDatabase : IDisposable
{
    private const int PlainStore = 0;
    private const int SealedStore = 1;
    private const string LogSuffix = "-wal";

    // SQLITE_ERROR (a table of another shape), SQLITE_CORRUPT and SQLITE_NOTADB.
    private static readonly int[] DamageCodes = [1, 11, 26];

    private readonly SqliteConnection _connection;
    private readonly SaveSeal _seal;
    private readonly SqliteCommand _begin, _put, _delete, _commit;

    /// <exception cref="InvalidDataException">The file is damaged or was sealed under another key.</exception>
    public SaveDatabase(string path, byte[] key, PreferenceStore sealedValues, PreferenceStore plainValues)
    {
        _seal = new SaveSeal(key);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        _begin = Command("BEGIN IMMEDIATE");
        _put = Command("INSERT OR REPLACE INTO preferences VALUES ($store, $name, $value)", "$store", "$name", "$value");
        _delete = Command("DELETE FROM preferences WHERE store = $store AND name = $name", "$store", "$name");
        _commit = Command("COMMIT");
        var isCutToNothing = new FileInfo(path) is { Exists: true, Length: 0 };
        var hadLog = File.Exists(path + LogSuffix);
        try
        {
            _connection.Open();
            Run("PRAGMA locking_mode = EXCLUSIVE");
            CheckpointOnClose(false);
            Inspect(isCutToNothing);
            CheckpointOnClose(true);
            Prepare();
            Read(sealedValues, plainValues);
        }
        catch (Exception error)
        {
            Dispose();

            // Reading a file in write-ahead mode makes an empty log beside it; the file is to be set aside as it was found.
            if (!hadLog && new FileInfo(path + LogSuffix) is { Exists: true, Length: 0 }) File.Delete(path + LogSuffix);
            if (error is SqliteException refusal && DamageCodes.Contains(refusal.SqliteErrorCode))
                throw new InvalidDataException("The save file is damaged.", error);
            throw;
        }
    }

    /// <summary>Writes every change of both stores, or none of them.</summary>
    public void Write(PreferenceStore sealedValues, PreferenceStore plainValues)
    {
        try
        {
            _begin.ExecuteNonQuery();
            WriteChanges(SealedStore, sealedValues);
            WriteChanges(PlainStore, plainValues);
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // After some failures, a full disk among them, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0) Run("ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        _connection.Dispose();
        _seal.Dispose();
    }

    private void Prepare()
    {
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        _begin.ExecuteNonQuery();
        Run("CREATE TABLE IF NOT EXISTS preferences (store INTEGER, name TEXT, value BLOB, PRIMARY KEY (store, name)) WITHOUT ROWID");
        if (Run("PRAGMA application_id") is 0L) Run(FormattableString.Invariant($"PRAGMA application_id = {_seal.Fingerprint}"));
        _commit.ExecuteNonQuery();
    }

    private void Read(PreferenceStore sealedValues, PreferenceStore plainValues)
    {
        using var select = Command("SELECT store, name, value FROM preferences");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows[0] is not long store || rows[1] is not string name || rows[2] is not byte[] bytes) continue;
            if (store == SealedStore) sealedValues.Load(name, SavedValue.Decode(_seal.Unseal(name, bytes)));
            else plainValues.Load(name, SavedValue.Decode(bytes));
        }
    }

    private void WriteChanges(int store, PreferenceStore values)
    {
        foreach (var name in values.Changed)
        {
            var value = values.Get(name);
            var command = value.Exists ? _put : _delete;
            command.Parameters[0].Value = store;
            command.Parameters[1].Value = name;
            if (value.Exists) command.Parameters[2].Value = store == SealedStore ? _seal.Seal(name, value.Encode()) : value.Encode();
            command.ExecuteNonQuery();
        }
    }

    private object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params ReadOnlySpan<string> parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters) command.Parameters.AddWithValue(name, null);
        return command;
    }
}
