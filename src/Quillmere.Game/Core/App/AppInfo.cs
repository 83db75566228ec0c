namespace Quillmere.Game.Core;

/// <summary>What the running app is called and which release it is. Both are part of save keys.</summary>
public sealed class AppInfo
{
    public const string Identifier = "quillmere";

    public static AppInfo Current => Engine.Current.Local<AppInfo>();

    /// <summary>Raised with each release; set it before the first scene to play an update.</summary>
    public int VersionCode { get; set; } = 1;
}
