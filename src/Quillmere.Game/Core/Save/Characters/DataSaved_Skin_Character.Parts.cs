using static Quillmere.Game.Core.Type_Tab_Make_Up;
using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// One part of a look at a time. Before the look record, each part had a key of its own.
public static partial class DataSaved_Skin_Character
{
    public const string KEY_Body_Skin_Character = "KEY_Body_Skin_Character_";
    public const string KEY_Color_Skin_Character = "KEY_Color_Skin_Character_";
    public const string KEY_Eye_Skin_Character = "KEY_Eye_Skin_Character_";
    public const string KEY_Mouth_Skin_Character = "KEY_Mouth_Skin_Character_";
    public const string KEY_Eyebrow_Skin_Character = "KEY_Eyebrow_Skin_Character_";
    public const string KEY_Cheek_Skin_Character = "KEY_Cheek_Skin_Character_";
    public const string KEY_Hair_Skin_Character = "KEY_Hair_Skin_Character_";
    public const string KEY_Hair_After_Skin_Character = "KEY_Hair_After_Skin_Character";
    public const string KEY_Hat_Skin_Character = "KEY_Hat_Skin_Character_";
    public const string KEY_Shirt_Skin_Character = "KEY_Shirt_Skin_Character_";
    public const string KEY_Pant_Skin_Character = "KEY_Pant_Skin_Character_";
    public const string KEY_Jacket_Skin_Character = "KEY_Jacket_Skin_Character_";
    public const string KEY_Dress_Skin_Character = "KEY_Dress_Skin_Character_";
    public const string KEY_Shoe_Skin_Character = "KEY_Shoe_Skin_Character_";
    public const string KEY_Accessory_Skin_Character = "KEY_Accessory_Skin_Character_";

    /// <summary>The stem of each part's older keys, and what such a key reads as when it holds no integer.</summary>
    private static readonly Dictionary<Type_Tab_Make_Up, OlderPart> Parts = new()
    {
        [Tab_Body] = new(KEY_Body_Skin_Character, (int)Type_Body.Medium, (int)Type_Body.Medium),
        [Tab_Color_Skin] = new(KEY_Color_Skin_Character, 0, 0),
        [Tab_Eye] = new(KEY_Eye_Skin_Character),
        [Tab_Mouth] = new(KEY_Mouth_Skin_Character),
        [Tab_Eyebrow] = new(KEY_Eyebrow_Skin_Character),
        [Tab_Cheek] = new(KEY_Cheek_Skin_Character),
        [Tab_Hair] = new(KEY_Hair_Skin_Character, SecondFallback: (int)Type_Hair.FH1_f),
        [Tab_Hair_After] = new(KEY_Hair_After_Skin_Character, SecondFallback: (int)Type_Hair.Type_2_FH10),
        [Tab_Hat] = new(KEY_Hat_Skin_Character),
        [Tab_Shirt] = new(KEY_Shirt_Skin_Character),
        [Tab_Pant] = new(KEY_Pant_Skin_Character),
        [Tab_Jacket] = new(KEY_Jacket_Skin_Character),
        [Tab_Dress] = new(KEY_Dress_Skin_Character),
        [Tab_Shoe] = new(KEY_Shoe_Skin_Character),
        [Tab_Accessory] = new(KEY_Accessory_Skin_Character),
    };

    /// <summary>The saved part of one of the fifteen tabs.</summary>
    public static int Get_Part(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab)
    {
        var part = Parts[tab];
        var older = Older_Keys(part.Stem, kind, skin);
        if (isHashkeyData(older.First))
        {
            Set_Part(kind, skin, tab, GetDataInt(older.First, part.FirstFallback));

            // Still there when the front hair it held went to the back.
            DeleteKeyData(older.First);
        }
        if (isHashkeyData(older.Second)) Write_Part(kind, skin, tab, GetDataInt(older.Second, part.SecondFallback));
        return Get_Full_Data_Skin_Character(kind, skin)[tab];
    }

    /// <summary>Saves the part of one of the fifteen tabs. A back-hair item given as front hair is saved as the back hair.</summary>
    public static void Set_Part(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, int id) =>
        Write_Part(kind, skin, tab == Tab_Hair && Utils.Check_Is_Hair_After(id) ? Tab_Hair_After : tab, id);

    private static void Write_Part(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, int id)
    {
        Older_Keys(Parts[tab].Stem, kind, skin).Delete();
        var look = Get_Full_Data_Skin_Character(kind, skin);
        look[tab] = id;
        Set_Full_Data_Skin_Character(kind, skin, look);
    }

    private sealed record OlderPart(string Stem, int FirstFallback = LookParts.None, int SecondFallback = LookParts.None);
}
