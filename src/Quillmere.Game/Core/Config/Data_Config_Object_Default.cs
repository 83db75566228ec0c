namespace Quillmere.Game.Core;

/// <summary>The objects of one floor as a new player finds them, and the ways in which they get into the save.</summary>
public sealed class Data_Config_Object_Default
{
    private const int RowsPerBatch = 15;
    private const float SecondsBetweenBatches = 0.2f;

    /// <summary>The town house of this floor, under which its characters and garments are saved.</summary>
    public Type_House_In_Town m_Type_House_In_Town;

    /// <summary>The tops of the floor's tree of objects.</summary>
    public List<Model_Key_Object> m_Data_Main_Key = [];

    /// <summary>One row for each object; each root is followed by its descendants, depth first.</summary>
    public List<Model_Tile_Object> m_All_Data_Default = [];

    /// <summary>Further objects of the scene that report as loaded but have no row.</summary>
    public int m_Sum_Object_In_Scene;

    /// <summary>How long an unforced write of every row waits between its batches, all told.</summary>
    public float Get_Seconds_Between_Batches() => (m_All_Data_Default.Count - 1) / RowsPerBatch * SecondsBetweenBatches;

    /// <summary>How many objects the room waits for when it loads.</summary>
    public int Get_All_Object_In_House() => m_All_Data_Default.Count + m_Sum_Object_In_Scene;

    public Model_Tile_Object? Get_Data_Default(Model_Key_Object? key) =>
        key is null ? null : m_All_Data_Default.Find(row => row.Has_Key(key));

    public static Type_Character Get_Type_Character(Type_Object kind) => kind switch
    {
        Type_Object.Character_Default => Type_Character.Default,
        Type_Object.Character_Default_NPC => Type_Character.NPC,
        _ => Type_Character.User,
    };

    /// <summary>
    /// Forced, saves every row at once and does not call <paramref name="action_Done"/>. Otherwise saves the rows of objects that are
    /// not saved yet, a batch at a time, and then calls it. A row that fails is logged and holds up neither the others nor the call.
    /// </summary>
    public void Save_Data_Default(bool is_Force_Reset_Data_Default, Action? action_Done = null)
    {
        if (is_Force_Reset_Data_Default) Load_Data_Default(0, m_All_Data_Default.Count, isForced: true);
        else Loop_Load_Data_Default(0, action_Done);
    }

    /// <summary>Puts every object that is saved as binned back in its default place. Its status and children stay as saved.</summary>
    public void Check_Object_In_Recycle_Bin(Type_House_In_Town house)
    {
        foreach (var row in m_All_Data_Default)
        {
            var key = Utils.Convert_Model_Tile_To_Model_Key(row);
            if (!DataSaved_Object.Get_Is_In_Recycle_Bin(house, key)) continue;
            DataSaved_Object.Set_Object_Order_In_Layer(house, key, row.m_Order_In_Layer);
            DataSaved_Object.Set_Sorting_Layer(house, key, row.m_Sorting_Layer);
            DataSaved_Object.Set_Object_Position(house, key, row.m_Posision.AsVector2());
            DataSaved_Object.Set_Object_Scale(house, key, row.m_Scale);
            DataSaved_Object.Set_Object_Rotation(house, key, row.m_Rotation);
            DataSaved_Object.Set_Is_In_Recycle_Bin(house, key, row.m_Is_In_Recycle_Bin);
            DataSaved_Object.Set_Object_Color(house, key, row.m_Id_Color);
            DataSaved_Object.Set_Object_Parent(house, key, row.m_Type_Object_Parent);
            DataSaved_Object.Add_Object_To_All_Children(house, row.m_Type_Object_Parent, key);
        }
    }

    /// <summary>Lists the characters that stand directly on the roots as being in the current town house.</summary>
    public void Recheck_Skin_Character_in_House()
    {
        var house = DataSaved.Get_Curr_House();
        var children = m_Data_Main_Key.SelectMany(root => DataSaved_Object.Get_Object_All_Children(house, root));
        foreach (var key in children.Where(Utils.Check_Is_Character))
        {
            var skin = (Type_Skin_Player)key.m_Type_Sub_Object;
            DataSaved_Skin_Character.Add_Skin_Character_To_House(house, Get_Type_Character(key.m_Type_Object), skin);
        }
    }

    /// <summary>For authoring: rebuilds the rows from what is saved for the current town house.</summary>
    public void Save_Data_Editor()
    {
        m_All_Data_Default.Clear();
        m_Data_Main_Key.ForEach(Loop_Add_Data);
    }

    private void Loop_Add_Data(Model_Key_Object key)
    {
        var row = Utils.Get_Model_Tile_Object_Saved(DataSaved.Get_Curr_House(), key);
        row.m_Index = m_All_Data_Default.Count;
        m_All_Data_Default.Add(row);
        foreach (var child in row.m_All_Children.Select(Utils.Get_Model_Key_Object).OfType<Model_Key_Object>()) Loop_Add_Data(child);
    }

    private void Loop_Load_Data_Default(int start, Action? action_Done)
    {
        var end = Math.Min(start + RowsPerBatch, m_All_Data_Default.Count);
        Load_Data_Default(start, end, isForced: false);
        if (end < m_All_Data_Default.Count) Tween.After(SecondsBetweenBatches, () => Loop_Load_Data_Default(end, action_Done));
        else action_Done?.Invoke();
    }

    private void Load_Data_Default(int start, int end, bool isForced)
    {
        for (var i = start; i < end; i++) Log.Guard(m_All_Data_Default[i], row => Save_Row(row, isForced));
    }

    // Other objects take their status from the status defaults when it is first read.
    private void Save_Row(Model_Tile_Object row, bool isForced)
    {
        var key = Utils.Convert_Model_Tile_To_Model_Key(row);
        if (isForced || !DataSaved_Object.Check_Contain_Key(m_Type_House_In_Town, key))
            Utils.Save_Model_Tile_Object(m_Type_House_In_Town, key, row, is_Save_Status: Utils.Check_Is_Saved_Per_House(key));
    }
}
