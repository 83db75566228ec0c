namespace Quillmere.Tools.Audit;

/// <summary>
/// What a gesture that carries nothing must leave alone: a quick swipe from a bare spot switches nothing, and a tap on a thing
/// never bins it and, inside the room, files it in no other container. What the thing does of its own, such as
/// dressing a character, is its own business.
/// </summary>
public static class GestureAudit
{
    /// <summary>Where the save has a thing: the container or character that lists it, and whether it lies in a bin.</summary>
    public readonly record struct Whereabouts(Model_Key_Object? Holder, bool IsBinned)
    {
        public override string ToString() => IsBinned ? "in a bin" : $"on {Ledger.Name(Holder)}";
    }

    public static Dictionary<Base_Object, Status_Object> Statuses(IEnumerable<Base_Object> objects) =>
        objects.ToDictionary(item => item, item => item.Get_Status_Object());

    /// <summary>Each object that the gesture switched.</summary>
    public static IEnumerable<string> Switched(Dictionary<Base_Object, Status_Object> before, string gesture) => before
        .Where(entry => entry.Key.Exists() && entry.Key.Get_Status_Object() != entry.Value)
        .Select(entry => $"{gesture} switched {entry.Key} from {entry.Value} to {entry.Key.Get_Status_Object()}.");

    public static Whereabouts Of(Base_Object item)
    {
        var house = DataSaved.Get_Curr_House();
        return new(new Ledger(house).HolderOf(item.m_Model_Key_Object), DataSaved_Object.Get_Is_In_Recycle_Bin(house, item.m_Model_Key_Object));
    }

    /// <summary>
    /// Whether the thing sticks out past an end or the bottom of the room, where a quick release is no tap: it is pushed back in and
    /// set down anew. A drop target that lets things overlap the room's edge may still take the release as a tap.
    /// </summary>
    public static bool SticksOutOfRoom(Base_Object item) => Utils.Check_Overlap_Bound(item) != Type_Direction.None;

    /// <summary>
    /// Whether the held garment's detector touches a character, as a release reads it: the garment is then folded, which dresses that
    /// character or sets the garment down anew under it, however short the press.
    /// </summary>
    public static bool TouchesCharacter(Base_Object item) => item.m_Clothes_Controller?.Get_Is_Has_Character() == true;

    /// <summary>What is wrong with where the thing is now.</summary>
    /// <param name="mayChangeContainer">
    /// The press lasted long enough to lift the thing, the thing stuck out of the room, or it was a garment that touched a character,
    /// any of which lets it land elsewhere, but not in a bin.
    /// </param>
    public static string? Moved(Base_Object item, Whereabouts before, string gesture, bool mayChangeContainer)
    {
        // A garment pressed at a character's feet dresses the character, and is gone.
        if (!item.Exists())
            return null;
        var now = Of(item);
        bool isWrong = now.IsBinned || (!mayChangeContainer && now != before);
        return isWrong ? $"{gesture} took {item} from {before} to {now}." : null;
    }
}
