/*
 * Keeps the player's coins, level, solved puzzles, unlocked make-up items and "new" badges, each
 * value under a key of its own. A missing number reads as 0 and a missing flag as false, so a new
 * player needs no setup. Changes to coins and level read the current value and save the result
 * through the plain setter. Make-up unlocks alone here have an older key form, which a read moves
 * over and a write deletes.
 */
using static Quillmere.Game.Core.UtilGame;

namespace Quillmere.Game.Core;

// What the player has earned, unlocked and solved.
public sealed partial class DataSaved
{
    private const string Key_Coin = "key_coin";
    private const string Key_Level = "Key_Current_Level";
    private const string Key_Tutorial = "KEY_Is_Complete_Tutorial";
    private const string Key_Secret_Room = "Key_Is_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE";
    private const string Key_Clock = "Key_Is_Complete_Minigame_Noel_Pendulum_Clock";
    private const string Key_Reset_Begun = "Key_Is_World_Reset_Begun";
    private const string Key_Unlock = "Key_Makeup_Unlock";
    private const string Key_Badge = "Key_Makeup_Notify_New_";
    private const string Key_Clear_Badges = "Key_Check_Clear_Notify_New";

    public static int Get_Sum_Coin() => GetDataInt(Key_Coin, 0);

    public static void Set_Coin(int amount, bool isNotify)
    {
        SetDataInt(Key_Coin, amount);
        // Comes after the save, so whoever is told reads the new sum. Without an Instance the
        // coins are still saved, but nobody is told.
        if (isNotify) Instance?.Notify_Data_Coin_Change();
    }

    public static void Increase_Coin(int amount, bool isNotify)
    {
        // Zero or a negative amount does nothing at all: no save and no notice.
        if (amount > 0) Set_Coin(Get_Sum_Coin() + amount, isNotify);
    }

    /// <summary>
    /// A shortfall is neither refused nor reported: taking 50 from 30 leaves 0, so a caller that
    /// must not overspend has to compare with Get_Sum_Coin first.
    /// </summary>
    public static void Decrease_Coin(int amount, bool isNotify) => Set_Coin(Math.Max(Get_Sum_Coin() - amount, 0), isNotify);

    public static int Get_Current_Level() => GetDataInt(Key_Level, 0);
    public static void Set_Current_Level(int level) => SetDataInt(Key_Level, level);
    public static void Increase_Current_Level(int delta) => Set_Current_Level(Get_Current_Level() + delta);
    /// <summary>
    /// Stops at 0, so level 2 lowered by 5 becomes 0.
    /// </summary>
    public static void Decrease_Current_Level(int delta) => Set_Current_Level(Math.Max(Get_Current_Level() - delta, 0));

    public static bool Get_Is_Complete_Tutorial() => GetBool(Key_Tutorial, false);
    public static void Set_Is_Complete_Tutorial(bool isComplete) => SetBool(Key_Tutorial, isComplete);

    public static bool Get_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE() => GetBool(Key_Secret_Room, false);
    public static void Set_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE(bool isOpen) => SetBool(Key_Secret_Room, isOpen);

    public static bool Get_Is_Complete_Minigame_Noel_Pendulum_Clock() => GetBool(Key_Clock, false);
    public static void Set_Is_Complete_Minigame_Noel_Pendulum_Clock(bool isSolved) => SetBool(Key_Clock, isSolved);

    /// <summary>A world reset has begun and not yet ended.</summary>
    public static bool Get_Is_World_Reset_Begun() => GetBool(Key_Reset_Begun, false);
    /// <summary>
    /// Ending the reset deletes the key rather than storing false; the getter returns false either
    /// way.
    /// </summary>
    public static void Set_Is_World_Reset_Begun(bool isBegun)
    {
        if (isBegun) SetBool(Key_Reset_Begun, true);
        else DeleteKeyData(Key_Reset_Begun);
    }

    public static bool Get_Makeup_Unlock(Type_Tab_Make_Up tab, int id)
    {
        var older = Older_Unlock_Key(tab, id);
        // Goes through the setter, which removes the older key, so the move happens once per item
        // and a later change is not overwritten.
        if (isHashkeyData(older)) Set_Makeup_Unlock(tab, id, GetBool(older, false));
        return GetBool(Item_Key(Key_Unlock, tab, id), false);
    }

    public static void Set_Makeup_Unlock(Type_Tab_Make_Up tab, int id, bool isUnlocked)
    {
        DeleteKeyData(Older_Unlock_Key(tab, id));
        SetBool(Item_Key(Key_Unlock, tab, id), isUnlocked);
    }

    /// <summary>The flag behind an item's "new" badge.</summary>
    public static bool Get_Makeup_Notify_New(Type_Tab_Make_Up tab, int id) => GetBool(Item_Key(Key_Badge, tab, id), false);
    public static void Set_Makeup_Notify_New(Type_Tab_Make_Up tab, int id, bool value) => SetBool(Item_Key(Key_Badge, tab, id), value);
    /// <summary>
    /// After this the badge reads as false, just as when it is set to false, but no key is left in
    /// the save.
    /// </summary>
    public static void Clear_Key_Makeup_Notify_New(Type_Tab_Make_Up tab, int id) => DeleteKeyData(Item_Key(Key_Badge, tab, id));

    /// <summary>Whether the badges of earlier versions still wait to be cleared.</summary>
    public static bool Get_Check_Clear_Notify_New() => GetBool(Key_Clear_Badges, false);
    public static void Set_Check_Clear_Notify_New(bool isPending) => SetBool(Key_Clear_Badges, isPending);

    /// <summary>
    /// The tab's number follows the stem directly, so a tab numbered 3 and item 12 end the key in
    /// "3_12". Renumbering the tabs would attach saved unlocks and badges to other items.
    /// </summary>
    private static string Item_Key(string stem, Type_Tab_Make_Up tab, int id) => stem + Invariant.Join('_', (int)tab, id);

    /// <summary>
    /// Uses the tab's name where the current key has its number: item 12 of Tab_Hat ends in
    /// "Tab_Hat_12".
    /// </summary>
    private static string Older_Unlock_Key(Type_Tab_Make_Up tab, int id) => $"{Key_Unlock}{tab}_{Invariant.Text(id)}";
}
