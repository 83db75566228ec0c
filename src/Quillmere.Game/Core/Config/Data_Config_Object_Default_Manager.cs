namespace Quillmere.Game.Core;

/// <summary>The default objects of every floor.</summary>
public sealed class Data_Config_Object_Default_Manager
{
    private readonly Lazy<Data_Config_Object_Default?>[] derived = [];

    public Data_Config_Object_Default_Manager()
    {
    }

    /// <summary>
    /// Derives each floor's entry when it is first asked for: deriving a floor reads the pictures of what holds its things, and the
    /// first scene, which holds this, has no floor to show.
    /// </summary>
    public Data_Config_Object_Default_Manager(int floors, Func<Type_House, Data_Config_Object_Default?> derive) =>
        derived = [.. Enumerable.Range(0, floors).Select(floor => new Lazy<Data_Config_Object_Default?>(() => derive((Type_House)floor)))];

    /// <summary>By <see cref="Type_House"/>; a floor without a scene has none. Unused where the entries are derived.</summary>
    public List<Data_Config_Object_Default?> m_All_Data_Default_Config = [];

    /// <summary>The floor's entry; an index past the end wraps.</summary>
    public Data_Config_Object_Default? Get_Data_Default_Config(Type_House floor) =>
        derived.Length > 0 ? derived[(int)floor % derived.Length].Value
        : m_All_Data_Default_Config.Count == 0 ? null : m_All_Data_Default_Config[(int)floor % m_All_Data_Default_Config.Count];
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
