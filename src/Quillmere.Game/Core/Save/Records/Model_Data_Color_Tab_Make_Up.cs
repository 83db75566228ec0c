/*
 * Holds a character's colour ids in a single array indexed by tab number. The named properties and
 * the indexer reach the same slots, so a write through one shows in the other, and the text
 * converters in Utils read and fill that array directly.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

/// <summary>A character's saved colour ids, one for each tab.</summary>
public sealed class Model_Data_Color_Tab_Make_Up
{
    /// <summary>In the order of the tabs, which is also the saved order.</summary>
    internal int[] Colors { get; } = new int[(int)Total];

    public ref int m_Color_Body => ref this[Tab_Body];
    public ref int m_Color_Skin => ref this[Tab_Color_Skin];
    public ref int m_Color_Eye => ref this[Tab_Eye];
    public ref int m_Color_Mouth => ref this[Tab_Mouth];
    public ref int m_Color_Eyebrow => ref this[Tab_Eyebrow];
    public ref int m_Color_Cheek => ref this[Tab_Cheek];
    public ref int m_Color_Hair => ref this[Tab_Hair];
    public ref int m_Color_Hat => ref this[Tab_Hat];
    public ref int m_Color_Shirt => ref this[Tab_Shirt];
    public ref int m_Color_Pant => ref this[Tab_Pant];
    public ref int m_Color_Jacket => ref this[Tab_Jacket];
    public ref int m_Color_Dress => ref this[Tab_Dress];
    public ref int m_Color_Shoe => ref this[Tab_Shoe];
    public ref int m_Color_Accessory => ref this[Tab_Accessory];
    public ref int m_Color_Hair_After => ref this[Tab_Hair_After];

    /// <summary>
    /// Returns a reference, so assigning to it stores into the array. A tab numbered outside 0 to
    /// Total - 1 throws IndexOutOfRangeException.
    /// </summary>
    public ref int this[Type_Tab_Make_Up tab] => ref Colors[(int)tab];
}
