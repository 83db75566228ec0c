namespace Quillmere.Tools.Audit;

/// <summary>
/// The rule that guards the child's world: at rest, every placed object is in exactly one saved children list or hand slot
/// (characters and garments: one for each house), and is saved where it stands.
/// </summary>
public static class SaveAudit
{
    private const float Tolerance = 0.011f;

    private static readonly Type_Hand[] Hands = [Type_Hand.Left, Type_Hand.Right];

    /// <summary>What is wrong with the current house, in the save and in the room that is showing.</summary>
    public static List<string> Problems()
    {
        if (Base_Drag_And_Drop.Instance is not { } room)
            return [];
        var house = DataSaved.Get_Curr_House();
        var plans = World.Current.Rooms
            .Where(plan => Utils.Convert_Type_House_In_Town(plan.Floor) == house && Version_Run_Markers.FirstOpen(plan.Scene).IsSet).ToList();
        var roots = plans.SelectMany(plan => plan.Roots).Select(root => root.Key).ToHashSet();
        var placed = plans.SelectMany(plan => plan.Things).Select(thing => thing.Key).ToList();

        // What a bin or a character in the tray still holds is accounted for.
        var binned = placed.Where(key => DataSaved_Object.Get_Is_In_Recycle_Bin(house, key)).ToHashSet();
        var holders = Holders(house, [.. roots, .. binned, .. Characters()]);

        return
        [
            .. holders.Where(held => held.Count() > 1).Select(held => $"{Name(held.Key)} is held by {string.Join(" and ", held.Select(Name))}."),
            .. binned.Where(holders.Contains).Select(key => $"{Name(key)} is both binned and listed."),
            .. placed.Where(key => !holders.Contains(key) && !roots.Contains(key) && !binned.Contains(key) && !MayBeUsedUp(key))
                .Select(key => $"{Name(key)} is in no list."),
            .. room.AllObjects.Where(item => item.Node.IsActive && !roots.Contains(item.m_Model_Key_Object))
                .Select(item => ProblemOf(item, holders[item.m_Model_Key_Object].FirstOrDefault())).OfType<string>(),
            .. Engine.Current.Stage.FindAll<Base_Object>().Where(item => item.IsLoaded && IsInRoom(item)).CountBy(item => item.m_Model_Key_Object)
                .Where(copies => copies.Value > 1).Select(copies => $"{Name(copies.Key)} is in the room {copies.Value} times."),
        ];
    }

    private static string Name(Model_Key_Object? key) => key is null ? "nothing" : $"{key.m_Type_Object} {key}";

    /// <summary>A garment is used up by being worn or hung, and a character may wait in the tray.</summary>
    private static bool MayBeUsedUp(Model_Key_Object key) => Utils.Check_Is_Saved_Per_House(key) || Utils.Check_Is_Hanging(key);

    private static bool IsInRoom(Base_Object item) => item.Node.IsActive && item.m_Tile_Character?.Get_Is_In_UI_Real() != true;

    private static IEnumerable<Model_Key_Object> Characters()
    {
        var cast = Engine.Current.Content.Get<Data_Skin_Character_Manager>("cast-looks");
        return Enum.GetValues<Type_Character>().Where(kind => kind is >= Type_Character.User and <= Type_Character.NPC).SelectMany(kind =>
            Enumerable.Range(0, cast.Get_Count_Character_Default()).Select(skin => Utils.Get_Key_Character(kind, (Type_Skin_Player)skin)));
    }

    /// <summary>For each key that can be reached from the tops, the containers and characters that hold it.</summary>
    private static ILookup<Model_Key_Object, Model_Key_Object> Holders(Type_House_In_Town house, List<Model_Key_Object> tops)
    {
        var found = new List<(Model_Key_Object Held, Model_Key_Object Holder)>();
        var (open, seen) = (new Queue<Model_Key_Object>(tops.Distinct()), tops.ToHashSet());
        while (open.TryDequeue(out var holder))
        {
            foreach (var held in HeldBy(house, holder))
            {
                found.Add((held, holder));
                if (seen.Add(held))
                    open.Enqueue(held);
            }
        }
        return found.ToLookup(pair => pair.Held, pair => pair.Holder);
    }

    private static IEnumerable<Model_Key_Object> HeldBy(Type_House_In_Town house, Model_Key_Object holder)
    {
        if (!Utils.Check_Is_Character(holder))
            return DataSaved_Object.Get_Object_All_Children(house, holder);
        var (kind, skin) = (Data_Config_Object_Default.Get_Type_Character(holder.m_Type_Object), (Type_Skin_Player)holder.m_Type_Sub_Object);
        return Hands.Select(hand => DataSaved_Skin_Character.Get_Object_In_Hand(house, kind, skin, hand)).OfType<Model_Key_Object>();
    }

    private static string? ProblemOf(Base_Object item, Model_Key_Object? savedHolder)
    {
        if (!IsInRoom(item) || item.m_Is_Tmp_Object)
            return null;
        var hand = item.Get_Part_Of_Anim_Character();
        var holder = (hand?.Get_Base_Object() ?? item.Get_Obj_Parent())?.m_Model_Key_Object;
        if (savedHolder is null || savedHolder != holder)
            return $"{item} is on {Name(holder)} but saved on {Name(savedHolder)}.";
        if (hand is null && Vector2.Distance(item.Root.LocalPosition.XY(), item.Get_Saved_Position().XY()) > Tolerance)
            return $"{item} stands at {item.Root.LocalPosition} on {Name(holder)} but is saved at {item.Get_Saved_Position()}.";
        return null;
    }
}
