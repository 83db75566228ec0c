namespace Quillmere.Game.Core;

public static partial class Utils
{
    private const float AutoProgressStep = 0.01f;
    private const float AutoProgressSeconds = 0.1f;

    /// <summary>
    /// The one way to change scene after start-up. A room that this version has not opened yet is held back until its default objects
    /// are saved.
    /// </summary>
    public static void Load_Scene(Type_Scene type_Scene)
    {
        Platform.Log.Trace($"==> Load Scene = {type_Scene}");
        Global_Canvas.Instance?.m_UI_Loading.Set_Auto_Increase_Progress(AutoProgressStep, AutoProgressSeconds);
        var load = LoadSceneManager.Begin(type_Scene);

        var marker = Version_Run_Markers.FirstOpen(type_Scene);
        if (!Check_Scene_Has_Data(type_Scene) || RootManager.Instance is not { } root || marker.IsSet)
            return;

        load.MayActivate = false;
        Platform.Log.Trace("===== On_Restart_Data First_Open_Scene_App");
        root.Load_Data_Default_Config(type_Scene, () =>
        {
            marker.Set();
            load.MayActivate = true;
            Platform.Log.Trace("===== On_Restart_Data First_Open_Scene_App DONE");
        });
    }
}
