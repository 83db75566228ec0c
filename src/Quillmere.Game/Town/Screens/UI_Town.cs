/*
 * Handles the town screen's opening, closing and buttons. Opening shows the town background and
 * picks the music, and closing hides that background again. While enabled, the screen listens for
 * house clicks and passes them to OnClickHouseHandle. The buttons play a click sound, then open
 * another screen or, for the character button, load a scene.
 */
namespace Quillmere.Game.Town;

/// <summary>The buttons over the town map, and the way into a house.</summary>
public sealed partial class UI_Town : Base_UI
{
    internal const string Music = "Quillmere BGM";

    private const float OverlayLingerSeconds = 0.125f;

    public Node m_Obj_BG_Town = null!;

    public override void OnReadyOpenUI()
    {
        m_Obj_BG_Town.SetActive(true);
        // Only a return from a room finishes the loading screen here; it shows full progress for a
        // moment before it closes.
        if (DataSaved.Get_Type_Action_Change_Scene() == Type_Action_Change_Scene.Room_To_Home && Global_Canvas.Instance is { } shared)
        {
            shared.m_UI_Loading.Set_Progress_Done();
            Tween.After(OverlayLingerSeconds, shared.m_UI_Loading.Close_UI, shared);
        }
        SoundManager.Instance?.PlayBGMusic(City_Special_Event_Show.IsNoel ? "BGMTownChristmas" : Music);
    }

    public override void Perpare_Before_Close_UI() => m_Obj_BG_Town.SetActive(false);

    public void _Btn_Back_On_Click()
    {
        PlayClick();
        Canvas_Home.Instance?.Get_UI_Home().Open_UI();
        Close_UI();
    }

    public void _Btn_Reset_World_OnClick()
    {
        PlayClick();
        Canvas_Home.Instance?.Get_UI_Confirm_Reset_World().Open_UI();
    }

    public void _Btn_Setting_On_Click()
    {
        PlayClick();
        Global_Canvas.Instance?.m_UI_Setting.Open_UI(actionClose: null);
    }

    public void _Btn_Charater_OnClick()
    {
        PlayClick();
        // The scene change sits in the callback handed to the ad call, and the action is saved
        // before loading starts.
        Ads_Controller.Show_Intertital(false, true, () =>
        {
            DataSaved.Set_Type_Action_Change_Scene(Type_Action_Change_Scene.Home_To_Character);
            Utils.Load_Scene(Type_Scene.Character);
            HandleAnalytics.Instance?.LogClickCreateNewCharacter();
        });
    }

    protected override void OnEnable() => CityHouseBase.OnClickHouse += OnClickHouseHandle;

    /// <summary>
    /// The event is static, so the handler must be taken off again; otherwise enabling the screen
    /// twice would handle one tap twice.
    /// </summary>
    protected override void OnDisable() => CityHouseBase.OnClickHouse -= OnClickHouseHandle;

    private static void PlayClick() => SoundManager.Instance?.PlaySound("Button_Click");
}
