namespace Quillmere.Game.Characters;

/// <summary>A built-in character as the tray knows it: who it is and which groups show it.</summary>
public sealed class Data_Default_Character
{
    public Type_Skin_Player m_Type_Skin_Player;
    public Type_Character m_Type_Character;
    public List<Type_Group_Character> m_All_Group = [];

    public Type_Skin_Player Get_Type_Skin_Player() => m_Type_Skin_Player;

    public void Set_Type_Skin_Player(Type_Skin_Player skin) => m_Type_Skin_Player = skin;

    public bool Check_Is_In_Group(Type_Group_Character group) => m_All_Group.Contains(group);

    public void Add_Group(Type_Group_Character group)
    {
        if (!Check_Is_In_Group(group))
            m_All_Group.Add(group);
    }
}

/// <summary>The tray's records of the built-in and the non-player characters, by skin slot.</summary>
public sealed class Data_Default_Character_Manager
{
    public Data_Default_Character[] m_All_Data_Default_Character = [];
    public Data_Default_Character[] m_All_Data_Default_NPC = [];

    /// <summary>Fills both arrays from the cast.</summary>
    public Cast Cast
    {
        set => (m_All_Data_Default_Character, m_All_Data_Default_NPC) =
            (value.Records(Type_Character.Default), value.Records(Type_Character.NPC));
    }

    public Data_Default_Character? Get_Data_Default_Character(int slot) => m_All_Data_Default_Character.ElementAtOrDefault(slot);

    public Data_Default_Character? Get_Data_Default_NPC(int slot) => m_All_Data_Default_NPC.ElementAtOrDefault(slot);
}
