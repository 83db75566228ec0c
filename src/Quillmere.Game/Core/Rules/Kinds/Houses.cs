namespace Quillmere.Game.Core;

/// <summary>The houses of the town. <see cref="None"/> is also the save scope that all houses share.</summary>
public enum Type_House_In_Town
{
    None = -1,
    House_Normal,
    House_Haunted,
    House_Mall,
    House_Noel,
    Total,
}

/// <summary>Every floor of every house. The mall's upper floors have no scene.</summary>
public enum Type_House
{
    House_Normal_Floor_1 = 0,
    House_Normal_Floor_2,
    House_Haunted_Floor_1_Gate,
    House_Haunted_Floor_1,
    House_Haunted_Floor_1_Backyard,
    House_Haunted_Floor_1_Basement,
    House_Haunted_Floor_2,
    House_Mall_Floor_1,
    House_Mall_Floor_2,
    House_Mall_Floor_3,
    House_Noel_Floor_1,
    Total,
}

/// <summary>A floor within its house.</summary>
public enum Type_Floor
{
    Floor_1 = 0,
    Floor_2,
    Floor_1_Gate,
    Floor_1_Backyard,
    Floor_1_Basement,
    Floor_3,
}

/// <summary>A block of object kinds that shares one list of templates.</summary>
public enum Type_Detail_Room
{
    Room_Normal_F1 = 0,
    Room_Normal_F2,
    Room_Normal_F2_Tree,
    Room_Normal_F2_Fruit,
    Room_Normal_F2_Flower,
    Room_Normal_F2_Decor,
    Room_Haunted_Gate_F1,
    Cooked_Food,
    Plant_Tree,
    Room_Haunted_F1,
    Room_Haunted_Backyard_F1,
    Room_Haunted_Basement_F1,
    Room_Haunted_F2,
    Room_Mall_F1,
    Room_Noel_F1,
}
