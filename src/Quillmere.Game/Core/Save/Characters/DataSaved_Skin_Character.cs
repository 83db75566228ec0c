using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

/// <summary>
/// What is saved about a character apart from its place in a room: its look, its colours, what it holds, the houses it is in and its
/// slot in the carousel. Each read moves that piece out of the older key forms, and each write deletes them.
/// </summary>
public static partial class DataSaved_Skin_Character
{
    public const string KEY_Full_Data_Skin_Character = "KEY_Full_Data_Skin_Character_";
    public const string KEY_Color_Makeup_Character_V2 = "KEY_V2_Color_Makeup_Character_";
    public const string KEY_Color_Makeup_Character = "KEY_Color_Makeup_Character_";

    /// <summary>The end of a character's keys, such as "0_3" or "1_None".</summary>
    public static string Convert_Key_Data_Skin_Character(Type_Character kind, Type_Skin_Player skin) =>
        $"{Invariant.Text((int)kind)}_{(skin == Type_Skin_Player.None ? nameof(Type_Skin_Player.None) : Invariant.Text((int)skin))}";

    /// <summary>Whether the character has a saved look. Colours alone do not count.</summary>
    public static bool Check_Contain_Key(Type_Character kind, Type_Skin_Player skin) =>
        Find_Look(kind, skin) is not null || isHashkeyData(Older_Keys(KEY_Body_Skin_Character, kind, skin).Second);

    public static Model_Data_Skin_Character Get_Full_Data_Skin_Character(Type_Character kind, Type_Skin_Player skin) =>
        Find_Look(kind, skin) ?? Utils.Get_Empty_Model_Data_Skin_Character();

    public static void Set_Full_Data_Skin_Character(Type_Character kind, Type_Skin_Player skin, Model_Data_Skin_Character look) =>
        SetDataString(Look_Key(kind, skin), Utils.Convert_Model_Data_Skin_Character_To_String(look));

    public static Model_Data_Color_Tab_Make_Up Get_Color_Makeup_Character_V2(Type_Character kind, Type_Skin_Player skin) =>
        SavedTexts.Read(Colors_Key(kind, skin), Utils.Convert_Str_To_Model_Data_Color_Tab_Make_Up)
        ?? Utils.Get_Empty_Model_Data_Color_Tab_Make_Up();

    public static void Set_Color_Makeup_Character_V2(Type_Character kind, Type_Skin_Player skin, Model_Data_Color_Tab_Make_Up colors) =>
        SetDataString(Colors_Key(kind, skin), Utils.Convert_Model_Data_Color_Tab_Make_Up_To_String(colors));

    /// <summary>The tab's saved colour id; -1 for a value that is no tab.</summary>
    public static int Get_Color_Makeup_Character(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab)
    {
        if (!LookParts.IsPart(tab)) return LookParts.None;
        if (Older_Color_Keys(kind, skin, tab).Find() is { } older)
            Set_Color_Makeup_Character(kind, skin, tab, GetDataInt(older, LookParts.None));
        return Get_Color_Makeup_Character_V2(kind, skin)[tab];
    }

    public static void Set_Color_Makeup_Character(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, int colorId)
    {
        if (!LookParts.IsPart(tab)) return;
        Older_Color_Keys(kind, skin, tab).Delete();
        var colors = Get_Color_Makeup_Character_V2(kind, skin);
        colors[tab] = colorId;
        Set_Color_Makeup_Character_V2(kind, skin, colors);
    }

    /// <summary>
    /// Deletes the character's look and colours, takes it out of its room in that house, sends what it held there back to its default
    /// place, or sets down where it stood what was made and has none, and forgets its place, posture and facing there. The house lists
    /// and the carousel slot are left to the caller.
    /// </summary>
    public static void Remove_Key(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin)
    {
        Delete_Older_Look(kind, skin);
        DeleteKeyData(Look_Key(kind, skin));
        DeleteKeyData(Colors_Key(kind, skin));

        var key = Utils.Get_Key_Character(kind, skin);
        var place = DataSaved_Object.Get_Object_Parent(house, key);
        var spot = DataSaved_Object.Get_Object_Position(house, key);
        DataSaved_Object.Remove_Object_Out_All_Children(house, place, key);
        Delete_Older_House_Lists(kind);

        foreach (var hand in Hands)
            if (Get_Object_In_Hand(house, kind, skin, hand) is { } held) Let_Go(house, held, place, spot);
        Remove_Object_In_Hand(house, kind, skin);
        DataSaved_Object.Delete_Character(house, key);
    }

    /// <summary>
    /// What a deleted character held, with what is in it. A made thing, such as a gift from the toy machine, has no default place, so it
    /// stays where the character stood; without a place, as for one in the tray, it goes, and what it holds goes back to its own places.
    /// </summary>
    private static void Let_Go(Type_House_In_Town house, Model_Key_Object held, Model_Key_Object? place, Vector2 spot)
    {
        if (Utils.Check_Is_Default_Object(held))
        {
            DataSaved_Object.Reset_Object_To_Config_Default(house, held);
        }
        else if (place is not null)
        {
            DataSaved_Object.Set_Object_Parent(house, held, place);
            DataSaved_Object.Set_Object_Position(house, held, spot);
            DataSaved_Object.Add_Object_To_All_Children(house, place, held);
        }
        else
        {
            foreach (var inside in DataSaved_Object.Get_Object_All_Children(house, held))
                Let_Go(house, inside, null, spot);
            DataSaved_Object.Delete_Object(house, held);
            Utils.Forget_Made_Object(held);
        }
    }

    private static void Delete_Older_Look(Type_Character kind, Type_Skin_Player skin)
    {
        var hasFirstForm = isHashkeyData(Older_Keys(KEY_Body_Skin_Character, kind, skin).First);
        foreach (var (tab, part) in Parts)
        {
            foreach (var keys in (ReadOnlySpan<OlderKeys>)[Older_Color_Keys(kind, skin, tab), Older_Keys(part.Stem, kind, skin)])
            {
                DeleteKeyData(keys.Second);
                if (hasFirstForm) DeleteKeyData(keys.First);
            }
        }
    }

    private static Model_Data_Skin_Character? Find_Look(Type_Character kind, Type_Skin_Player skin) =>
        SavedTexts.Read(Look_Key(kind, skin), Utils.Convert_Str_To_Model_Data_Skin_Character);

    private static string Look_Key(Type_Character kind, Type_Skin_Player skin) =>
        KEY_Full_Data_Skin_Character + Convert_Key_Data_Skin_Character(kind, skin);

    private static string Colors_Key(Type_Character kind, Type_Skin_Player skin) =>
        KEY_Color_Makeup_Character_V2 + Convert_Key_Data_Skin_Character(kind, skin);

    private static OlderKeys Older_Color_Keys(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab) =>
        Older_Keys(KEY_Color_Makeup_Character, kind, skin, $"_{tab}");

    private static OlderKeys Older_Keys(string stem, Type_Character kind, Type_Skin_Player skin, string end = "") =>
        new($"{stem}{kind}_{skin}{end}", stem + Convert_Key_Data_Skin_Character(kind, skin) + end);

    /// <summary>The two older keys of one piece. The first form names the character in words, the second in numbers.</summary>
    private readonly record struct OlderKeys(string First, string Second)
    {
        public string? Find() => isHashkeyData(First) ? First : isHashkeyData(Second) ? Second : null;

        public void Delete()
        {
            DeleteKeyData(First);
            DeleteKeyData(Second);
        }
    }
}
