using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Game.Room;

public sealed partial class House_Controller
{
    private const float LeavingSeconds = 0.15f;
    private const string FrontDoorSound = "EnterExitHouse";

    private static readonly Dictionary<Type_Object, Passage> Doors = new()
    {
        [Room_Normal_F2_Door] = new(Type_Floor.Floor_1, Type_Scene.Room_Normal_Floor_1, log => log.LogNormalHouseFloor2StairClick()),
        [Room_Normal_F1_Door_To_Floor_2] = new(Type_Floor.Floor_2, Type_Scene.Room_Normal_Floor_2, log => log.LogNormalHouseFloor1StairClick()),
        [Door_Room_Haunted_Gate_F1__To__Room_Haunted_F1] =
            new(Type_Floor.Floor_1, Type_Scene.Room_Haunted_F1, log => log.Log_Haunted_House_Gate_To_Floor_1_Click(), FrontDoorSound),
        [Door_Room_Haunted_F1__To__Room_Haunted_Gate_F1] =
            new(Type_Floor.Floor_1_Gate, Type_Scene.Room_Haunted_Gate_F1, log => log.Log_Haunted_House_Floor_1_To_Gate_Click(), FrontDoorSound),
        [Door_Room_Haunted_F1__To__Room_Haunted_F2] = new(Type_Floor.Floor_2, Type_Scene.Room_Haunted_F2),
        [Door_Room_Haunted_F2__To__Room_Haunted_F1] = new(Type_Floor.Floor_1, Type_Scene.Room_Haunted_F1),
        [Door_Room_Haunted_F1__To__Room_Haunted_Backyard_F1] = new(Type_Floor.Floor_1_Backyard, Type_Scene.Room_Haunted_Backyard_F1),
        [Door_Room_Haunted_Backyard_F1__To__Room_Haunted_F1] = new(Type_Floor.Floor_1, Type_Scene.Room_Haunted_F1),
        [Door_Room_Haunted_Backyard_F1__To__Room_Haunted_Basement_F1] = new(Type_Floor.Floor_1_Basement, Type_Scene.Room_Haunted_Basement_F1),
        [Door_Room_Haunted_Basement_F1__To__Room_Haunted_Backyard_F1] = new(Type_Floor.Floor_1_Backyard, Type_Scene.Room_Haunted_Backyard_F1),
    };

    /// <summary>Where a character who was carried through a door arrives.</summary>
    public Node m_Pos_Spawn_Character_In_Door = null!;

    /// <summary>Where one arrives from the haunted house's backyard or basement instead.</summary>
    public Node? m_Pos_Spawn_Character_In_Door_Right;

    /// <summary>The player has begun to leave, by a door, the elevator or a button, and nothing calls it off.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Claims the one way out of this visit; false when another has it, as two scene changes at once strand the overlay.</summary>
    public bool Begin_Leaving()
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        return true;
    }

    /// <summary>Goes through the door with that key.</summary>
    public void On_Item_Change_Scene_Click(Model_Key_Object? door)
    {
        if (IsLeaving)
            return;
        Save_Data_Position_Cam();
        if (door is null || !Doors.TryGetValue(door.m_Type_Object, out var passage))
            return;

        SoundManager.Instance?.PlaySound(passage.Sound);
        var house = Utils.Convert_Type_House_In_Town(Utils.Convert_Type_Scene_To_Type_House(passage.Scene));
        var action = house == Type_House_In_Town.House_Normal ? Type_Action_Change_Scene.Home_To_Room_Normal : Type_Action_Change_Scene.Home_To_House_Haunted;
        On_Ready_Change_Scene(action, house, passage.Floor, passage.Scene);
        if (HandleAnalytics.Instance is { } analytics)
            passage.Report?.Invoke(analytics);
    }

    public void On_Ready_Change_Scene(Type_Action_Change_Scene action, Type_House_In_Town house, Type_Floor floor, Type_Scene scene)
    {
        IsLeaving = true;
        Global_Canvas.Instance?.m_UI_Loading.Open_For_Scene_Change();
        Global_Canvas.Instance?.m_UI_Game_Play_In_Room?.Hide_UI();
        DataSaved.Set_Prev_Floor_Of_House(DataSaved.Get_Current_Floor_Of_House(House));
        DataSaved.Set_Type_Action_Change_Scene(action);
        DataSaved.Set_Current_Floor_Of_House(house, floor);
        Run(Delay_Change_Scene(scene));
    }

    /// <summary>Places the character, if any, who was carried here through a door.</summary>
    public void Check_Data_Key_In_Scene()
    {
        if (DataSaved.Get_Data_Key_Object_Change_Scene() is not { } carried)
            return;
        bool isFromBehind = House == Type_House_In_Town.House_Haunted
            && DataSaved.Get_Prev_Floor_Of_House() is Type_Floor.Floor_1_Backyard or Type_Floor.Floor_1_Basement;
        var doorstep = (isFromBehind ? m_Pos_Spawn_Character_In_Door_Right : null) ?? m_Pos_Spawn_Character_In_Door;

        var character = Add_New_Item(carried, doorstep.Position, is_Center: true);
        DataSaved.Set_Null_Data_Key_Object_Change_Scene();
        Base_Drag_And_Drop.Instance?.Re_Drop(character);

        // The floor's own camera may be anywhere, and a child whose character has vanished does not go looking for it.
        if (character is not null && !(m_Main_Cam.View.Contains(character.Box.Min) && m_Main_Cam.View.Contains(character.Box.Max)))
            m_Camera_Movement.Look_At(doorstep.Position.X);
    }

    private static IEnumerable<Wait> Delay_Change_Scene(Type_Scene scene)
    {
        yield return Wait.Seconds(LeavingSeconds);
        Ads_Controller.Show_Intertital(false, true, () => Utils.Load_Scene(scene));
    }

    private sealed record Passage(Type_Floor Floor, Type_Scene Scene, Action<HandleAnalytics>? Report = null, string? Sound = null);
}
