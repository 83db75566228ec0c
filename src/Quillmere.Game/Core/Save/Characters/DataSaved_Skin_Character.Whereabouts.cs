/*
 * Stores, in the key-value save, what a character holds in each hand, which characters of a kind
 * are in a house, and who sits in each carousel slot. Held objects and house lists also have older
 * key forms: a read first moves an older value to the current key, and a write deletes the older
 * key so that it cannot come back over the newer value. Adding to or removing from a house reads
 * the whole list, changes it and writes it back, so both also move older data. The slots and their
 * count have one key form and are read directly.
 */
using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// What characters hold, which houses they are in, and who sits in the carousel.
public static partial class DataSaved_Skin_Character
{
    public const string KEY_Object_In_Hand = "KEY_Object_In_Hand_";
    public const string KEY_All_Skin_Character_In_House = "KEY_All_Skin_Character_In_House_";
    public const string KEY_Skin_Player_In_Slot = "KEY_Skin_Player_In_Slot_";
    /// <summary>
    /// The stored text is not the same as the constant's name; changing it would lose the count in
    /// existing saves.
    /// </summary>
    public const string KEY_Max_Slot_Skin_Character_Unlocked = "KEY_Max_Slot_Character_Unlocked";
    /// <summary>
    /// Serves both as the count when none is saved and as the lower bound of a saved one.
    /// </summary>
    private const int FirstSlotCount = 3;

    private static readonly Type_Hand[] Hands = [Type_Hand.Left, Type_Hand.Right];

    /// <summary>
    /// Older keys name no house, so an object found under one goes to whichever house asks first;
    /// the write deletes both older forms, and later reads for other houses no longer see it.
    /// </summary>
    public static Model_Key_Object? Get_Object_In_Hand(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin, Type_Hand hand)
    {
        if (Older_Hand_Keys(kind, skin, hand).Find() is { } older)
        {
            var text = GetDataString(older, "");
            // An older value without text has nothing to move: the hand counts as empty, and the
            // key stays until a write deletes it.
            if (text.Length == 0) return null;
            Set_Object_In_Hand(house, kind, skin, hand, Utils.Convert_String_To_Model_Key(text));
        }
        return Utils.Convert_String_To_Model_Key(GetDataString(Hand_Key(house, kind, skin, hand), ""));
    }

    public static void Set_Object_In_Hand(
        Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin, Type_Hand hand, Model_Key_Object? held)
    {
        Older_Hand_Keys(kind, skin, hand).Delete();
        SetDataString(Hand_Key(house, kind, skin, hand), Utils.Convert_Model_Key_To_String(held));
    }

    /// <summary>
    /// Deletes the current key instead of storing a text for null. The older keys must go too, or
    /// the next read would put the old object back in the hand.
    /// </summary>
    public static void Set_Null_Object_In_Hand(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin, Type_Hand hand)
    {
        Older_Hand_Keys(kind, skin, hand).Delete();
        DeleteKeyData(Hand_Key(house, kind, skin, hand));
    }

    /// <summary>Empties both hands.</summary>
    public static void Remove_Object_In_Hand(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin)
    {
        foreach (var hand in Hands) Set_Null_Object_In_Hand(house, kind, skin, hand);
    }

    /// <summary>The characters of a kind that have been brought into the house.</summary>
    public static List<Type_Skin_Player> Get_All_Skin_Character_In_House(Type_House_In_Town house, Type_Character kind)
    {
        SavedTexts.Move(Older_House_Key(house, kind), House_Key(house, kind));
        return SavedTexts.Read_Ints(House_Key(house, kind)).ConvertAll(skin => (Type_Skin_Player)skin);
    }

    public static void Set_All_Skin_Character_In_House(Type_House_In_Town house, Type_Character kind, IEnumerable<Type_Skin_Player> skins)
    {
        DeleteKeyData(Older_House_Key(house, kind));
        // The sequence is enumerated only here, after the older key is gone, so a lazy one must
        // not depend on that key.
        SavedTexts.Write_List(House_Key(house, kind), skins.Select(skin => Invariant.Text((int)skin)));
    }

    public static void Add_Skin_Character_To_House(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin)
    {
        var skins = Get_All_Skin_Character_In_House(house, kind);
        // Keeps each character in the list once, with newcomers at the end; nothing is written
        // when it is already there.
        if (!skins.Contains(skin)) Set_All_Skin_Character_In_House(house, kind, skins.Append(skin));
    }

