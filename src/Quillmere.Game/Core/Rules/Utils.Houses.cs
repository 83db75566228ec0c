using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Game.Core;

/// <summary>The game's rules and save formats, as static functions in one file a topic.</summary>
public static partial class Utils
{
    /// <summary>The blocks of kinds with templates of their own, each from its first kind up to its end mark.</summary>
    private static readonly Block[] Blocks =
    [
        new(Type_Detail_Room.Room_Normal_F2, Room_Normal_F2, Room_Normal_F2_Total, Type_House.House_Normal_Floor_2),
        new(Type_Detail_Room.Room_Normal_F2_Tree, Room_Normal_F2_Tree_1, Room_Normal_F2_Tree_Total, Type_House.House_Normal_Floor_2),
        new(Type_Detail_Room.Room_Normal_F2_Fruit, Room_Normal_F2_Fruit_Banana, Room_Normal_F2_Fruit_Total,
            Type_House.House_Normal_Floor_2),
        new(Type_Detail_Room.Room_Normal_F2_Flower, Room_Normal_F2_Flower_1, Room_Normal_F2_Flower_Total, Type_House.House_Normal_Floor_2),
        new(Type_Detail_Room.Room_Normal_F2_Decor, Room_Normal_F2_Decor_1, Room_Normal_F2_Decor_Total, Type_House.House_Normal_Floor_2),
        new(Type_Detail_Room.Room_Haunted_Gate_F1, Room_Haunted_Gate_F1, Room_Haunted_Gate_F1_Total, Type_House.House_Haunted_Floor_1_Gate),
        new(Type_Detail_Room.Room_Haunted_F1, Room_Haunted_F1, Room_Haunted_F1_Total, Type_House.House_Haunted_Floor_1),
        new(Type_Detail_Room.Room_Haunted_Backyard_F1, Room_Haunted_Backyard_F1, Room_Haunted_Backyard_F1_Total,
            Type_House.House_Haunted_Floor_1_Backyard),
        new(Type_Detail_Room.Room_Haunted_Basement_F1, Room_Haunted_Basement_F1, Room_Haunted_Basement_F1_Total,
            Type_House.House_Haunted_Floor_1_Basement),
        new(Type_Detail_Room.Room_Haunted_F2, Room_Haunted_F2, Room_Haunted_F2_Total, Type_House.House_Haunted_Floor_2),
        new(Type_Detail_Room.Room_Mall_F1, Room_Mall_F1, Room_Mall_F1_Total, Type_House.House_Mall_Floor_1),
        new(Type_Detail_Room.Room_Noel_F1, Room_Noel_F1, Room_Noel_F1_Total, Type_House.House_Noel_Floor_1),
        new(Type_Detail_Room.Cooked_Food, Cooked_Food_Chicken, Cooked_Food_Total, Type_House.House_Normal_Floor_1),
        new(Type_Detail_Room.Plant_Tree, Plant_Tree_Flower, Plant_Tree_Total, Type_House.House_Normal_Floor_1),
    ];

    /// <summary>Takes every kind that lies in no other block.</summary>
    private static readonly Block FirstBlock =
        new(Type_Detail_Room.Room_Normal_F1, Room_Normal_F1, Room_Normal_F1_Total, Type_House.House_Normal_Floor_1);

    /// <summary>The floor of each room scene, in the order of the scenes.</summary>
    private static readonly Type_House[] RoomSceneFloors =
    [
        Type_House.House_Normal_Floor_1, Type_House.House_Normal_Floor_2, Type_House.House_Haunted_Floor_1_Gate,
        Type_House.House_Haunted_Floor_1, Type_House.House_Haunted_Floor_1_Backyard, Type_House.House_Haunted_Floor_1_Basement,
        Type_House.House_Haunted_Floor_2, Type_House.House_Mall_Floor_1, Type_House.House_Noel_Floor_1,
    ];

    public static IReadOnlyList<Type_House_In_Town> TownHouses { get; } =
        [Type_House_In_Town.House_Normal, Type_House_In_Town.House_Haunted, Type_House_In_Town.House_Mall, Type_House_In_Town.House_Noel];

    /// <summary>Whether the scene is a room, with saved objects.</summary>
    public static bool Check_Scene_Has_Data(Type_Scene scene) =>
        scene is >= Type_Scene.Room_Normal_Floor_1 and <= Type_Scene.Room_Noel_Floor_1;

    /// <summary>The floor of a room scene; <see cref="Type_House.Total"/> for any other.</summary>
    public static Type_House Convert_Type_Scene_To_Type_House(Type_Scene scene) =>
        Check_Scene_Has_Data(scene) ? RoomSceneFloors[scene - Type_Scene.Room_Normal_Floor_1] : Type_House.Total;

    public static Type_House_In_Town Convert_Type_House_In_Town(Type_House floor) => floor switch
    {
        >= Type_House.House_Haunted_Floor_1_Gate and <= Type_House.House_Haunted_Floor_2 => Type_House_In_Town.House_Haunted,
        >= Type_House.House_Mall_Floor_1 and <= Type_House.House_Mall_Floor_3 => Type_House_In_Town.House_Mall,
        Type_House.House_Noel_Floor_1 => Type_House_In_Town.House_Noel,
        _ => Type_House_In_Town.House_Normal,
    };

    /// <summary>The floor that a kind belongs to. The door up to the normal house's second floor counts as that floor.</summary>
    public static Type_House Get_Type_House(Type_Object kind) =>
        kind is >= Room_Normal_F2 and < Room_Normal_F2_Total_All ? Type_House.House_Normal_Floor_2 : Block_Of(kind).Floor;

    public static Type_House_In_Town Get_Type_House_In_Town(Type_Object kind) => kind switch
    {
        >= Room_Haunted_Gate_F1 and < Room_Haunted_Total_Object => Type_House_In_Town.House_Haunted,
        >= Room_Mall_F1 and < Room_Mall_Total_All_Object => Type_House_In_Town.House_Mall,
        >= Room_Noel_F1 and < Room_Noel_Total_All_Object => Type_House_In_Town.House_Noel,
        _ => Type_House_In_Town.House_Normal,
    };

    public static Type_Detail_Room Get_Type_Detail_Room(int id) => Block_Of((Type_Object)id).Room;

    /// <summary>The position of a kind in a block's list of templates.</summary>
    public static int Get_Index_Object(Type_Detail_Room room, int id)
    {
        foreach (var block in Blocks)
            if (block.Room == room) return id - (int)block.First;
        return id;
    }

    /// <summary>The short form knows only the normal house's second floor and the haunted rooms; other kinds come back unchanged.</summary>
    public static int Get_Index_Object(Type_Object kind)
    {
        var block = Block_Of(kind);
        var isKnown = block.Room == Type_Detail_Room.Room_Normal_F2 || Get_Type_House_In_Town(kind) == Type_House_In_Town.House_Haunted;
        return isKnown ? kind - block.First : (int)kind;
    }

    private static Block Block_Of(Type_Object kind)
    {
        foreach (var block in Blocks)
            if (kind >= block.First && kind < block.End) return block;
        return FirstBlock;
    }

    private sealed record Block(Type_Detail_Room Room, Type_Object First, Type_Object End, Type_House Floor);
}
