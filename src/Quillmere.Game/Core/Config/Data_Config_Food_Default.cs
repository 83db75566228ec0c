namespace Quillmere.Game.Core;

public sealed class Model_Data_Food_Default
{
    public Model_Key_Object m_Model_Key_Object = new();
    public bool m_Is_In_Box;
    public Status_Food m_Status_Food;
}

/// <summary>The state in which each kind of food starts.</summary>
public sealed class Data_Config_Food_Default
{
    private const int VariantCount = 100;

    public List<Model_Data_Food_Default> m_Data_Config_Food = [];
    public List<Model_Data_Food_Default> m_Data_Config_Food_House_Haunted = [];

    /// <summary>Saves the default state of the key's kind, when it has one. The haunted house's list has the last word.</summary>
    public void Reset_Data_To_Default(Model_Key_Object key)
    {
        bool Is_Of_Kind(Model_Data_Food_Default row) => row.m_Model_Key_Object.m_Type_Object == key.m_Type_Object;
        if ((m_Data_Config_Food_House_Haunted.Find(Is_Of_Kind) ?? m_Data_Config_Food.Find(Is_Of_Kind)) is { } found)
            DataSaved_Object.Set_Status_Food_Full(key, found.m_Status_Food, found.m_Is_In_Box);
    }

    /// <summary>
    /// Deletes the older keys of every listed food. Forced, as in the world reset, it forgets the state of every food, the slices
    /// and the looks of made cakes too: those of the things that machines made as well, which no list names.
    /// </summary>
    public void Delete_All_Key(bool is_Force_Reset_Data_Default = false)
    {
        // Each food has hundreds of older keys to look for, and a new save, as at a first start, has none of them.
        if (DataSaved_Object.Has_Older_Food_Keys())
        {
            foreach (var row in m_Data_Config_Food.Concat(m_Data_Config_Food_House_Haunted))
                Delete_Older_Keys(row.m_Model_Key_Object);
        }
        if (is_Force_Reset_Data_Default) Forget_All_States();
    }

    /// <summary>The forced <see cref="Delete_All_Key"/> in parts of so many rows, each whole in itself, to be done in turn.</summary>
    public IEnumerable<Action> Delete_All_Key_In_Parts(int rowsPerPart)
    {
        foreach (var part in m_Data_Config_Food.Concat(m_Data_Config_Food_House_Haunted).Chunk(rowsPerPart))
            yield return () => Array.ForEach(part, row => Delete_Older_Keys(row.m_Model_Key_Object));
        yield return Forget_All_States;
    }

    private static void Forget_All_States()
    {
        DataSaved_Object.Delete_All_Status_Food_Full();
        DataSaved_Object.Set_Data_Count_Piece_Food("");
        DataSaved_Object.Set_Data_Info_Cake_Merge("");
    }

    private static void Delete_Older_Keys(Model_Key_Object food)
    {
        foreach (var key in Keys_Of(food))
        {
            DataSaved_Object.Delete_Key_Food_Is_In_Box(key);
            DataSaved_Object.Delete_Key_Status_Food(key);
        }
    }

    // Candies and bread are told apart by copy number, other foods by variant; and a listed food that is a further copy by its own key.
    private static IEnumerable<Model_Key_Object> Keys_Of(Model_Key_Object food) =>
        (food.m_Type_Object is (>= Type_Object.Room_Haunted_F1_Candy_1 and <= Type_Object.Room_Haunted_F1_Candy_12) or Type_Object.Food_Bread
            ? Enumerable.Range(0, (int)Type_Sub_Object_2.Total).Select(copy => food with { m_Type_Sub_Object_2 = (Type_Sub_Object_2)copy })
            : Enumerable.Range(0, VariantCount).Select(variant => new Model_Key_Object(food.m_Type_Object, variant))).Append(food).Distinct();
}
