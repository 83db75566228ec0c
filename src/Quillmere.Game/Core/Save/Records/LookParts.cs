using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

/// <summary>The part ids that looks, saved looks and catalogue items all carry, by name or by tab. -1 is "none".</summary>
public abstract class LookParts
{
    public const int None = -1;

    public int m_Type_Body;
    public int m_Type_Eye;
    public int m_Type_Mouth;
    public int m_Type_Eyebrow;
    public int m_Type_Cheek;
    public int m_Type_Hair;
    public int m_Type_Hat;
    public int m_Type_Shirt;
    public int m_Type_Pant;
    public int m_Type_Jacket;
    public int m_Type_Dress;
    public int m_Type_Shoe;
    public int m_Type_Accessory;

    /// <summary>Every tab in the order in which a look's parts are saved: the back hair follows the front hair.</summary>
    public static IReadOnlyList<Type_Tab_Make_Up> SaveOrder { get; } =
    [
        Tab_Body, Tab_Color_Skin, Tab_Eye, Tab_Mouth, Tab_Eyebrow, Tab_Cheek, Tab_Hair, Tab_Hair_After,
        Tab_Hat, Tab_Shirt, Tab_Pant, Tab_Jacket, Tab_Dress, Tab_Shoe, Tab_Accessory,
    ];

    /// <summary>The part that a tab shows and changes. The tab must be one of the fifteen.</summary>
    public ref int this[Type_Tab_Make_Up tab]
    {
        get
        {
            switch (tab)
            {
                case Tab_Body: return ref m_Type_Body;
                case Tab_Color_Skin: return ref SkinColor();
                case Tab_Eye: return ref m_Type_Eye;
                case Tab_Mouth: return ref m_Type_Mouth;
                case Tab_Eyebrow: return ref m_Type_Eyebrow;
                case Tab_Cheek: return ref m_Type_Cheek;
                case Tab_Hair: return ref m_Type_Hair;
                case Tab_Hat: return ref m_Type_Hat;
                case Tab_Shirt: return ref m_Type_Shirt;
                case Tab_Pant: return ref m_Type_Pant;
                case Tab_Jacket: return ref m_Type_Jacket;
                case Tab_Dress: return ref m_Type_Dress;
                case Tab_Shoe: return ref m_Type_Shoe;
                case Tab_Accessory: return ref m_Type_Accessory;
                case Tab_Hair_After: return ref BackHair();
                default: throw new ArgumentOutOfRangeException(nameof(tab));
            }
        }
    }

    public static bool IsPart(Type_Tab_Make_Up tab) => tab is >= Tab_Body and < Total;

    protected abstract ref int SkinColor();

    protected abstract ref int BackHair();
}
