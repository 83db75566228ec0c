using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quillmere.Platform.Storage;

/// <summary>
/// One statement of the save's writes, prepared once and run straight on the database: a write is run in every frame that changes
/// something, and the general command path costs more than the write itself.
/// </summary>
internal sealed class SaveStatement(SqliteConnection connection, string sql) : IDisposable
{
    private readonly sqlite3_stmt _statement = Prepare(connection, sql);

    public SaveStatement Bind(int index, int value) => Checked(raw.sqlite3_bind_int(_statement, index, value));

    public SaveStatement Bind(int index, string value) => Checked(raw.sqlite3_bind_text(_statement, index, value));

    public SaveStatement Bind(int index, ReadOnlySpan<byte> value) => Checked(raw.sqlite3_bind_blob(_statement, index, value));

    /// <summary>Runs it to its end and readies it for the next run.</summary>
    /// <exception cref="SqliteException">SQLite refused it; the statement is ready again all the same.</exception>
    public void Run()
    {
        var result = raw.sqlite3_step(_statement);
        raw.sqlite3_reset(_statement);
        if (result != raw.SQLITE_DONE && result != raw.SQLITE_ROW) SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    public void Dispose() => _statement.Dispose();

    private static sqlite3_stmt Prepare(SqliteConnection connection, string sql)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement), connection.Handle);
        return statement;
    }

    private SaveStatement Checked(int result)
    {
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
        return this;
    }
}
