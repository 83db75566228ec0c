namespace Quillmere.Game.Town;

/// <summary>The hub of the home scene. It opens on the title after start-up, and on the town when the player comes back.</summary>
public sealed class Canvas_Home : Singleton<Canvas_Home>
{
    public UI_Home m_UI_Home = null!;
    public UI_Town m_UI_Town = null!;
    public UI_Confirm_Reset_World m_UI_Confirm_Reset_World = null!;

    public UI_Home Get_UI_Home() => m_UI_Home;

    public UI_Town Get_UI_Town() => m_UI_Town;

    public UI_Confirm_Reset_World Get_UI_Confirm_Reset_World() => m_UI_Confirm_Reset_World;

    /// <summary>For a test control: plays the audio ad.</summary>
    public void On_Data_Test_Audio() => m_UI_Home.show_Audio();

    protected override void OnCreate()
    {
        base.OnCreate();
        Ads_Controller.Show_Banner();
        Global_Canvas.Instance?.m_UI_Game_Play_In_Room.Close_UI();
        OpenFirstScreen();
        UtilGame.SetInstallNew(true);
        SoundManager.Instance?.PlayBGMusic(UI_Town.Music);
        DataSaved.Set_On_Start_Root_Manager(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Ads_Controller.Hide_Banner();
    }

    private void OpenFirstScreen()
    {
        switch (DataSaved.Get_Type_Action_Change_Scene())
        {
            case Type_Action_Change_Scene.Loading_To_Home:
                m_UI_Town.Close_UI();
                m_UI_Home.Open_UI();
                break;
            case Type_Action_Change_Scene.Character_To_Home or Type_Action_Change_Scene.Room_To_Home:
                m_UI_Home.Close_UI();
                m_UI_Town.Open_UI();
                break;
        }
    }
}
