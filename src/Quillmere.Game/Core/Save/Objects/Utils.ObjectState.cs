namespace Quillmere.Game.Core;

// An object's whole saved state at once.
public static partial class Utils
{
    /// <summary>Vectors nearer than this, squared, differ only by rounding.</summary>
    private const float NoiseSquared = 9.9999994e-11f;

    /// <summary>A key for a new garment: the first copy that is free in the current town house.</summary>
    public static Model_Key_Object Get_Model_Key_Object(Type_Object kind, int sub) =>
        DataSaved_Object.Get_Free_Key(DataSaved.Get_Curr_House(), new Model_Key_Object(kind, sub));

    public static Model_Tile_Object Get_Model_Tile_Object_Saved(Type_House_In_Town house, Model_Key_Object key)
    {
        var record = DataSaved_Object.Get_Settled_Record(house, key);
        var state = Convert_Model_Key_To_Model_Tile(key);
        state.m_Order_In_Layer = record.m_Order_In_Layer;
        state.m_Is_In_Recycle_Bin = record.m_Is_In_Recycle_Bin;
        state.m_Sorting_Layer = record.m_Sorting_Layer;
        state.m_Posision = record.m_Position with { Z = 0 };
        state.m_Scale = record.m_Scale;
        state.m_Rotation = record.m_Rotation;
        state.m_Id_Color = record.m_Id_Color;
        state.m_Status_Object = record.m_Status_Object;
        state.m_Type_Object_Parent = record.m_Object_Parent;
        state.m_All_Children = DataSaved_Object.Get_Object_All_Children(house, key, asTexts: true);
        return state;
    }

    /// <summary>Saves what differs from the saved state, and nothing when nothing does. A missing parent leaves the saved one.</summary>
    public static void Save_Model_Tile_Object(
        Type_House_In_Town house, Model_Key_Object? key, Model_Tile_Object? state, bool is_Save_Status)
    {
        if (key is null || state is null) return;
        var saved = DataSaved_Object.Get_Settled_Record(house, key);
        var wanted = Convert_Model_Tile_To_Full_Data(state);
        wanted.m_Position = Unless_Noise(saved.m_Position, wanted.m_Position);
        wanted.m_Scale = Unless_Noise(saved.m_Scale, wanted.m_Scale);
        wanted.m_Rotation = Unless_Noise(saved.m_Rotation, wanted.m_Rotation);
        wanted.m_Object_Parent ??= saved.m_Object_Parent;
        if (!is_Save_Status) wanted.m_Status_Object = saved.m_Status_Object;

        if (wanted != saved) DataSaved_Object.Set_Full_Data_Object(house, key, wanted);
        if (!state.m_All_Children.SequenceEqual(DataSaved_Object.Get_Object_All_Children(house, key, asTexts: true)))
            DataSaved_Object.Set_Object_All_Children(house, key, state.m_All_Children);
    }

    private static Vector3 Unless_Noise(Vector3 saved, Vector3 wanted) =>
        Vector3.DistanceSquared(saved, wanted) < NoiseSquared ? saved : wanted;
}
