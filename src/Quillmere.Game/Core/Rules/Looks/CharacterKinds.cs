namespace Quillmere.Game.Core;

/// <summary>Whose character it is: the player's own, a built-in one, or a resident of a house.</summary>
public enum Type_Character
{
    User = 0, Default, NPC,
}

/// <summary>A character's index among those of its kind.</summary>
public enum Type_Skin_Player
{
    None = -1,
    Skin_1 = 0, Skin_2, Skin_3, Skin_4, Skin_5, Skin_6, Skin_7, Skin_8, Skin_9, Skin_10, Skin_11, Skin_12, Skin_13, Skin_14, Skin_15,
    Skin_16, Skin_17, Skin_18, Skin_19, Skin_20, Skin_21, Skin_22, Skin_23, Skin_24, Skin_25, Skin_26, Skin_27, Skin_28, Skin_29, Skin_30,
    Skin_31, Skin_32, Skin_33, Skin_34, Skin_35, Skin_36, Skin_37, Skin_38, Skin_39, Skin_40, Skin_41, Skin_42, Skin_43, Skin_44, Skin_45,
    Skin_46, Skin_47, Skin_48, Skin_49, Skin_50, Skin_51, Skin_52, Skin_53, Skin_54, Skin_55, Skin_56, Skin_57, Skin_58, Skin_59, Skin_60,
    Skin_61, Skin_62, Skin_63, Skin_64, Skin_65, Skin_66, Skin_67, Skin_68, Skin_69, Skin_70, Skin_71, Skin_72, Skin_73, Skin_74, Skin_75,
    Skin_76, Skin_77, Skin_78, Skin_79, Skin_80, Skin_81, Skin_82, Skin_83, Skin_84, Skin_85, Skin_86, Skin_87, Skin_88, Skin_89, Skin_90,
    Skin_91, Skin_92, Skin_93, Skin_94, Skin_95, Skin_96, Skin_97, Skin_98, Skin_99, Total,
}

/// <summary>A character's hand. The member names are part of save keys.</summary>
public enum Type_Hand
{
    Left = 0, Right,
}

/// <summary>The tabs of the character tray.</summary>
public enum Type_Tab_Group_Character
{
    All = 0, Default_Body_Small, Default_Body_Medium, Default_Body_Huge, Player_Creater, Total,
}

/// <summary>The groups in which the tray shows characters.</summary>
public enum Type_Group_Character
{
    Player_Creater = 0, Default_Body_Small, Default_Body_Medium, Default_Body_Huge, Default_Collection_1, Default_Collection_2,
    Default_Collection_3, Default_Collection_4, Default_Collection_5, Total_Collection,
}

/// <summary>The postures that each offer their own emotions.</summary>
public enum Type_Main_Anim_Character
{
    None = -1, Idle, Seat, Lie,
}

/// <summary>A character's emotions (from 0), and its postures and moves (from 1000).</summary>
public enum Type_Anim_Character
{
    None = -1,
    Happy = 0, Sleepy, Queasy, Sad, Scared, Cold, Love, Surprised, Shy, Tearful, Disappointed, Hungry, Playful, Angry, Cheerful, Biglaugh,
    Idle = 1000, Hold, Hold_To_Left, Hold_To_Left_Idle, Hold_To_Left_To_Idle, Hold_To_Right, Hold_To_Right_Idle, Hold_To_Right_To_Idle,
    Put_Down, Vay_Tay, Idle_To_Sit, Sit, Idle_To_Lie, Lie, Eat, Eat_Sit, Slide, Slide_To_Idle,
}
