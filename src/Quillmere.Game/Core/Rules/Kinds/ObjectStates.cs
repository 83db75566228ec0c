namespace Quillmere.Game.Core;

/// <summary>The state of a switchable object; <see cref="None"/> in a record means "not decided yet".</summary>
public enum Status_Object
{
    None = -1, On, Off, Status_1, Status_2, Status_3, Status_4, Status_5, Status_6, Status_7, Status_8, Status_9, Status_10,
}

/// <summary>Whether a food has been cooked.</summary>
public enum Status_Food
{
    Not_Cook = 0, Cooked,
}

/// <summary>How far a plant has grown; <see cref="None"/> is unsown.</summary>
public enum Step_Plant_Tree
{
    None = -1, Step_0, Step_1, Step_2, Step_3, Step_4, Step_5, Step_6, Step_7, Step_8, Step_9, Step_10,
}

/// <summary>The colour of a liquid.</summary>
public enum Type_Water_Color
{
    None = -1,
    White = 2, Pink, Yellow, Green,
}

/// <summary>The crust of a made cake.</summary>
public enum Type_Vo_Banh
{
    Vo_Banh_1 = 0, Vo_Banh_2, Vo_Banh_3, Vo_Banh_4, Vo_Banh_5,
}

/// <summary>The filling of a made cake.</summary>
public enum Type_Nhan_Banh
{
    Nhan_Banh_1 = 0, Nhan_Banh_2, Nhan_Banh_3, Nhan_Banh_4, Nhan_Banh_5,
}

/// <summary>The animations of a door.</summary>
public enum Type_Anim_Door
{
    Open = 0, Open_Idle, Close, Close_Idle,
}

/// <summary>A facing, a side or a way of moving.</summary>
public enum Type_Direction
{
    Left = 0, Right, Top, Bottom, All, None, Left_Right,
}

/// <summary>What grows in a planting spot.</summary>
public enum Type_Tree_Plant
{
    Flower = 0,
}
