namespace Quillmere.Game.Core;

// Sliced foods and made cakes, each kept in one list for the whole game.
public static partial class DataSaved_Object
{
    private static readonly KeyedList<Model_Data_Piece_Food> Pieces = new("KEY_Count_Piece_Food", food => food.m_Model_Key_Object,
        Utils.Convert_Str_To_Model_Data_Piece_Food, Utils.Convert_Model_Data_Piece_Food_To_String);

    private static readonly KeyedList<Model_Data_Cake_Merge> Cakes = new("KEY_Info_Cake_Merge", cake => cake.m_Model_Key_Object,
        Utils.Convert_Str_To_Model_Data_Cake_Merge, Utils.Convert_Model_Data_Cake_Merge_To_String);

    public static int Get_Count_Piece_Food(Model_Key_Object key, int fallback) => Pieces.Find(key)?.m_Count_Piece ?? fallback;

    /// <summary>A count below 0 is saved as 0.</summary>
    public static void Set_Count_Piece_Food(Model_Key_Object key, int count) => Pieces.Put(new(key, Math.Max(count, 0)));

    public static void Decrease_Count_Piece_Food(Model_Key_Object key, int fallback) =>
        Set_Count_Piece_Food(key, Get_Count_Piece_Food(key, fallback) - 1);

    public static void Remove_Key_Piece_Food(Model_Key_Object key) => Pieces.Remove(key);

    public static string Get_Data_Count_Piece_Food() => UtilGame.GetDataString(Pieces.Name, "");
    public static void Set_Data_Count_Piece_Food(string list) => UtilGame.SetDataString(Pieces.Name, list);
    public static List<string> Get_Arr_Data_Piece_Food(string? list) => list.Convert_String_To_ListInt("|");

    public static Type_Vo_Banh Get_Info_Cake_Merge_Type_Vo_Banh(Model_Key_Object key) => Cakes.Find(key)?.m_Type_Vo_Banh ?? default;

    public static Type_Nhan_Banh Get_Info_Cake_Merge_Type_Nhan_Banh(Model_Key_Object key) => Cakes.Find(key)?.m_Type_Nhan_Banh ?? default;

    public static void Set_Info_Cake_Merge(Model_Key_Object key, Type_Vo_Banh crust, Type_Nhan_Banh filling) =>
        Cakes.Put(new(key, crust, filling));

    public static void Remove_Key_Info_Cake_Merge(Model_Key_Object key) => Cakes.Remove(key);

    /// <summary>
    /// Drops the entries of made things that are saved as binned. Called as a room loads, before anything is binned in the visit, it
    /// finds those that a bin still held when an earlier visit ended: nothing brings them back. A default thing is put back instead.
    /// </summary>
    public static void Forget_Binned_Made_Food(Type_House_In_Town house)
    {
        bool IsGone(Model_Key_Object key) => Get_Is_In_Recycle_Bin(house, key) && !Utils.Check_Is_Default_Object(key);
        Cakes.Remove_All(cake => IsGone(cake.m_Model_Key_Object));
        Pieces.Remove_All(food => IsGone(food.m_Model_Key_Object));
    }

    public static string Get_Data_Info_Cake_Merge() => UtilGame.GetDataString(Cakes.Name, "");
    public static void Set_Data_Info_Cake_Merge(string list) => UtilGame.SetDataString(Cakes.Name, list);
    public static List<string> Get_Arr_Data_Info_Cake_Merge(string? list) => list.Convert_String_To_ListInt("|");

    /// <summary>A saved list with one entry for each object.</summary>
    private sealed record KeyedList<T>(string Name, Func<T, Model_Key_Object> KeyOf, Func<string, T?> Parse, Func<T, string> Format)
        where T : class
    {
        public T? Find(Model_Key_Object key) => SavedTexts.Read_List(Name, Parse).Find(entry => KeyOf(entry) == key);

        /// <summary>Replaces the object's entry in its place, or appends one.</summary>
        public void Put(T entry)
        {
            var entries = SavedTexts.Read_List(Name, Parse);
            var index = entries.FindIndex(other => KeyOf(other) == KeyOf(entry));
            if (index < 0) entries.Add(entry);
            else entries[index] = entry;
            SavedTexts.Write_List(Name, entries.Select(Format));
        }

        public void Remove(Model_Key_Object key) => Remove_All(entry => KeyOf(entry) == key);

        public void Remove_All(Func<T, bool> isGone)
        {
            var entries = SavedTexts.Read_List(Name, Parse);
            if (entries.RemoveAll(entry => isGone(entry)) > 0)
                SavedTexts.Write_List(Name, entries.Select(Format));
        }
    }
}