    public static void Remove_Skin_Character_Out_House(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin)
    {
        var skins = Get_All_Skin_Character_In_House(house, kind);
        // Remove takes out the first match and returns false for an absent character, which saves
        // a needless write.
        if (skins.Remove(skin)) Set_All_Skin_Character_In_House(house, kind, skins);
    }

    /// <summary>Empties the lists of the player's and the built-in characters. The residents' lists stay.</summary>
    public static void Clear_Data_Skin_Character_In_House()
    {
        // The player's characters also have a list under no house, which is emptied separately.
        Set_All_Skin_Character_In_House(Type_House_In_Town.None, Type_Character.User, []);
        foreach (var house in Utils.TownHouses)
        {
            Set_All_Skin_Character_In_House(house, Type_Character.User, []);
            Set_All_Skin_Character_In_House(house, Type_Character.Default, []);
        }
    }

    public static Type_Skin_Player Get_Skin_Player_In_Slot(int slot) =>
        (Type_Skin_Player)GetDataInt(KEY_Skin_Player_In_Slot + Invariant.Text(slot), (int)Type_Skin_Player.None);

    public static void Set_Skin_Player_In_Slot(int slot, Type_Skin_Player skin) =>
        SetDataInt(KEY_Skin_Player_In_Slot + Invariant.Text(slot), (int)skin);

    /// <summary>Never fewer than a new player has, nor more than there are characters to fill them: a damaged count must not hang the carousel.</summary>
    public static int Get_Max_Slot_Character_Unlocked() =>
        Math.Clamp(GetDataInt(KEY_Max_Slot_Skin_Character_Unlocked, FirstSlotCount), FirstSlotCount, (int)Type_Skin_Player.Total);
    public static void Set_Max_Slot_Character_Unlocked(int count) => SetDataInt(KEY_Max_Slot_Skin_Character_Unlocked, count);
    /// <summary>
    /// Counts up from the clamped value, so a damaged count of -5 reads as 3 and is saved as 4.
    /// </summary>
    public static void Increase_Max_Slot_Character_Unlocked() => Set_Max_Slot_Character_Unlocked(Get_Max_Slot_Character_Unlocked() + 1);

    /// <summary>The highest unlocked slot that holds a character; 0 when none does.</summary>
    public static int Get_Max_Skin_Player_In_Slot()
    {
        // Slots count from 0, so with three unlocked this checks 2, then 1. Slot 0 needs no check
        // because 0 is returned either way; a caller cannot tell from 0 alone whether that slot is
        // filled.
        for (var slot = Get_Max_Slot_Character_Unlocked() - 1; slot > 0; slot--)
            if (Get_Skin_Player_In_Slot(slot) != Type_Skin_Player.None) return slot;
        return 0;
    }

    private static void Delete_Older_House_Lists(Type_Character kind)
    {
        foreach (var house in Utils.TownHouses)
        {
            // This form has the house as a number and the kind as a word, and
            // Get_All_Skin_Character_In_House does not look for it. The current lists, with both
            // as numbers, are untouched.
            DeleteKeyData($"{KEY_All_Skin_Character_In_House}{(int)house}_{kind}");
            DeleteKeyData(Older_House_Key(house, kind));
        }
    }

    /// <summary>
    /// No separator stands between house and kind: house 2, character "0_3" and the left hand end
    /// the key in "20_3_Left". Saved objects are found only while this shape and the names of the
    /// hands stay the same.
    /// </summary>
    private static string Hand_Key(Type_House_In_Town house, Type_Character kind, Type_Skin_Player skin, Type_Hand hand) =>
        $"{KEY_Object_In_Hand}{Invariant.Text((int)house)}{Convert_Key_Data_Skin_Character(kind, skin)}_{hand}";

    private static OlderKeys Older_Hand_Keys(Type_Character kind, Type_Skin_Player skin, Type_Hand hand) =>
        Older_Keys(KEY_Object_In_Hand, kind, skin, $"_{hand}");

    private static string House_Key(Type_House_In_Town house, Type_Character kind) =>
        KEY_All_Skin_Character_In_House + Invariant.Join('_', (int)house, (int)kind);

    /// <summary>
    /// Built from enum names, so renaming a house or kind would leave older lists unfound.
    /// </summary>
    private static string Older_House_Key(Type_House_In_Town house, Type_Character kind) =>
        $"{KEY_All_Skin_Character_In_House}{house}_{kind}";
}
