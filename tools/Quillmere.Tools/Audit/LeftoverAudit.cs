namespace Quillmere.Tools.Audit;

/// <summary>
/// What the save keeps for things that no longer exist: the looks of made cakes and the pieces left of sliced food that are gone, and
/// the records of flowers that were never picked. Each belongs to the house whose kinds it is of, and is checked while a room of that house is showing.
/// </summary>
internal static class LeftoverAudit
{
    /// <summary>Copies past this are only looked for while they are found.</summary>
    private const int CopiesLookedFor = 100;

    public static IEnumerable<string> Problems(Ledger ledger, IEnumerable<Base_Object> inRoom)
    {
        var standing = inRoom.Where(item => item.m_Is_Tmp_Object).Select(item => item.m_Model_Key_Object).ToHashSet();
        bool IsGone(Model_Key_Object key) => Utils.Get_Type_House_In_Town(key.m_Type_Object) == ledger.House && !ledger.Holds(key)
            && !standing.Contains(key) && !DataSaved_Object.Get_Is_In_Recycle_Bin(ledger.House, key);

        var cakes = DataSaved_Object.Get_Arr_Data_Info_Cake_Merge(DataSaved_Object.Get_Data_Info_Cake_Merge())
            .Select(Utils.Convert_Str_To_Model_Data_Cake_Merge).OfType<Model_Data_Cake_Merge>().Select(cake => cake.m_Model_Key_Object);
        var pieces = DataSaved_Object.Get_Arr_Data_Piece_Food(DataSaved_Object.Get_Data_Count_Piece_Food())
            .Select(Utils.Convert_Str_To_Model_Data_Piece_Food).OfType<Model_Data_Piece_Food>().Select(food => food.m_Model_Key_Object);
        return
        [
            .. cakes.Where(IsGone).Select(key => $"The cakes' looks name {Ledger.Name(key)}, which is gone."),
            .. pieces.Where(IsGone).Select(key => $"The pieces left name {Ledger.Name(key)}, which is gone."),
            .. Flowers().Where(IsGone).Select(key => $"{Ledger.Name(key)} is saved but was never picked."),
        ];
    }

    private static IEnumerable<Model_Key_Object> Flowers()
    {
        for (int copy = 0; ; copy++)
        {
            var key = new Model_Key_Object(Type_Object.Plant_Tree_Flower, 0, copy);
            if (DataSaved_Object.Check_Contain_Key(Type_House_In_Town.None, key))
                yield return key;
            else if (copy >= CopiesLookedFor)
                yield break;
        }
    }
}
