namespace Quillmere.Tools.Audit;

/// <summary>
/// A character deleted in the carousel leaves nothing behind in any house: no record, posture, facing or hand of its own, no list
/// that names it, and no record that has it for a parent. A character made in its slot then starts as new.
/// </summary>
public static class DeletedCharacterAudit
{
    public static List<string> Problems(Dictionary<string, object?> saved, Type_Skin_Player skin)
    {
        var key = Utils.Get_Key_Character(Type_Character.User, skin);
        var (text, pipeText) = (Utils.Get_String_Key_Object(key), Utils.Convert_Model_Key_To_String(key));
        var hands = Utils.TownHouses.Select(house => $"KEY_Object_In_Hand_{(int)house}{DataSaved_Skin_Character.Convert_Key_Data_Skin_Character(Type_Character.User, skin)}_");
        var lists = Utils.TownHouses.Select(house => $"KEY_All_Skin_Character_In_House_{(int)house}_{(int)Type_Character.User}").ToHashSet();
        return
        [
            .. saved.Keys.Where(name => Utils.TownHouses.Any(house => name.EndsWith($"{(int)house}{text}", StringComparison.Ordinal))
                || hands.Any(hand => name.StartsWith(hand, StringComparison.Ordinal)))
                .Select(name => $"{name} is still saved for the deleted {Ledger.Name(key)}."),
            .. saved.Where(value => value.Value is string words && (lists.Contains(value.Key)
                    ? words.Split('|').Contains(Invariant.Text((int)skin))
                    : words.Split('#').Contains(pipeText) || words.Split('#', '|').Contains(text)))
                .Select(value => $"{value.Key} still names the deleted {Ledger.Name(key)}: {value.Value}."),
        ];
    }
}
