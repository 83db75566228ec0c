/*
 * Runs the buttons drawn over a room and the two ways out of it, to the town and to the dressing
 * room. Open_UI records the scene, which the back button checks and later uses to pick an
 * analytics event. Both exits must pass Begin_Leaving before they shut the tray and change scene.
 * The tray opens and closes through Set_Show_Tab_Group_Character, which swaps the buttons and has
 * House_Controller move the room; callbacks then give the buttons back.
 */
namespace Quillmere.Game.Room;

/// <summary>The buttons over every room: back to the town, the character tray, the dressing room and the emotion bar.</summary>
public sealed class UI_Game_Play_In_Room : Base_UI
{
    /// <summary>
    /// Camera_Movement has a constant of the same name and value for its own slide, so change both
    /// together to keep the two equally long.
    /// </summary>
    private const float TraySlideSeconds = 0.5f;

    /// <summary>How long after the room has made way for the tray the tray can be closed again.</summary>
    private const float CloseGuardSeconds = 0.2f;
    private const float FirstProgress = 0.05f;

    public UI_Emotion? m_UI_Emotion;
    public UI_Group_Character m_UI_Group_Character = null!;
    public Node m_Pos_Left_Screen = null!;
    public Node m_Pos_Right_Screen = null!;
    public SoundSource? m_Audio_Character_Open;
    public Button m_Btn_Close_Group_Character = null!;
    public Button m_Obj_Btn_Character = null!;
    public Node m_Obj_Btn_Go_To_Room_Make_Up = null!;
    public Node m_Obj_Btn_Emotion_2 = null!;

    public Type_Scene m_Type_Scene { get; private set; }

    private static Global_Canvas Shared => Global_Canvas.Instance!;

    public float Get_Pos_X_Left_Screen() => m_Pos_Left_Screen.Position.X;

    public float Get_Pos_X_Right_Screen() => m_Pos_Right_Screen.Position.X;

    public override void Open_UI(Type_Scene type_Scene)
    {
        m_Type_Scene = type_Scene;
        Open_UI();
    }

    public void Hide_UI()
    {
        Shut_Tray();
        Close_UI();
    }

    public void _Btn_Back_On_Click()
    {
        SoundManager.Instance?.PlaySound("Button_Click");
        // The order matters: Begin_Leaving is not called when the scene has no data, so a refused
        // click does not start a departure.
        if (!Utils.Check_Scene_Has_Data(m_Type_Scene) || !Begin_Leaving())
            return;

        // The tray's characters would be drawn over the rating dialog.
        Shut_Tray();
        Shared.Change_Scene_From_House_To_Home(null);
        var analytics = HandleAnalytics.Instance;
        analytics?.LogBackToHome();
        if (m_Type_Scene == Type_Scene.Room_Normal_Floor_2)
            analytics?.LogClickBackButtonFloor2();
        else if (m_Type_Scene == Type_Scene.Room_Normal_Floor_1)
            analytics?.LogClickBackButtonFloor1();
    }

    public void _Btn_Goto_Room_Makeup()
    {
        SoundController.Play_Sound_Clicks();
        if (!Begin_Leaving())
            return;
        // The scene change sits in the callback handed to the ad call. Inside it, the action is
        // saved before the load, so it is already in place when the character scene starts.
        Ads_Controller.Show_Intertital(isInGame: false, isWin: true, () =>
        {
            Shared.m_UI_Loading.Open_UI();
            Shared.m_UI_Loading.Set_Progress(FirstProgress);
            Hide_UI();
            DataSaved.Set_Type_Action_Change_Scene(Type_Action_Change_Scene.House_To_Character);
            Utils.Load_Scene(Type_Scene.Character);
            HandleAnalytics.Instance?.LogClickCreateNewCharacter();
        });
    }

    /// <summary>
    /// Without a House_Controller there is nobody to refuse, so leaving is allowed.
    /// </summary>
    private static bool Begin_Leaving() => House_Controller.Instance?.Begin_Leaving() ?? true;

    public void _Btn_Character_On_Click()
    {
        // The sound gets its own source so that Stop_Sound_Step_Character can cut it short.
        if (m_Audio_Character_Open is not null)
            SoundManager.Instance?.PlaySound("List_Char_Open", m_Audio_Character_Open, isLoop: false);
        Set_Show_Tab_Group_Character(true);
    }

    public void _Btn_Close_Character_On_Click()
    {
        SoundController.Play_Sound_Clicks();
        Set_Show_Tab_Group_Character(false);
    }

    public void _Btn_Emotion_OnClick()
    {
        SoundManager.Instance?.PlaySound("Emoji_Open");
        m_UI_Emotion?.Toggle_Emotion();
    }

    /// <summary>Opens or closes the tray. The button that would undo that does not answer until it is over.</summary>
    public void Set_Show_Tab_Group_Character(bool is_Show)
    {
        m_Btn_Close_Group_Character.Node.SetActive(is_Show);
        m_Obj_Btn_Go_To_Room_Make_Up.SetActive(is_Show);
        if (is_Show)
            Open_Tray();
        else
            Close_Tray();
    }

    public void Stop_Sound_Step_Character()
    {
        Log.Trace("===> Stop_Sound_Step_Character");
        m_Audio_Character_Open?.Stop();
    }

    /// <summary>Closes the tray without waiting for it to slide away.</summary>
    private void Shut_Tray()
    {
        Shared.m_UI_Drag_Drop_Character.Close_UI();
        Set_Show_Tab_Group_Character(false);
    }

    private void Open_Tray()
    {
        // Switched off before the room starts to move; the callback of Move_Up_Room switches it on
        // again 0.2 seconds after that move.
        m_Btn_Close_Group_Character.Interactable = false;
        Show_Closed_Tray_Buttons(false);
        m_UI_Emotion?.Set_Active_Expand_Emotion(false);
        Shared.m_UI_Drag_Drop_Character.Open_UI();
        House_Controller.Instance?.Move_Up_Room(
            () => Tween.After(CloseGuardSeconds, () => m_Btn_Close_Group_Character.Interactable = true, this));
    }

    private void Close_Tray()
    {
        // Two callbacks bring this button back: the end of the group's closing animation shows it,
        // and the end of the background's makes it answer. Neither waits for the other, so it may
        // be visible before it can be clicked.
        m_Obj_Btn_Character.Interactable = false;
        m_UI_Group_Character.Play_Anim_Close_UI(() => Show_Closed_Tray_Buttons(true));
        House_Controller.Instance?.Move_Down_Down(null);
        Shared.m_UI_Drag_Drop_Character.Play_Anim_Show_BG(false, TraySlideSeconds, () => m_Obj_Btn_Character.Interactable = true);
    }

    private void Show_Closed_Tray_Buttons(bool areShown)
    {
        m_Obj_Btn_Character.Node.SetActive(areShown);
        m_Obj_Btn_Emotion_2.SetActive(areShown);
    }
}
