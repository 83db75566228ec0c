namespace Quillmere.Platform.Storage;

/// <summary>Typed values by key, held in memory. Changes show at once and reach the disk with <see cref="SaveFile.Commit"/>.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, SavedValue> _values = [];
    private readonly Dictionary<string, SavedValue>.AlternateLookup<ReadOnlySpan<char>> _bySpan;

    internal PreferenceStore() => _bySpan = _values.GetAlternateLookup<ReadOnlySpan<char>>();

    public IReadOnlyDictionary<string, SavedValue> All => _values;

    /// <summary>The keys written or deleted since the last successful commit.</summary>
    internal HashSet<string> Changed { get; } = [];

    /// <summary>The value under the key, which may be the missing one: <c>store.Get("coins").Or(0)</c>. Allocates nothing.</summary>
    public SavedValue Get(ReadOnlySpan<char> key) => _bySpan.TryGetValue(key, out var value) ? value : default;

    public bool Has(ReadOnlySpan<char> key) => _bySpan.ContainsKey(key);

    public void Set(string key, SavedValue value)
    {
        if (Get(key) == value) return;
        if (value.Exists) _values[key] = value;
        else _values.Remove(key);
        Changed.Add(key);
    }

    public void Delete(string key) => Set(key, default);

    internal void Load(string key, SavedValue value)
    {
        if (value.Exists) _values[key] = value;
    }
}
