namespace Quillmere.Game.Core;

/// <summary>The canvas that outlives scenes, with the panels that several scenes share.</summary>
public sealed partial class Global_Canvas : SingletonAllScene<Global_Canvas>
{
    private const float BlurFadeOutSeconds = 1;

    public Canvas m_Canvas = null!;
    public UI_Loading m_UI_Loading = null!;
    public Rate m_UI_Rate_App = null!;
    public UI_Setting m_UI_Setting = null!;
    public Image? m_Blur_Effect;

    private Tween? blur;

    public UI_Loading Get_UI_Loading() => m_UI_Loading;

    public Rate Get_UI_Rate_App() => m_UI_Rate_App;

    public UI_Setting Get_UI_Setting() => m_UI_Setting;

    public void Set_Cam_To_Canvas(bool is_Overlay, Camera? camera) => m_Canvas.Camera = is_Overlay ? null : camera;

    /// <summary>Runs the continuation after the rating dialog when that is due, and otherwise through the interstitial gate.</summary>
    public void Rate_Prompt_Or_Interstitial(Action continuation)
    {
        if (DataSaved.Get_Is_Show_Rate_App() && RootManager.Instance?.Check_Is_Can_Show_Rate() == true)
        {
            DataSaved.Set_Is_Show_Rate_App(false);
            m_UI_Rate_App.Open_UI(continuation);
        }
        else
        {
            Ads_Controller.Show_Intertital(isInGame: false, isWin: true, continuation);
        }
    }

    /// <summary>Leaves a house for the town. <paramref name="action_Done"/> runs just before the load begins.</summary>
    public void Change_Scene_From_House_To_Home(Action? action_Done) => Rate_Prompt_Or_Interstitial(() => Room_Exit_To_Home(action_Done));

    /// <summary>Opens the rating dialog, and leaves for the town when it closes.</summary>
    public void Show_Rate_App(Action? action_Done) => m_UI_Rate_App.Open_UI(() => Room_Exit_To_Home(action_Done));

    public void TestRateUI() => m_UI_Rate_App.Open_UI(actionClose: null);

    /// <summary>Fades the blur in over <paramref name="time"/> seconds, and out again.</summary>
    public void Play_Blur_Effect(float time)
    {
        if (m_Blur_Effect is not { } image)
            return;
        image.Node.SetActive(true);
        image.Tint = image.Tint with { A = 0 };
        blur.Do_Kill();
        blur = image.FadeTo(1, time).Eased(Ease.Linear)
            .Then(() => blur = image.FadeTo(0, BlurFadeOutSeconds).Eased(Ease.Linear).Then(() => image.Node.SetActive(false)));
    }

    private void Room_Exit_To_Home(Action? action_Done)
    {
        action_Done?.Invoke();
        DataSaved.Set_Type_Action_Change_Scene(Type_Action_Change_Scene.Room_To_Home);
        m_UI_Loading.Open_For_Scene_Change();
        m_UI_Game_Play_In_Room.Hide_UI();
        Utils.Load_Scene(Type_Scene.Home);
    }
}
