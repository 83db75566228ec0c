namespace Quillmere.Game.Services;

/// <summary>The preferences that the device shares with the consent service.</summary>
public static class NativePreferences
{
    /// <summary>Answers <paramref name="fallback"/> for an absent key and when the device fails.</summary>
    public static string GetString(string key, string fallback)
    {
        try
        {
            string value = Engine.Current.Outside.Device.ReadSharedText(key) ?? fallback;
            Log.Trace($"SharePref {key} : {value}");
            return value;
        }
        catch (Exception error)
        {
            Log.Error($"NativePreferences GetString is error: {error.Message}\n{error.StackTrace}");
            return fallback;
        }
    }
}
