using static Quillmere.Game.Core.Type_Action_Change_Scene;
using static Quillmere.Game.Core.Type_House_In_Town;

namespace Quillmere.Game.Town;

public sealed partial class UI_Town
{
    private const float FocusSeconds = 1.5f;
    private const float DoorstepSeconds = 1f;
    private const float FirstProgress = 0.05f;

    private static readonly Dictionary<Type_House_In_Town, Entrance> Entrances = new()
    {
        [House_Normal] = new(Home_To_Room_Normal, log => log.LogNormalHouseClick(), new()
        {
            [Type_Floor.Floor_1] = Type_Scene.Room_Normal_Floor_1,
            [Type_Floor.Floor_2] = Type_Scene.Room_Normal_Floor_2,
        }),
        [House_Haunted] = new(Home_To_House_Haunted, log => log.LogHauntedHouseClick(), new()
        {
            [Type_Floor.Floor_1] = Type_Scene.Room_Haunted_F1,
            [Type_Floor.Floor_2] = Type_Scene.Room_Haunted_F2,
            [Type_Floor.Floor_1_Gate] = Type_Scene.Room_Haunted_Gate_F1,
            [Type_Floor.Floor_1_Backyard] = Type_Scene.Room_Haunted_Backyard_F1,
            [Type_Floor.Floor_1_Basement] = Type_Scene.Room_Haunted_Basement_F1,
        }),
        [House_Mall] = new(Home_To_House_Mall, log => log.Log_Mall_House_Click(), new()
        {
            [Type_Floor.Floor_1] = Type_Scene.Room_Mall_Floor_1,
        }),
        [House_Noel] = new(Home_To_House_Noel, log => log.Log_House_Click("Noel_House_"), new()
        {
            [Type_Floor.Floor_1] = Type_Scene.Room_Noel_Floor_1,
        }),
    };

    public Camera m_Main_Cam = null!;
    public float m_Target_Zoom = 1.5f;

    /// <summary>Where the camera goes for each house, in the order of <see cref="Type_House_In_Town"/>.</summary>
    public Node[] m_Position_House = [];

    /// <summary>The blur covers only the picture, and a second house tapped beside it would be saved as the one that is shown.</summary>
    private bool isEntering;

    /// <summary>Whether a house has been tapped and the town is zooming onto it, on its way to the house's loading screen.</summary>
    public bool IsEntering => isEntering;

    public void OnClickHouseHandle(Type_House_In_Town house) => _Btn_Go_To_House(house);

    public void _Btn_Test_House_Click() => _Btn_Go_To_House(House_Normal);

    /// <summary>Zooms onto the house and loads the floor that was last played on. A house without that room stays shut.</summary>
    public void _Btn_Go_To_House(Type_House_In_Town house)
    {
        if (isEntering || !Engine.Content.HasTemplate(Entrances[house].SceneOf(DataSaved.Get_Current_Floor_Of_House(house)).ToString()))
            return;
        isEntering = true;
        Play_Anim_Focus_House(house, () => StepInside(house));
    }

    public void Play_Anim_Focus_House(Type_House_In_Town house, Action? done)
    {
        Tween.To(m_Main_Cam, () => m_Main_Cam.HalfHeight, size => m_Main_Cam.HalfHeight = size, m_Target_Zoom, FocusSeconds)
            .Eased(Ease.Linear).Then(done);
        Global_Canvas.Instance?.Play_Blur_Effect(FocusSeconds);
        m_Main_Cam.Node.MoveTo(m_Position_House[(int)house].Position, FocusSeconds).Eased(Ease.Linear);
    }

    public static void Delay_Load_Scene(Type_House_In_Town house, Type_Floor floor)
    {
        var entrance = Entrances[house];
        DataSaved.Set_Type_Action_Change_Scene(entrance.Action);
        if (HandleAnalytics.Instance is { } analytics)
            entrance.LogEntry(analytics);
        Utils.Load_Scene(entrance.SceneOf(floor));
    }

    private void StepInside(Type_House_In_Town house)
    {
        Global_Canvas.Instance?.m_UI_Loading.Open_UI();
        Global_Canvas.Instance?.m_UI_Loading.Set_Progress(FirstProgress);
        DataSaved.Set_Curr_House(house);
        var floor = DataSaved.Get_Current_Floor_Of_House(house);
        SoundManager.Instance?.PlaySound("House_Enter");
        Tween.After(DoorstepSeconds, () => Delay_Load_Scene(house, floor), this);
    }

    private sealed record Entrance(
        Type_Action_Change_Scene Action, Action<HandleAnalytics> LogEntry, Dictionary<Type_Floor, Type_Scene> Scenes)
    {
        /// <summary>A saved floor that the house does not have leads to its first floor, not to an endless loading screen.</summary>
        public Type_Scene SceneOf(Type_Floor floor) => Scenes.GetValueOrDefault(floor, Scenes[Type_Floor.Floor_1]);
    }
}
