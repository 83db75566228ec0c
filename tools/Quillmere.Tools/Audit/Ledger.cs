namespace Quillmere.Tools.Audit;

/// <summary>Who holds what in one house, by the save alone.</summary>
internal sealed class Ledger
{
    private static readonly Type_Hand[] Hands = [Type_Hand.Left, Type_Hand.Right];

    private readonly List<Model_Key_Object> placed;
    private readonly HashSet<Model_Key_Object> binned;
    private readonly ILookup<Model_Key_Object, Model_Key_Object> holders;

    public Ledger(Type_House_In_Town house)
    {
        House = house;
        var opened = World.Current.Rooms
            .Where(plan => Utils.Convert_Type_House_In_Town(plan.Floor) == house && Version_Run_Markers.FirstOpen(plan.Scene).IsSet).ToList();
        Roots = [.. opened.SelectMany(plan => plan.Roots).Select(root => root.Key)];
        placed = [.. opened.SelectMany(plan => plan.Things).Select(thing => thing.Key)];
        binned = [.. placed.Where(key => DataSaved_Object.Get_Is_In_Recycle_Bin(house, key))];

        // What a bin or a character in the tray still holds is accounted for.
        holders = Holders(house, [.. Roots, .. binned, .. Characters()]);
    }

    public HashSet<Model_Key_Object> Roots { get; }

    public Type_House_In_Town House { get; }

    /// <summary>Whether a list or a hand that can be reached from the tops names it, whether it has a default place or was made.</summary>
    public bool Holds(Model_Key_Object key) => holders.Contains(key);

    public static string Name(Model_Key_Object? key) => key is null ? "nothing" : $"{key.m_Type_Object} {key}";

    public Model_Key_Object? HolderOf(Model_Key_Object key) => holders[key].FirstOrDefault();

    public IEnumerable<string> Doubled() =>
    [
        .. holders.Where(held => held.Count() > 1).Select(held => $"{Name(held.Key)} is held by {string.Join(" and ", held.Select(Name))}."),
        .. binned.Where(holders.Contains).Select(key => $"{Name(key)} is both binned and listed."),
    ];

    /// <summary>What was placed in the house and is now nowhere.</summary>
    public IEnumerable<Model_Key_Object> Missing() =>
        placed.Where(key => !holders.Contains(key) && !Roots.Contains(key) && !binned.Contains(key) && !MayBeUsedUp(key));

    /// <summary>The tray offers whoever is not in the house's list, so that list must name exactly those who are in a room.</summary>
    public IEnumerable<string> Misplaced() => Characters()
        .Where(key => key.m_Type_Object != Type_Object.Character_Default_NPC && IsInHouse(key) != holders.Contains(key))
        .Select(key => $"{Name(key)} is {(holders.Contains(key) ? "in a room and on offer too" : "neither in a room nor on offer")}.");

    /// <summary>Deleting a character takes it out of the list that its saved parent names, so that must be the list that names it.</summary>
    public IEnumerable<string> Unparented() => Characters().Where(holders.Contains)
        .Select(key => (Key: key, Holder: HolderOf(key), Parent: DataSaved_Object.Get_Object_Parent(House, key)))
        .Where(character => character.Parent != character.Holder)
        .Select(character => $"{Name(character.Key)} is listed by {Name(character.Holder)} but its saved parent is {Name(character.Parent)}.");

    /// <summary>A garment is used up by being worn or hung, a pizza by being sliced, and a character may wait in the tray.</summary>
    private static bool MayBeUsedUp(Model_Key_Object key) =>
        Utils.Check_Is_Saved_Per_House(key) || Utils.Check_Is_Hanging(key) || World.Current.Kinds.Is_Sliced(key.m_Type_Object);

    /// <summary>Everybody who may be in a house: the player's own characters are as many as the carousel has slots, not as the cast.</summary>
    private static IEnumerable<Model_Key_Object> Characters()
    {
        var cast = Engine.Current.Content.Get<Data_Skin_Character_Manager>("cast-looks");
        int CountOf(Type_Character kind) => kind switch
        {
            Type_Character.User => (int)Type_Skin_Player.Total,
            Type_Character.NPC => cast.Get_Count_Character_NPC(),
            _ => cast.Get_Count_Character_Default(),
        };
        return Enum.GetValues<Type_Character>().Where(kind => kind is >= Type_Character.User and <= Type_Character.NPC).SelectMany(kind =>
            Enumerable.Range(0, CountOf(kind)).Select(skin => Utils.Get_Key_Character(kind, (Type_Skin_Player)skin)));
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

    private bool IsInHouse(Model_Key_Object character) => DataSaved_Skin_Character
        .Get_All_Skin_Character_In_House(House, Data_Config_Object_Default.Get_Type_Character(character.m_Type_Object))
        .Contains((Type_Skin_Player)character.m_Type_Sub_Object);
}
