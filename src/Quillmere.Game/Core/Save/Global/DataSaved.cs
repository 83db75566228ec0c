namespace Quillmere.Game.Core;

/// <summary>
/// The saved state that belongs to no one object or character. Its values are read and written through static operations;
/// the instance does the start-up work and announces changes of the coins.
/// </summary>
public sealed partial class DataSaved : Singleton<DataSaved>
{
    private const string Key_First_Install = "First_Install_All";
    private const float RootRetrySeconds = 0.25f;

    /// <summary>A house is not "new" to a player whose first version is later than this.</summary>
    private static readonly (Type_House_In_Town House, int LastVersionAsNew)[] HouseReleases =
    [
        (Type_House_In_Town.House_Normal, int.MinValue),
        (Type_House_In_Town.House_Haunted, int.MinValue),
        (Type_House_In_Town.House_Mall, 30),
        (Type_House_In_Town.House_Noel, 40),
    ];

    /// <summary>Containers of the mall whose contents go back to their defaults at each start.</summary>
    public List<Model_Key_Object> m_Data_Key_Mall_Need_Checks = [];

    /// <summary>The same for the Christmas house.</summary>
    public List<Model_Key_Object> m_Data_Key_Noel_Need_Checks = [];
    public Bool_Global_Variable? m_Live_Data_Coin_Change;

    public void Notify_Data_Coin_Change() => m_Live_Data_Coin_Change?.Value = true;

    public void Init_Data_Default()
    {
        DataSaved_Skin_Character.Set_Skin_Player_In_Slot(0, Type_Skin_Player.Skin_1);
        foreach (var (house, lastVersionAsNew) in HouseReleases)
            if (AppInfo.Current.VersionCode > lastVersionAsNew) Set_Is_Show_New_House_In_Town(house, false);
    }

    /// <summary>Restores the listed containers, waiting for the root service when it is not there yet.</summary>
    public void Reset_Data_After_Change_House()
    {
        if (!RootManager.instanceExists)
        {
            Tween.After(RootRetrySeconds, Reset_Data_After_Change_House, this);
            return;
        }
        foreach (var key in m_Data_Key_Mall_Need_Checks) Restore_And_Delete_Data(Type_House_In_Town.House_Mall, key);
        foreach (var key in m_Data_Key_Noel_Need_Checks) Restore_And_Delete_Data(Type_House_In_Town.House_Noel, key);
    }

    public void Restore_And_Delete_Data(Type_House_In_Town house, Model_Key_Object container)
    {
        if (!DataSaved_Object.Check_Contain_Key(house, container)) return;
        foreach (var child in DataSaved_Object.Get_Object_All_Children(house, container))
            RootManager.Instance?.Reset_Data_To_Default(house, child);
        DataSaved_Object.Delete_Key_Object(house, container);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this) return;
        Node.KeepAcrossScenes();
        if (!UtilGame.isHashkeyData(Key_First_Install))
        {
            UtilGame.SetBool(Key_First_Install, true);
            Init_Data_Default();
        }
        DataSaved_Skin_Default_Character.Delete_Key_Data();
        Reset_Data_After_Change_House();
    }
}
