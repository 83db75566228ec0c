/*
 * Builds a random character look for the creator and holds the id lists it is drawn from.
 * Get_Random_Model_Data_Character draws one id for each part and returns a new look without saving
 * it. For tabs with locked ids, Available first joins the open ids with those that DataSaved
 * reports as unlocked, so the pool can grow as the player unlocks items. Check_Is_Unlock_By_Ads
 * answers from the same locked lists but does not ask DataSaved.
 */
using System.Collections.Immutable;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

// The creator's "surprise me" look, and the ids it is drawn from.
public static partial class Utils
{
    /// <summary>
    /// Gaps are deliberate limits on the draw: hat 2 and shirt 9 can never come up. The back hair
    /// ids 1000 to 1009 are the whole Polite band, which Check_Is_Hair_After recognises.
    /// </summary>
    public static readonly ImmutableArray<int>
        m_Id_Body_Available = [0, 1, 2],
        m_Id_Color_Skin_Available = [0, 1, 2, 4, 9, 14, 19],
        m_Id_Eye = [.. Ids(0, 14), 17, 18, 19],
        m_Id_Mouth = [.. Ids(0, 29)],
        m_Id_EyeBrow = [.. Ids(0, 19)],
        m_Id_Cheek = [.. Ids(0, 21)],
        m_Id_Hair_Front = [.. Ids(1, 15)],
        m_Id_Hair_Back = [.. Ids(1000, 1009)],
        m_Id_Hat = [0, 1, .. Ids(3, 12)],
        m_Id_Shirt = [.. Ids(0, 8), .. Ids(10, 16)],
        m_Id_Pant = [.. Ids(0, 12)],
        m_Id_Jacket = [LookParts.None, .. Ids(0, 10)],
        m_Id_Dress = [LookParts.None, .. Ids(0, 9)],
        m_Id_Shoe = [.. Ids(0, 11)],
        m_Id_Accessory = [LookParts.None, .. Ids(0, 9)];

    /// <summary>Ids that are drawn only once the player has unlocked them.</summary>
    public static readonly ImmutableArray<int>
        m_Id_Hat_UnlockByAds = [3, 6, 9, 12],
        m_Id_Jacket_UnlockByAds = [6, 10],
        m_Id_Pant_UnlockByAds = [],
        m_Id_Shirt_UnlockByAds = [6, 12, 14, 15, 16],
        m_Id_Dress_UnlockByAds = [6, 7, 8],
        m_Id_Accessory_UnlockByAds = [1, 3, 4, 5],
        m_Id_Shoe_UnlockByAds = [5, 8, 10];

    /// <summary>A random look that wears either a jacket or a dress, and nothing that is still locked.</summary>
    public static Model_Data_Character Get_Random_Model_Data_Character()
    {
        // The draws run in the order written, so moving a line changes which look a given random
        // sequence yields.
        var look = new Model_Data_Character
        {
            m_Type_Body = Draw(m_Id_Body_Available),
            m_Id_Color_Skin = Draw(m_Id_Color_Skin_Available),
            m_Type_Eye = Draw(m_Id_Eye),
            m_Type_Mouth = Draw(m_Id_Mouth),
            m_Type_Eyebrow = Draw(m_Id_EyeBrow),
            m_Type_Cheek = Draw(m_Id_Cheek),
            m_Type_Hair = Draw(m_Id_Hair_Front),
            m_Type_Hair_After = Draw(m_Id_Hair_Back),
            m_Type_Pant = Draw(m_Id_Pant),
            m_Type_Shoe = Draw(Available(Tab_Shoe, m_Id_Shoe, m_Id_Shoe_UnlockByAds)),
            m_Type_Hat = Draw(Available(Tab_Hat, m_Id_Hat, m_Id_Hat_UnlockByAds)),
            m_Type_Shirt = Draw(Available(Tab_Shirt, m_Id_Shirt, m_Id_Shirt_UnlockByAds)),
            m_Type_Accessory = Draw(Available(Tab_Accessory, m_Id_Accessory, m_Id_Accessory_UnlockByAds)),
            m_Type_Jacket = LookParts.None,
            m_Type_Dress = LookParts.None,
        };
        // Jacket and dress both start as None and only one tab is picked here, which keeps the
        // rule in Put_On that neither is worn with the other.
        var (tab, all, locked) = Engine.Current.Random.Below(0, 2) == 1
            ? (Tab_Jacket, m_Id_Jacket, m_Id_Jacket_UnlockByAds)
            : (Tab_Dress, m_Id_Dress, m_Id_Dress_UnlockByAds);
        // None is removed so that the picked tab always gets a garment. With no jacket unlocked
        // the pool is 0 to 5 and 7 to 9.
        look[tab] = Draw(Available(tab, all, locked).Remove(LookParts.None));
        return look;
    }

    /// <summary>Whether an item starts out locked, whether or not the player has unlocked it since.</summary>
    public static bool Check_Is_Unlock_By_Ads(Type_Tab_Make_Up tab, int id) => (tab switch
    {
        Tab_Hat => m_Id_Hat_UnlockByAds,
        Tab_Jacket => m_Id_Jacket_UnlockByAds,
        Tab_Pant => m_Id_Pant_UnlockByAds,
        Tab_Shirt => m_Id_Shirt_UnlockByAds,
        Tab_Dress => m_Id_Dress_UnlockByAds,
        Tab_Accessory => m_Id_Accessory_UnlockByAds,
        Tab_Shoe => m_Id_Shoe_UnlockByAds,
        _ => [],
    }).Contains(id);

    /// <summary>
    /// Unlocked ids go to the end: with only jacket 6 unlocked, the result is None, 0 to 5, 7 to 9,
    /// then 6.
    /// </summary>
    private static ImmutableArray<int> Available(Type_Tab_Make_Up tab, ImmutableArray<int> all, ImmutableArray<int> locked) =>
        [.. all.Except(locked), .. locked.Where(id => DataSaved.Get_Makeup_Unlock(tab, id))];

    /// <summary>
    /// The list must not be empty, as there would be no element to index.
    /// </summary>
    private static int Draw(ImmutableArray<int> ids) => ids[Engine.Current.Random.Below(0, ids.Length)];

    /// <summary>
    /// Both ends are included, so Ids(3, 12) gives ten ids.
    /// </summary>
    private static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);
}
