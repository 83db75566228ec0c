using System.Security.Cryptography;

namespace Quillmere.Platform.Storage;

/// <summary>The files of one save, held for this copy of the game alone until disposed.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const string DatabaseName = "save.db";
    private const string KeyName = "save.key";
    private static readonly string[] SaveFileNames =
        [DatabaseName + "-wal", DatabaseName + "-shm", DatabaseName + "-journal", DatabaseName, KeyName];

    // What Linux, macOS and Windows answer when another process holds the file.
    private static readonly int[] AlreadyLockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string _path;
    private readonly FileStream _lock;

    public SaveFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        try
        {
            // The system drops this lock with the process, so a crash never leaves the save locked.
            _lock = new FileStream(Path.Combine(_path, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (AlreadyLockedCodes.Contains(error.HResult))
        {
            throw new SaveException($"Another copy of the game is already using the save in {_path}.", error);
        }
    }

    public string DatabasePath => Path.Combine(_path, DatabaseName);

    private string KeyPath => Path.Combine(_path, KeyName);

    /// <summary>The installation's key, made now when the folder holds no save yet.</summary>
    /// <exception cref="InvalidDataException">The key is damaged, is no file, or there is a save without one.</exception>
    /// <exception cref="SaveException">The key is there but cannot be read.</exception>
    public byte[] ReadOrMakeKey()
    {
        if (Directory.Exists(KeyPath)) throw new InvalidDataException("The key is a folder.");
        if (!File.Exists(KeyPath)) return File.Exists(DatabasePath) ? throw new InvalidDataException("The key is missing.") : MakeKey();
        var key = ReadKey();
        return key.Length == SaveSeal.KeySize ? key : throw new InvalidDataException("The key is damaged.");
    }

    /// <summary>Moves the save's files, and whatever else stands under their names, into a new sub-folder and gives its path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(_path, $"damaged-{n}")).First(path => !Path.Exists(path));
        Directory.CreateDirectory(aside);
        foreach (var name in SaveFileNames.Where(name => Path.Exists(Path.Combine(_path, name))))
        {
            var (from, to) = (Path.Combine(_path, name), Path.Combine(aside, name));
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to);
        }
        return aside;
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>At most a byte more than a key, so that a huge file costs nothing to refuse.</summary>
    private byte[] ReadKey()
    {
        try
        {
            using var file = new FileStream(KeyPath, FileMode.Open, FileAccess.Read);
            var key = new byte[SaveSeal.KeySize + 1];
            return key[..file.ReadAtLeast(key, key.Length, throwOnEndOfStream: false)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not set aside: the key may well be sound, and the save with it, once the file can be read again.
            throw new SaveException($"The game cannot read the key of its save, {KeyPath}.", error);
        }
    }

    private byte[] MakeKey()
    {
        var key = RandomNumberGenerator.GetBytes(SaveSeal.KeySize);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The key must be whole on the disk before anything is sealed with it.
        var draft = KeyPath + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(key);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, KeyPath);
        return key;
    }
}
