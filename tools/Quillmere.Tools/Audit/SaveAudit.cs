namespace Quillmere.Tools.Audit;

/// <summary>
/// The rule that guards the child's world: at rest, every placed object is in exactly one saved children list or hand slot
/// (characters and garments: one for each house), and is saved where it stands.
/// </summary>
public static class SaveAudit
{
    private const float Tolerance = 0.011f;

    /// <summary>What is wrong with the current house, in the save and in the room that is showing.</summary>
    public static List<string> Problems()
    {
        if (Base_Drag_And_Drop.Instance is not { } room)
            return [];
        var ledger = new Ledger(DataSaved.Get_Curr_House());
        return
        [
            .. ledger.Doubled(),
            .. ledger.Misplaced(),
            .. ledger.Unparented(),
            .. ledger.Missing().Select(key => $"{Ledger.Name(key)} is in no list."),
            .. LeftoverAudit.Problems(ledger, room.AllObjects),
            .. room.AllObjects.Where(item => IsInRoom(item) && !item.m_Is_Tmp_Object && !IsBeingEaten(item) && !ledger.Roots.Contains(item.m_Model_Key_Object))
                .Select(item => ProblemOf(item, ledger.HolderOf(item.m_Model_Key_Object))).OfType<string>(),
            .. Engine.Current.Stage.FindAll<Base_Object>().Where(item => item.IsLoaded && IsInRoom(item))
                .CountBy(item => item.m_Model_Key_Object).Where(copies => copies.Value > 1)
                .Select(copies => $"{Ledger.Name(copies.Key)} is in the room {copies.Value} times."),
        ];
    }

    /// <summary>Food at an eater's mouth already counts as eaten: the save has it back where the next visit will find it.</summary>
    public static bool IsBeingEaten(Base_Object item) => EaterOf(item) is not null;

    /// <summary>The character at whose mouth the food is, in a meal under way.</summary>
    public static Tile_Character? EaterOf(Base_Object item) =>
        item.Get_Is_Lock_Drag() && item.Get_Part_Of_Anim_Character()?.m_Tile_Character is { m_Is_Eating_Food: true } eater ? eater : null;

    private static bool IsInRoom(Base_Object item) => item.Node.IsActive && item.m_Tile_Character?.Get_Is_In_UI_Real() != true;

    private static string? ProblemOf(Base_Object item, Model_Key_Object? savedHolder)
    {
        var hand = item.Get_Part_Of_Anim_Character();
        var holder = (hand?.Get_Base_Object() ?? item.Get_Obj_Parent())?.m_Model_Key_Object;
        if (savedHolder is null || savedHolder != holder)
            return $"{item} is on {Ledger.Name(holder)} but saved on {Ledger.Name(savedHolder)}.";
        if (hand is null && Vector2.Distance(item.Root.LocalPosition.XY(), item.Get_Saved_Position().XY()) > Tolerance)
            return $"{item} stands at {item.Root.LocalPosition} on {Ledger.Name(holder)} but is saved at {item.Get_Saved_Position()}.";
        return null;
    }
}
