/*
 * Pairs a look's part ids with its colour ids, and holds the starting looks of the cast. Reading
 * and writing a colour both go through one switch that picks the field by tab. Setting Cast builds
 * the looks from content, and a slot is then a position in one of the two lists, so they must be
 * filled before a look is fetched.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>A look together with the colour ids of its nine parts that can be painted.</summary>
public sealed class Data_Skin_Character
{
    public Model_Data_Character m_Model_Character = new();
    public int m_Id_Color_Eye;
    public int m_Id_Color_Eyebrow;
    public int m_Id_Color_Hair;
    public int m_Id_Color_Hair_After;
    public int m_Id_Color_Hat;
    public int m_Id_Color_Shirt;
    public int m_Id_Color_Pant;
    public int m_Id_Color_Jacket;
    public int m_Id_Color_Dress;

    public Model_Data_Character Get_Model_Data_Character() => m_Model_Character;

    public void Set_Model_Data_Character(Model_Data_Character look) => m_Model_Character = look;

    /// <summary>-1 for a tab that takes no colour.</summary>
    public int Get_Id_Color(Type_Tab_Make_Up tab)
    {
        // Tab_Accessory, for example, matches no case, so the reference comes back to this local
        // and -1 is read.
        int none = LookParts.None;
        return Color_Of(tab, ref none);
    }

    /// <summary>Ignored for a tab that takes no colour.</summary>
    public void Set_Id_Color(Type_Tab_Make_Up tab, int id) => Color_Of(tab, ref id) = id;

    /// <summary>
    /// Returns the field itself, not its value, so a setter can assign through it. A paintable tab
    /// without a case here would read as -1, and its writes would be lost in the caller's own
    /// variable.
    /// </summary>
    private ref int Color_Of(Type_Tab_Make_Up tab, ref int otherwise)
    {
        switch (tab)
        {
            case Tab_Eye: return ref m_Id_Color_Eye;
            case Tab_Eyebrow: return ref m_Id_Color_Eyebrow;
            case Tab_Hair: return ref m_Id_Color_Hair;
            case Tab_Hair_After: return ref m_Id_Color_Hair_After;
            case Tab_Hat: return ref m_Id_Color_Hat;
            case Tab_Shirt: return ref m_Id_Color_Shirt;
            case Tab_Pant: return ref m_Id_Color_Pant;
            case Tab_Jacket: return ref m_Id_Color_Jacket;
            case Tab_Dress: return ref m_Id_Color_Dress;
            default: return ref otherwise;
        }
    }
}

/// <summary>The looks with which the built-in and the non-player characters start, by skin slot.</summary>
public sealed class Data_Skin_Character_Manager
{
    public List<Data_Skin_Character> m_All_Character_Defaults = [];
    public List<Data_Skin_Character> m_All_Character_NPC = [];

    /// <summary>Fills both lists from the cast.</summary>
    public Cast Cast
    {
        // Both lists are built before either is assigned, so a malformed part that throws leaves
        // the old ones in place.
        set => (m_All_Character_Defaults, m_All_Character_NPC) = (value.Looks(Type_Character.Default), value.Looks(Type_Character.NPC));
    }

    public int Get_Count_Character_Default() => m_All_Character_Defaults.Count;

    public int Get_Count_Character_NPC() => m_All_Character_NPC.Count;

    /// <summary>
    /// Throws for a slot outside the list, and hands out the stored look itself, so changing it
    /// changes the starting look.
    /// </summary>
    public Data_Skin_Character Get_Data_Skin_Character(int slot) => m_All_Character_Defaults[slot];

    public Data_Skin_Character Get_Data_Skin_Character_NPC(int slot) => m_All_Character_NPC[slot];

    /// <summary>
    /// The new look's slot is the count before the call.
    /// </summary>
    public void Add_Data(Data_Skin_Character look) => m_All_Character_Defaults.Add(look);

    public void Clear_Data()
    {
        m_All_Character_Defaults.Clear();
        m_All_Character_NPC.Clear();
    }
}
