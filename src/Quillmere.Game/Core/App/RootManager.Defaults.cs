namespace Quillmere.Game.Core;

// The default world, as the save stores ask for it.
public sealed partial class RootManager : Singleton<RootManager>
{
    public Data_Config_Object_Default_Manager? m_Data_Config_Object_Default_Manager;
    public Data_Config_Food_Default? m_Data_Config_Food_Default;
    public Data_Config_Status_Default? m_Data_Config_Status_Default;

    public Data_Config_Object_Default_Manager? Get_Data_Config_Object_Default_Manager() => m_Data_Config_Object_Default_Manager;

    public Data_Config_Food_Default? Get_Data_Config_Food_Default() => m_Data_Config_Food_Default;

    public Data_Config_Status_Default? Get_Data_Config_Status_Default() => m_Data_Config_Status_Default;

    /// <summary>The object's default row on the first floor that has one. The row is shared content: do not change it.</summary>
    public Model_Tile_Object? Get_Data_Default(Model_Key_Object? key)
    {
        for (Type_House floor = 0; floor < Type_House.Total; floor++)
            if (m_Data_Config_Object_Default_Manager?.Get_Data_Default_Config(floor)?.Get_Data_Default(key) is { } row) return row;
        return null;
    }

    /// <summary>Saves the object's default row, food state and status over whatever is saved.</summary>
    public void Reset_Data_To_Default(Type_House_In_Town house, Model_Key_Object? key)
    {
        if (key is null) return;
        Utils.Save_Model_Tile_Object(house, key, Get_Data_Default(key), is_Save_Status: true);
        Reset_Data_Config_Food_Default(key);
        m_Data_Config_Status_Default?.Reset_Data_To_Default(house, key);
    }

    public void Reset_Data_Config_Food_Default(Model_Key_Object key) => m_Data_Config_Food_Default?.Reset_Data_To_Default(key);
}
