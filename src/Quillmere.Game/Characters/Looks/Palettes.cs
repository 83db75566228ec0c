namespace Quillmere.Game.Characters;

public enum Type_Color_Gradient
{
    None = -1, Gradient_1, Gradient_2, Gradient_3, Total,
}

/// <summary>A palette. A colour id is a position in it.</summary>
public sealed class Data_Collection_Color
{
    public List<Color> m_All_Colors = [];

    public Color Get_Color(int index) => m_All_Colors.Cycled(Math.Max(index, 0));

    public int Get_Total_Color() => m_All_Colors.Count;

    public int Get_Random_Color() => Engine.Current.Random.Below(0, m_All_Colors.Count);
}

/// <summary>The palettes, in the order of <see cref="Type_Collection_Color"/>.</summary>
public sealed class Data_Collection_Color_Manager
{
    public List<Data_Collection_Color> m_All_Collections = [];

    public Data_Collection_Color Get_Data_Collection_Color(Type_Collection_Color kind) => m_All_Collections.Cycled((int)kind);

    /// <summary>The size of the default palette, which is also the first colour id that means a gradient.</summary>
    public int Get_Max_Color_Default() => Get_Data_Collection_Color(Type_Collection_Color.Default).Get_Total_Color();
}

/// <summary>The colours of the creator's swatches.</summary>
public sealed class Data_Colors
{
    public List<Color> m_All_Corlor_Make_Up = [];
    public List<Color> m_All_Color_Skin = [];
    public List<Color> m_All_Color_Gradient_Top = [];
    public List<Color> m_All_Color_Gradient_Bottom = [];

    public Color Get_Color(int id) => m_All_Corlor_Make_Up.Cycled(id);

    public Color Get_Color_Skin(int id) => m_All_Color_Skin.Cycled(id);

    public Color Get_Color_Gradient_Top(int id) => m_All_Color_Gradient_Top.Cycled(id);

    public Color Get_Color_Gradient_Bottom(int id) => m_All_Color_Gradient_Bottom.Cycled(id);
}
