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
    private SaveStatement? _begin, _put, _delete, _commit;

    /// <exception cref="InvalidDataException">The file is damaged or was sealed under another key.</exception>
    public SaveDatabase(string path, byte[] key, PreferenceStore sealedValues, PreferenceStore plainValues)
    {
        _seal = new SaveSeal(key);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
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
            _begin!.Run();
            WriteChanges(SealedStore, sealedValues);
            WriteChanges(PlainStore, plainValues);
            _commit!.Run();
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
        // Statements left open would keep the file, and its lock, after the connection is closed.
        foreach (var statement in new[] { _begin, _put, _delete, _commit }) statement?.Dispose();
        _connection.Dispose();
        _seal.Dispose();
    }

    private void Prepare()
    {
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        (_begin, _commit) = (new(_connection, "BEGIN IMMEDIATE"), new(_connection, "COMMIT"));
        _begin.Run();
        Run("CREATE TABLE IF NOT EXISTS preferences (store INTEGER, name TEXT, value BLOB, PRIMARY KEY (store, name)) WITHOUT ROWID");
        if (Run("PRAGMA application_id") is 0L) Run(FormattableString.Invariant($"PRAGMA application_id = {_seal.Fingerprint}"));
        _commit.Run();
        _put = new(_connection, "INSERT OR REPLACE INTO preferences VALUES (?1, ?2, ?3)");
        _delete = new(_connection, "DELETE FROM preferences WHERE store = ?1 AND name = ?2");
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
            if (!value.Exists)
            {
                _delete!.Bind(1, store).Bind(2, name).Run();
                continue;
            }
            var plain = value.Encode();
            _put!.Bind(1, store).Bind(2, name).Bind(3, store == SealedStore ? _seal.Seal(name, plain) : plain).Run();
        }
    }

    private object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
