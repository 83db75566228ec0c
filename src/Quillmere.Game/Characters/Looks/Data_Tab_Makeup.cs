namespace Quillmere.Game.Characters;

/// <summary>One tab of the creator: its picture, and the page of its catalogue that it shows.</summary>
public sealed class Data_Tab_Makeup
{
    public Type_Tab_Make_Up m_Type_Tab_Make_Up;
    public Type_Makeup m_Type_Makeup;
    public Picture? m_Icon;

    public Picture? Get_Icon() => m_Icon;

    public Type_Tab_Make_Up Get_Type_Tab_Make_Up() => m_Type_Tab_Make_Up;

    public Type_Makeup Get_Type_Makeup() => m_Type_Makeup;
}

/// <summary>The creator's tabs, in order.</summary>
public sealed class Data_Tab_Makeup_Manager
{
    public List<Data_Tab_Makeup> m_All_Data_Tab_Make_Up = [];

    public Data_Tab_Makeup Get_Data_Tab_Makeup(int tab) => m_All_Data_Tab_Make_Up.Cycled(tab);
}
