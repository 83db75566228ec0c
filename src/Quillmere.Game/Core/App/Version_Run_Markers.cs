namespace Quillmere.Game.Core;

/// <summary>A marker in the plain store that says some seeding has been done in this version of the app.</summary>
public readonly record struct Version_Run_Markers(string Prefix)
{
    public static Version_Run_Markers FirstInstall => new("First_Install_App_");

    public bool IsSet => Engine.Current.Saves.Plain.Has(Key(AppInfo.Current.VersionCode));

    public static Version_Run_Markers FirstOpen(Type_Scene scene) => new("First_Open_Scene_App_" + Invariant.Text((int)scene));

    /// <summary>Sets it and deletes those of earlier versions. Call it after the seeding, so that one cut short is redone.</summary>
    public void Set()
    {
        var store = Engine.Current.Saves.Plain;
        int version = AppInfo.Current.VersionCode;
        for (int earlier = 0; earlier < version; earlier++)
            store.Delete(Key(earlier));
        store.Set(Key(version), 1);
    }

    private string Key(int version) => Prefix + Invariant.Text(version);
}
