namespace Quillmere.Game.Core;

/// <summary>
/// The typed gate to the sealed store, through which every saved game value passes. A key is stored as
/// "key_child_identifier". Writes and deletes reach the disk together at the end of the frame.
/// </summary>
public static class UtilGame
{
    /// <summary>The child tag of every key of the game.</summary>
    public const string NoChild = "none";
    public const string KEY_INSTALL = "KEY_INSTALL_GAME";
    public const string KEY_FIRST_TIME_CLICK_HOUSE = "KEY_FIRST_TIME_CLICK_HOUSE";

    private const string Decoration = $"_{NoChild}_{AppInfo.Identifier}";
    private const int UsualKeyLength = 128;

    private static PreferenceStore Store => Engine.Current.Saves.Sealed;

    public static string GetDataString(string key, string fallback, string child = NoChild) => Read(key, child).Or(fallback);
    public static void SetDataString(string key, string value, string child = NoChild) => Write(key, child, value);

    public static int GetDataInt(string key, int fallback, string child = NoChild) => Read(key, child).Or(fallback);
    public static void SetDataInt(string key, int value, string child = NoChild) => Write(key, child, value);

    public static bool GetDataBool(string key, bool fallback, string child = NoChild) => Read(key, child).Or(fallback);
    public static void SetDataBool(string key, bool value, string child = NoChild) => Write(key, child, value);

    public static Vector2 GetDataVector2(string key, Vector2 fallback, string child = NoChild) => Read(key, child).Or(fallback);

    /// <summary>The x and y of a stored three-component vector.</summary>
    public static Vector2 GetDataVector3(string key, Vector2 fallback, string child = NoChild) =>
        Read(key, child).Or(new Vector3(fallback, 0)).AsVector2();

    public static void SetDataVector3(string key, Vector2 value, string child = NoChild) => Write(key, child, new Vector3(value, 0));

    /// <summary>Whether a value of any kind is saved under the key.</summary>
    public static bool isHashkeyData(string key, string child = NoChild) => Read(key, child).Exists;

    public static void DeleteKeyData(string key, string child = NoChild)
    {
        if (isHashkeyData(key, child)) Write(key, child, default);
    }

    /// <summary>Deletes every value whose key begins with the stem, whatever follows it.</summary>
    public static void DeleteKeysStartingWith(string stem)
    {
        var found = Store.All.Keys.Where(key => key.StartsWith(stem, StringComparison.Ordinal) && key.EndsWith(Decoration, StringComparison.Ordinal));
        foreach (var stored in found.ToList())
            Store.Delete(stored);
    }

    /// <summary>Whether any value is saved under a key that begins with the stem.</summary>
    public static bool HasKeysStartingWith(string stem) =>
        Store.All.Keys.Any(key => key.StartsWith(stem, StringComparison.Ordinal) && key.EndsWith(Decoration, StringComparison.Ordinal));

    public static bool GetBool(string key, bool fallback) => GetDataBool(key, fallback);
    public static void SetBool(string key, bool value) => SetDataBool(key, value);

    public static string GetString(string key, string fallback) => GetDataString(key, fallback);
    public static void SetString(string key, string value) => SetDataString(key, value);

    public static bool CheckIsInstallNew() => GetBool(KEY_INSTALL, true);
    public static void SetInstallNew(bool state) => SetBool(KEY_INSTALL, state);

    public static bool CheckFirstTimeClickHouse() => GetBool(KEY_FIRST_TIME_CLICK_HOUSE, true);
    public static void SetFirstTimeClickHouse(bool state) => SetBool(KEY_FIRST_TIME_CLICK_HOUSE, state);

    public static bool IsConnectionNetwork() => Engine.Current.Options.IsOnline?.Invoke() ?? false;

    /// <summary>Every value of both stores by its undecorated key, for tools and tests.</summary>
    public static SortedDictionary<string, SavedValue> GetAllData()
    {
        SortedDictionary<string, SavedValue> all = new(StringComparer.Ordinal);
        foreach (var (key, value) in Store.All.Concat(Engine.Current.Saves.Plain.All))
            all[key.EndsWith(Decoration, StringComparison.Ordinal) ? key[..^Decoration.Length] : key] = value;
        return all;
    }

    // The stored key is built on the stack, so that a value may be read every frame.
    private static SavedValue Read(string key, string child)
    {
        Span<char> stored = stackalloc char[UsualKeyLength];
        return Store.Get(stored.TryWrite($"{key}_{child}_{AppInfo.Identifier}", out var length) ? stored[..length] : Pref_Key_Decoration(key, child));
    }

    private static void Write(string key, string child, SavedValue value) => Store.Set(Pref_Key_Decoration(key, child), value);

    private static string Pref_Key_Decoration(string key, string child) => $"{key}_{child}_{AppInfo.Identifier}";
}
