using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>A tab's catalogue as content writes it. Items are numbered from 0, and their pictures are found by name.</summary>
public sealed class CatalogueRecipe
{
    private const int BandSpacing = 1000;
    private const int BandLength = 10;

    public Type_Tab_Make_Up Tab { get; set; }

    public int Count { get; set; }

    /// <summary>The name of an item's worn picture, with "#" for its id. Its other pictures add a suffix.</summary>
    public string Pictures { get; set; } = "";

    public Type_Collection_Color Palette { get; set; }

    /// <summary>The ids that keep their own colours, for a tab whose other items are all painted.</summary>
    public List<int>? PaintedBut { get; set; }

    public List<int> Painted { get; set; } = [];

    public List<int> New { get; set; } = [];

    private bool IsGarment => Tab is >= Tab_Hat and <= Tab_Dress;

    public Data_Makeup Make()
    {
        var catalogue = new Data_Makeup
        {
            m_Type_Tab_Make_Up = Tab,
            m_Type_Collection_Color = Palette,
            m_Data_Type_Makeup = Tab == Tab_Hair ? [Type_Makeup.Hair_Women, Type_Makeup.Hair_Women_After] : [Type_Makeup.Basic],
            m_All_Item_Basics = [.. Enumerable.Range(0, Count).Select(id => MakeItem(id, id))],
        };
        if (IsGarment || Tab == Tab_Hair)
        {
            catalogue.m_All_Item_Polites = MakeBand(Type_Material_Object.Polite);
            catalogue.m_All_Item_Colorfuls = MakeBand(Type_Material_Object.Colorful);
        }
        if (IsGarment)
            catalogue.m_All_Item_Trolls = MakeBand(Type_Material_Object.Troll);
        catalogue.m_Data_Index_UI = catalogue.m_All_Item_Basics.ConvertAll(StandsForItself);
        catalogue.m_Data_Index_UI_Polites = catalogue.m_All_Item_Polites.ConvertAll(StandsForItself);
        return catalogue;
    }

    private static Picture? Find(string name) =>
        Engine.Current.Content.Has<Picture>(name) ? Engine.Current.Content.Get<Picture>(name) : null;

    // Only the back hair is drawn under its band's ids; the other bands wear the first ten basic pictures.
    private List<Model_Item_Makeup> MakeBand(Type_Material_Object band) =>
    [
        .. Enumerable.Range((int)band * BandSpacing, BandLength)
            .Select(id => MakeItem(id, Tab == Tab_Hair && Utils.Check_Is_Hair_After(id) ? id : id % BandSpacing)),
    ];

    private Model_Item_Makeup MakeItem(int id, int drawnAs)
    {
        string name = Pictures.Replace("#", Invariant.Text(drawnAs));
        var icon = Engine.Current.Content.Get<Picture>($"{name}-icon");
        var gradients = Enumerable.Range(1, (int)Type_Color_Gradient.Total).Select(number => Find($"{name}-gradient-{number}"));
        var item = new Model_Item_Makeup
        {
            m_Type_Tab_Make_Up = Tab,
            m_Type_Collection_Color = Palette,
            m_Has_Painting = PaintedBut is null ? Painted.Contains(drawnAs) : !PaintedBut.Contains(drawnAs),
            m_Is_New_Update = New.Contains(id),
            m_Unlock_By_Ads = Utils.Check_Is_Unlock_By_Ads(Tab, id),
            m_Icon = icon,
            m_Icon_White = Find($"{name}-open") ?? (Tab is Tab_Hair or Tab_Eyebrow ? Find(name) : icon),
            m_Icon_Gradients = [.. gradients.OfType<Picture>()],
        };
        item[Tab] = id;
        return item;
    }

    private Index_UI_Item_Make_Up StandsForItself(Model_Item_Makeup item) => new() { m_Type_Tab_Make_Up = Tab, m_Index_In_UI = item[Tab] };
}
