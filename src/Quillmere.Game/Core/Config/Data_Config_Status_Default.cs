namespace Quillmere.Game.Core;

public sealed class Model_Data_Status_Default
{
    public Model_Key_Object m_Model_Key_Object = new();
    public Status_Object m_Status_Object;
}

/// <summary>The default statuses, plant steps and liquid colours of all houses.</summary>
public sealed class Data_Config_Status_Default
{
    /// <summary>The first row of a kind gives the default of every object of that kind.</summary>
    public List<Model_Data_Status_Default> m_Data_Status_Defaults = [];

    /// <summary>Plants that start unsown.</summary>
    public List<Model_Key_Object> m_All_Plant_Tree = [];

    /// <summary>Rows whose status holds a <see cref="Type_Water_Color"/>.</summary>
    public List<Model_Data_Status_Default> m_Data_Type_Color = [];

    /// <summary>The default status of the key's kind, which is the same in every house; On for a kind without a row.</summary>
    public Status_Object Get_Status_Default(Type_House_In_Town house, Model_Key_Object key) =>
        Row_Of(key)?.m_Status_Object ?? Status_Object.On;

    /// <summary>Saves the kind's default status for the key, when it has one.</summary>
    public void Reset_Data_To_Default(Type_House_In_Town house, Model_Key_Object key)
    {
        if (Row_Of(key) is { } row) DataSaved_Object.Set_Status_Object(house, key, row.m_Status_Object);
    }

    /// <summary>Saves the plant steps and colours that are not saved yet. Forced, saves them all, and the statuses too.</summary>
    public void Save_Data(bool is_Force_Reset_Data_Default)
    {
        if (is_Force_Reset_Data_Default) m_Data_Status_Defaults.ForEach(Reset_Status);
        Save_Plants_And_Colors(is_Force_Reset_Data_Default);
    }

    private void Save_Plants_And_Colors(bool isForced)
    {
        foreach (var plant in m_All_Plant_Tree)
        {
            if (isForced || !DataSaved_Object.Check_Contain_Key_Step_Plant_Tree(plant))
                DataSaved_Object.Set_Step_Plant_Tree(plant, Step_Plant_Tree.None);
        }

        foreach (var row in m_Data_Type_Color)
        {
            if (isForced || !DataSaved_Object.Check_Has_Key_Type_Color(row.m_Model_Key_Object))
                DataSaved_Object.Set_Type_Color(row.m_Model_Key_Object, (Type_Water_Color)row.m_Status_Object);
        }
    }

    /// <summary>The forced <see cref="Save_Data"/> in parts of so many status rows, each whole in itself, to be done in turn.</summary>
    public IEnumerable<Action> Save_Data_In_Parts(int rowsPerPart)
    {
        foreach (var part in m_Data_Status_Defaults.Chunk(rowsPerPart))
            yield return () => Array.ForEach(part, Reset_Status);
        yield return () => Save_Plants_And_Colors(isForced: true);
    }

    private static void Reset_Status(Model_Data_Status_Default row)
    {
        // Rooms and floors included: a tap switches a rug or a floor as it does a lamp.
        var key = row.m_Model_Key_Object;
        foreach (var house in Utils.Check_Is_Saved_Per_House(key) ? Utils.TownHouses : [Type_House_In_Town.None])
            DataSaved_Object.Set_Status_Object(house, key, row.m_Status_Object);
    }

    private Model_Data_Status_Default? Row_Of(Model_Key_Object key) =>
        m_Data_Status_Defaults.Find(row => row.m_Model_Key_Object.m_Type_Object == key.m_Type_Object);
}
