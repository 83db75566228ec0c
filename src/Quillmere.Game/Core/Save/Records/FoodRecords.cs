namespace Quillmere.Game.Core;

/// <summary>How many pieces of a sliced food are left.</summary>
public sealed record Model_Data_Piece_Food(Model_Key_Object m_Model_Key_Object, int m_Count_Piece);

/// <summary>What a made cake is made of.</summary>
public sealed record Model_Data_Cake_Merge(
    Model_Key_Object m_Model_Key_Object, Type_Vo_Banh m_Type_Vo_Banh, Type_Nhan_Banh m_Type_Nhan_Banh);
