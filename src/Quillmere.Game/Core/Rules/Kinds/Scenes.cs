namespace Quillmere.Game.Core;

/// <summary>The scenes; those from <see cref="Room_Normal_Floor_1"/> on are rooms.</summary>
public enum Type_Scene
{
    Loading = 0,
    Home,
    Character,
    Room_Normal_Floor_1,
    Room_Normal_Floor_2,
    Room_Haunted_Gate_F1,
    Room_Haunted_F1,
    Room_Haunted_Backyard_F1,
    Room_Haunted_Basement_F1,
    Room_Haunted_F2,
    Room_Mall_Floor_1,
    Room_Noel_Floor_1,
}

/// <summary>The kind of the scene change in progress, saved before every load.</summary>
public enum Type_Action_Change_Scene
{
    Loading_To_Home = 0,
    Home_To_Character,
    Character_To_Home,
    Room_To_Home,
    Home_To_Room_Normal,
    Room_Normal_Floor_1_To_Floor_2,
    Room_Normal_Floor_2_To_Floor_1,
    House_To_Character,
    Home_To_House_Haunted,
    Home_To_Room_Haunted_Gate_F1,
    Home_To_Room_Haunted_F1,
    Home_To_Room_Haunted_Backyard_F1,
    Home_To_Room_Haunted_Basement_F1,
    Home_To_Room_Haunted_F2,
    Home_To_House_Mall,
    Home_To_Room_Mall_Floor_1,
    Home_To_House_Noel,
    Home_To_Room_Noel_Floor_1,
}
