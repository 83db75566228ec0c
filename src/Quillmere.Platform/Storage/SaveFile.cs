using Microsoft.Data.Sqlite;

namespace Quillmere.Platform.Storage;

/// <summary>
/// Everything the game keeps between runs: a sealed and a plain store in one file. All changes between two commits reach the
/// disk together or not at all. Whoever opens a save disposes it.
/// </summary>
public sealed class SaveFile : IDisposable
{
    /// <summary>After a failed write this many commits (about a second of frames) pass before the next try.</summary>
    public const int CommitsBetweenRetries = 60;

    private SaveFolder? _folder;
    private SaveDatabase? _database;
    private bool _isFailing;
    private int _commitsUntilRetry;

    private SaveFile()
    {
    }

    /// <summary>Raised with one sentence for the player when writing starts to fail, and not again until a write has succeeded.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>The folder that holds it; none for a save in memory.</summary>
    public string? Folder => Path.GetDirectoryName(_folder?.DatabasePath);

    public PreferenceStore Sealed { get; } = new();

    public PreferenceStore Plain { get; } = new();

    /// <summary>One sentence for the player when an unreadable save was set aside and this one started fresh.</summary>
    public string? Notice { get; private set; }

    /// <summary>Whether a change has not reached the disk. Still true after disposal when the last write failed.</summary>
    public bool HasUnsavedChanges => Sealed.Changed.Count + Plain.Changed.Count > 0;

    /// <summary>A save with no file. Hand the same one to the next run to play a restart.</summary>
    public static SaveFile InMemory() => new();

    /// <summary>Opens the save in a folder, making both when needed.</summary>
    /// <exception cref="SaveException">
    /// The folder cannot be written, its disk is full, its key cannot be read, or another copy of the game is using it.
    /// </exception>
    public static SaveFile Open(string path)
    {
        SaveFolder? folder = null;
        try
        {
            folder = new SaveFolder(path);
            return ReadOrStartFresh(folder);
        }
        catch (SaveException)
        {
            folder?.Dispose();
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or SqliteException
            or InvalidDataException)
        {
            folder?.Dispose();
            throw DiskFull.Is(error)
                ? new SaveException($"The disk that holds the save folder {path} is full, so the game cannot start.", error)
                : new SaveException($"The game cannot write to its save folder {path}.", error);
        }
    }

    /// <summary>Writes the changes since the last commit. When that fails they are kept and written with a later one.</summary>
    public void Commit()
    {
        if (HasUnsavedChanges && (!_isFailing || --_commitsUntilRetry <= 0)) Write();
    }

    public void Dispose()
    {
        if (_folder is null) return;
        if (HasUnsavedChanges) Write();
        _database?.Dispose();
        _folder.Dispose();
        _folder = null;
    }

    private static SaveFile ReadOrStartFresh(SaveFolder folder)
    {
        try
        {
            return Read(folder);
        }
        catch (InvalidDataException)
        {
            var aside = folder.SetAside();
            var fresh = Read(folder);
            fresh.Notice = $"The saved game could not be read, so it was moved to {aside} and a new one was started.";
            return fresh;
        }
    }

    private static SaveFile Read(SaveFolder folder)
    {
        var save = new SaveFile { _folder = folder };
        save._database = new SaveDatabase(folder.DatabasePath, folder.ReadOrMakeKey(), save.Sealed, save.Plain);
        return save;
    }

    private void Write()
    {
        try
        {
            _database?.Write(Sealed, Plain);
            Sealed.Changed.Clear();
            Plain.Changed.Clear();
            _isFailing = false;
        }
        catch (SqliteException)
        {
            _commitsUntilRetry = CommitsBetweenRetries;
            if (_isFailing) return;
            _isFailing = true;
            WriteFailed?.Invoke("The game cannot save just now (is the disk full?), but what was saved before is safe.");
        }
    }
}
