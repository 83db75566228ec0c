using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

// The style bands of hair and garment ids, and the readers of one part of a look.
public static partial class Utils
{
    private const int BandSpacing = 1000;
    private const int BandLength = 10;

    /// <summary>The enumeration that names each tab's parts, in the order of the tabs. Skin colours have no names.</summary>
    private static readonly Type?[] PartNames =
    [
        typeof(Type_Body), null, typeof(Type_Eye), typeof(Type_Mouth), typeof(Type_Eyebrow), typeof(Type_Cheek), typeof(Type_Hair),
        typeof(Type_Hat), typeof(Type_Shirt), typeof(Type_Pant), typeof(Type_Jacket), typeof(Type_Dress), typeof(Type_Shoe),
        typeof(Type_Accessory), typeof(Type_Hair),
    ];

    public static Type_Material_Object Get_Type_Material_Object(int id) =>
        Is_Style((Type_Material_Object)(id / BandSpacing)) && id % BandSpacing < BandLength
            ? (Type_Material_Object)(id / BandSpacing)
            : Type_Material_Object.Basic;

    public static int Get_Index_Object_By_Material(Type_Material_Object band, int id) => Is_Style(band) ? id - (int)band * BandSpacing : id;

    /// <summary>Whether a hair id is one of the back-hair items.</summary>
    public static bool Check_Is_Hair_After(int id) => Get_Type_Material_Object(id) == Type_Material_Object.Polite;

    /// <summary>The page of a tab on which a part id is listed.</summary>
    public static Type_Makeup Get_Curr_Type_Make_Up(Type_Tab_Make_Up tab, int id) => (tab, Get_Type_Material_Object(id)) switch
    {
        (Tab_Hair, Type_Material_Object.Polite) => Type_Makeup.Hair_Women_After,
        (Tab_Hair, Type_Material_Object.Colorful) => Type_Makeup.Hair_Man,
        (Tab_Hair, _) => Type_Makeup.Hair_Women,
        ( >= Tab_Hat and <= Tab_Dress, Type_Material_Object.Polite) => Type_Makeup.Polite,
        ( >= Tab_Hat and <= Tab_Dress, Type_Material_Object.Colorful) => Type_Makeup.Colorful,
        ( >= Tab_Hat and <= Tab_Dress, Type_Material_Object.Troll) => Type_Makeup.Troll,
        _ => Type_Makeup.Basic,
    };

    public static int Get_Index_Type_Hair(int id) => Reduce_Band(id);
    public static int Get_Index_Type_Hat(int id) => Reduce_Band(id);
    public static int Get_Index_Type_Shirt(int id) => Reduce_Band(id);
    public static int Get_Index_Type_Pant(int id) => Reduce_Band(id);
    public static int Get_Index_Type_Jacket(int id) => Reduce_Band(id);
    public static int Get_Index_Type_Dress(int id) => Reduce_Band(id);

    /// <summary>The id that a look or a catalogue item holds for a tab; 0 for a value that is no tab.</summary>
    public static int Get_ID_Element(LookParts parts, Type_Tab_Make_Up tab) => LookParts.IsPart(tab) ? parts[tab] : 0;

    /// <summary>As <see cref="Get_ID_Element"/>, with polite and colorful ids brought down to their place in the band.</summary>
    public static int Get_Index_Element(LookParts parts, Type_Tab_Make_Up tab) =>
        Has_Bands(tab) || tab == Tab_Hair_After ? Reduce_Band(parts[tab]) : Get_ID_Element(parts, tab);

    /// <summary>The member name of a tab's part, or its digits when it has none; empty for a value that is no tab.</summary>
    public static string Get_Name_Element(LookParts parts, Type_Tab_Make_Up tab) =>
        LookParts.IsPart(tab) ? PartNames[(int)tab]?.GetEnumName(parts[tab]) ?? Invariant.Text(parts[tab]) : "";

    private static bool Has_Bands(Type_Tab_Make_Up tab) => tab is >= Tab_Hair and <= Tab_Dress;

    private static bool Is_Style(Type_Material_Object band) => band is >= Type_Material_Object.Polite and <= Type_Material_Object.Troll;

    // Troll ids keep their value: the rig lists their pictures under the full id.
    private static int Reduce_Band(int id) =>
        Get_Type_Material_Object(id) is var band and not Type_Material_Object.Troll ? Get_Index_Object_By_Material(band, id) : id;
}
