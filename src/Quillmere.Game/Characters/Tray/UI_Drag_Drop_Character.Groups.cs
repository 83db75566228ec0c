using static Quillmere.Game.Core.Type_Tab_Group_Character;

namespace Quillmere.Game.Characters;

// Who is on offer, and under which tabs. All of it is worked out afresh from the house's saved lists.
public sealed partial class UI_Drag_Drop_Character
{
    private const float EmptyTraySoundSeconds = 0.4f;

    /// <summary>The tabs that show a single group, in the order of the strip.</summary>
    private static readonly Type_Tab_Group_Character[] GroupTabs =
        [Default_Body_Small, Default_Body_Medium, Default_Body_Huge, Player_Creater];

    /// <summary>The groups that the All tab shows.</summary>
    private static readonly Type_Group_Character[] AllTabGroups =
    [
        Type_Group_Character.Player_Creater, Type_Group_Character.Default_Collection_1, Type_Group_Character.Default_Collection_2,
        Type_Group_Character.Default_Collection_3, Type_Group_Character.Default_Collection_4, Type_Group_Character.Default_Collection_5,
    ];

    public Data_Skin_Character_Manager m_Data_Skin_Character_Manager = null!;
    public Data_Default_Character_Manager m_Data_Default_Character_Manager = null!;

    private readonly Dictionary<Type_Group_Character, List<Model_Group_Character>> members = [];
    private Tween? m_Tween_Delay_Check_Sound;

    /// <summary>The tabs that have somebody to show.</summary>
    public List<Type_Tab_Group_Character> m_All_Tab { get; private set; } = [];

    private IEnumerable<Type_Group_Character> FilledGroups => AllTabGroups.Where(group => members[group].Count > 0);

    public static Type_Group_Character Get_Type_Group_Character(Type_Tab_Group_Character tab) => tab switch
    {
        Default_Body_Small => Type_Group_Character.Default_Body_Small,
        Default_Body_Medium => Type_Group_Character.Default_Body_Medium,
        Default_Body_Huge => Type_Group_Character.Default_Body_Huge,
        _ => Type_Group_Character.Player_Creater,
    };

    /// <summary>The player's own characters that are not in the house.</summary>
    public static List<Model_Group_Character> Get_Data_Group_Player() =>
    [
        .. Enumerable.Range(0, DataSaved_Skin_Character.Get_Max_Skin_Player_In_Slot() + 1)
            .Where(slot => DataSaved_Skin_Character.Get_Skin_Player_In_Slot(slot) != Type_Skin_Player.None)
            .Select(slot => (Type_Skin_Player)slot).Except(In_House(Type_Character.User))
            .Select(skin => new Model_Group_Character { m_Type_Skin_Player = skin, m_Type_Character = Type_Character.User }),
    ];

    /// <summary>None for a tab that is not that of a single group.</summary>
    public List<Model_Group_Character>? Get_Data_Group_Character(Type_Tab_Group_Character tab) =>
        GroupTabs.Contains(tab) ? members[Get_Type_Group_Character(tab)] : null;

    /// <summary>The tab that is shown for a request: the first from that one on that has somebody, or else All.</summary>
    public Type_Tab_Group_Character Check_Type_Tab_Group_Character(Type_Tab_Group_Character tab) =>
        GroupTabs.SkipWhile(other => other != tab).FirstOrDefault(Has_Members, All);

    /// <summary>Somebody may have left the tray, and a tab with them.</summary>
    public void Recheck_Empty_Group() => m_UI_Group_Character.Update_Data_Tab(Rebuild_Tabs());

    /// <summary>Somebody has come back, and perhaps a tab with them.</summary>
    public void Recheck_Add_Group() => m_UI_Group_Character.Check_Add_Data_Group(Rebuild_Tabs());

    public void Init_Data_Group()
    {
        Data_Manager.Instance?.Recheck_Skin_Character_in_House();
        var inHouse = In_House(Type_Character.Default);
        var available = Enumerable.Range(0, m_Data_Skin_Character_Manager.Get_Count_Character_Default())
            .Select(m_Data_Default_Character_Manager.Get_Data_Default_Character).OfType<Data_Default_Character>()
            .Where(character => !inHouse.Contains(character.m_Type_Skin_Player)).ToList();
        foreach (var group in Enum.GetValues<Type_Group_Character>())
            members[group] = [.. available.Where(character => character.Check_Is_In_Group(group)).Select(Utils.Get_Model_Group_Character)];
        members[Type_Group_Character.Player_Creater] = Get_Data_Group_Player();
    }

    public void Update_Data_Tab_Group()
    {
        m_All_Tab = [.. GroupTabs.Where(Has_Members)];
        if (FilledGroups.Any())
            m_All_Tab.Insert(0, All);
        m_Tween_Delay_Check_Sound?.Kill();
        if (m_All_Tab.Count == 0)
            m_Tween_Delay_Check_Sound = Tween.After(EmptyTraySoundSeconds, Stop_Walking_Sound, this);
    }

    private static List<Type_Skin_Player> In_House(Type_Character kind) =>
        DataSaved_Skin_Character.Get_All_Skin_Character_In_House(DataSaved.Get_Curr_House(), kind);

    private bool Has_Members(Type_Tab_Group_Character tab) => Get_Data_Group_Character(tab) is [_, ..];

    private List<Type_Tab_Group_Character> Rebuild_Tabs()
    {
        Init_Data_Group();
        Update_Data_Tab_Group();
        return m_All_Tab;
    }

    /// <summary>The saved tab; but without characters of the player's own, the largest size on offer.</summary>
    private Type_Tab_Group_Character Opening_Tab() =>
        Has_Members(Player_Creater) ? DataSaved.Get_Curr_Type_Tab_Group_Character() : GroupTabs.LastOrDefault(Has_Members, All);

    /// <summary>The rows of a tab. There is always one, for a character to be put back into.</summary>
    private List<(Type_Group_Character Kind, List<Model_Group_Character> Members)> Groups_Of(Type_Tab_Group_Character tab) =>
        tab == All && FilledGroups.Any()
            ? [.. FilledGroups.Select(kind => (kind, members[kind]))]
            : [(Get_Type_Group_Character(tab), Get_Data_Group_Character(tab) ?? [])];
}
