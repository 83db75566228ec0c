namespace Quillmere.Game.Core;

/// <summary>Reads saved texts that may be damaged. What cannot be read counts as missing, and is logged once a run for each key.</summary>
internal static class SavedTexts
{
    public delegate bool EntryReader<T>(string text, out T entry);

    /// <summary>The record under the key; none when it is missing or unreadable.</summary>
    public static T? Read<T>(string key, Func<string, T?> parse) where T : class
    {
        if (!UtilGame.isHashkeyData(key)) return null;
        var record = parse(UtilGame.GetDataString(key, ""));
        if (record is null) Report(key);
        return record;
    }

    /// <summary>The readable entries of the "|"-separated list under the key.</summary>
    public static List<T> Read_List<T>(string key, Func<string, T?> parse) where T : class =>
        Read_List(key, (string text, out T entry) => (entry = parse(text)!) is not null);

    public static List<int> Read_Ints(string key) => Read_List(key, (string text, out int entry) => Invariant.TryParse(text, out entry));

    public static void Write_List(string key, IEnumerable<string> entries) => UtilGame.SetDataString(key, string.Join('|', entries));

    /// <summary>Moves a text from an older key, when there is one, to its current key.</summary>
    public static void Move(string olderKey, string key)
    {
        if (!UtilGame.isHashkeyData(olderKey)) return;
        UtilGame.SetDataString(key, UtilGame.GetDataString(olderKey, ""));
        UtilGame.DeleteKeyData(olderKey);
    }

    private static List<T> Read_List<T>(string key, EntryReader<T> read)
    {
        List<T> entries = [];
        foreach (var text in UtilGame.GetDataString(key, "").Convert_String_To_ListInt("|"))
        {
            if (read(text, out var entry)) entries.Add(entry);
            else Report(key);
        }
        return entries;
    }

    private static void Report(string key)
    {
        if (Engine.Current.Local<ReportedKeys>().Add(key)) Log.Error($"The saved value {key} is damaged; what cannot be read is left out.");
    }

    private sealed class ReportedKeys : HashSet<string>;
}
