namespace Quillmere.Game.Core;

/// <summary>The default objects of every floor.</summary>
public sealed class Data_Config_Object_Default_Manager
{
    /// <summary>By <see cref="Type_House"/>; a floor without a scene has none.</summary>
    public List<Data_Config_Object_Default?> m_All_Data_Default_Config = [];

    /// <summary>The floor's entry; an index past the end wraps.</summary>
    public Data_Config_Object_Default? Get_Data_Default_Config(Type_House floor) =>
        m_All_Data_Default_Config.Count == 0 ? null : m_All_Data_Default_Config[(int)floor % m_All_Data_Default_Config.Count];
}

/// <summary>A plain list of one floor's objects.</summary>
public sealed class Data_Object_In_House
{
    public Type_House m_Type_House;
    public List<Model_Tile_Object> m_All_Object_In_House = [];
}

public sealed class Data_Object_In_House_Manager
{
    public List<Data_Object_In_House> m_All_Data_Object_In_House_Normal = [];
    public List<Data_Object_In_House> m_All_Data_Object_In_House = [];
}
