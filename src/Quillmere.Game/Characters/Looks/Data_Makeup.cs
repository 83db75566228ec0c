using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>Says which catalogue item stands for a part id in the creator's grid.</summary>
public sealed class Index_UI_Item_Make_Up
{
    public Type_Tab_Make_Up m_Type_Tab_Make_Up;
    public int m_Index_In_UI;
}

/// <summary>The catalogue of one tab: its items by band, and the palette they are painted from.</summary>
public sealed class Data_Makeup
{
    public Type_Tab_Make_Up m_Type_Tab_Make_Up;
    public Type_Collection_Color m_Type_Collection_Color;
    public List<Type_Makeup> m_Data_Type_Makeup = [];
    public List<Index_UI_Item_Make_Up> m_Data_Index_UI = [];
    public List<Index_UI_Item_Make_Up> m_Data_Index_UI_Polites = [];
    public List<Model_Item_Makeup> m_All_Item_Basics = [];
    public List<Model_Item_Makeup> m_All_Item_Polites = [];
    public List<Model_Item_Makeup> m_All_Item_Colorfuls = [];
    public List<Model_Item_Makeup> m_All_Item_Trolls = [];

    public List<Type_Makeup> Get_Data_Type_Makeup() => m_Data_Type_Makeup;

    public Type_Collection_Color Get_Type_Collection_Color() => m_Type_Collection_Color;

    public Model_Item_Makeup Get_Model_Item_Makeup(int id) => m_All_Item_Basics.Cycled(id);

    public List<Model_Item_Makeup> Get_Data_Item_Makeup(Type_Makeup page) => page switch
    {
        Type_Makeup.Polite or Type_Makeup.Hair_Women_After => m_All_Item_Polites,
        Type_Makeup.Colorful or Type_Makeup.Hair_Man => m_All_Item_Colorfuls,
        Type_Makeup.Troll => m_All_Item_Trolls,
        _ => m_All_Item_Basics,
    };

    public Model_Item_Makeup? Get_Data_Item_Makeup(int id)
    {
        var (items, position) = Place_Of(id);
        return m_Type_Tab_Make_Up > Tab_Accessory ? null : items.ElementAtOrDefault(position);
    }

    /// <summary>The id of the item that stands for a part id in the grid. Colorful and troll ids stand for themselves.</summary>
    public int Get_Real_Index(int id)
    {
        if (id < 0 || m_Type_Tab_Make_Up > Tab_Accessory)
            return Math.Max(id, 0);
        var (items, position) = Place_Of(id);
        if (items == m_All_Item_Polites)
            return m_Data_Index_UI_Polites[position].m_Index_In_UI;
        return items == m_All_Item_Basics && id < items.Count ? m_Data_Index_UI[id].m_Index_In_UI : id;
    }

    public void Clear_Old_Data_New_Clothes()
    {
        foreach (var item in m_All_Item_Basics.Concat(m_All_Item_Polites).Concat(m_All_Item_Colorfuls).Concat(m_All_Item_Trolls))
            item.Clear_Old_Data_New_Clothes();
    }

    private (List<Model_Item_Makeup> Items, int Position) Place_Of(int id)
    {
        var items = Get_Data_Item_Makeup(Utils.Get_Curr_Type_Make_Up(m_Type_Tab_Make_Up, id));
        return (items, items == m_All_Item_Basics ? id : Utils.Get_Index_Object_By_Material(Utils.Get_Type_Material_Object(id), id));
    }
}

/// <summary>The catalogues, in the order of the tabs.</summary>
public sealed class Data_Makeup_Manager
{
    public List<Data_Makeup> m_All_Data_Tabs = [];

    /// <summary>Fills the catalogues from their short descriptions.</summary>
    public List<CatalogueRecipe> Recipes
    {
        set => m_All_Data_Tabs = value.ConvertAll(recipe => recipe.Make());
    }

    /// <summary>The back hair has no catalogue of its own: the hair's serves it.</summary>
    public Data_Makeup Get_Data_Tab(Type_Tab_Make_Up tab) => m_All_Data_Tabs.Cycled((int)(tab == Tab_Hair_After ? Tab_Hair : tab));

    public void Clear_Old_Data_New_Clothes() => m_All_Data_Tabs.ForEach(tab => tab.Clear_Old_Data_New_Clothes());
}
