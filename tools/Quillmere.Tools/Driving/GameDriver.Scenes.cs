namespace Quillmere.Tools.Driving;

public sealed partial class GameDriver
{
    /// <summary>Longer than any way out of a room takes to change the scene by itself, as the elevator's ride.</summary>
    private const float WayOutSeconds = 5;

    /// <summary>No loading screen is up, and no scene is on its way in.</summary>
    public bool IsReady
    {
        get
        {
            Engine.Enter();
            return Engine.Stage.PendingLoad is null && !UI_Loading_Start_Game.instanceExists
                && Global_Canvas.Instance?.m_UI_Loading.IsRunning != true;
        }
    }

    /// <summary>Waits out start-up, goes to a scene through the game's loader as a player would, and runs until it is ready.</summary>
    public void Enter(Type_Scene scene)
    {
        if (scene == Type_Scene.Loading || !Enum.IsDefined(scene))
            throw new ArgumentException($"Scene {scene} cannot be entered.");
        WaitUntil(() => IsReady);

        // A child goes from one house to another through the town. A room saves what it does as it closes, as a doorway hands the
        // floor what it holds, in the house that is current then, which going straight on would already have made the next one.
        if (Utils.Check_Scene_Has_Data(scene) && Engine.Stage.SceneName is not (nameof(Type_Scene.Home) or nameof(Type_Scene.Loading))
            && Utils.Convert_Type_House_In_Town(Utils.Convert_Type_Scene_To_Type_House(scene)) != DataSaved.Get_Curr_House())
        {
            Enter(Type_Scene.Home);
        }

        // A visit has one way out, which the room's buttons, doors and elevator claim before they leave: one that has begun goes first,
        // unless it waits for the player, as the back button's question whether the game is liked does.
        while (House_Controller.Instance is { } house && !house.Begin_Leaving())
        {
            var (leaving, until) = (Engine.Stage.SceneName, Engine.Clock.Now + WayOutSeconds);
            while (Engine.Stage.SceneName == leaving && Engine.Clock.Now < until)
                Step();
            if (Engine.Stage.SceneName == leaving)
                break;
            WaitUntil(() => IsReady);
        }

        if (Data_Manager.instanceExists)
            Global_Canvas.Instance?.m_UI_Game_Play_In_Room?.Hide_UI();
        if (Utils.Check_Scene_Has_Data(scene))
            ChooseFloor(scene);
        DataSaved.Set_Type_Action_Change_Scene(scene switch
        {
            Type_Scene.Home => Type_Action_Change_Scene.Room_To_Home,
            Type_Scene.Character => Type_Action_Change_Scene.Home_To_Character,
            Type_Scene.Room_Normal_Floor_1 or Type_Scene.Room_Normal_Floor_2 => Type_Action_Change_Scene.Home_To_Room_Normal,
            Type_Scene.Room_Mall_Floor_1 => Type_Action_Change_Scene.Home_To_House_Mall,
            Type_Scene.Room_Noel_Floor_1 => Type_Action_Change_Scene.Home_To_House_Noel,
            _ => Type_Action_Change_Scene.Home_To_House_Haunted,
        });
        Utils.Load_Scene(scene);

        // The way from the town to the dressing room has no loading screen.
        if (scene != Type_Scene.Character)
            Global_Canvas.Instance?.m_UI_Loading.Open_For_Scene_Change();
        WaitUntil(() => IsReady);
    }

    private static void ChooseFloor(Type_Scene room)
    {
        var floor = Utils.Convert_Type_Scene_To_Type_House(room);
        var house = Utils.Convert_Type_House_In_Town(floor);
        DataSaved.Set_Curr_House(house);
        DataSaved.Set_Curr_Type_House(floor);
        DataSaved.Set_Current_Floor_Of_House(house, room switch
        {
            Type_Scene.Room_Normal_Floor_2 or Type_Scene.Room_Haunted_F2 => Type_Floor.Floor_2,
            Type_Scene.Room_Haunted_Gate_F1 => Type_Floor.Floor_1_Gate,
            Type_Scene.Room_Haunted_Backyard_F1 => Type_Floor.Floor_1_Backyard,
            Type_Scene.Room_Haunted_Basement_F1 => Type_Floor.Floor_1_Basement,
            _ => Type_Floor.Floor_1,
        });
    }
}
