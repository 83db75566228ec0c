using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>One character of the <see cref="Cast"/>.</summary>
public sealed class CastMember
{
    public Type_Body Body { get; set; }

    public int Skin { get; set; }

    /// <summary>Which of the tray's collections shows it, from 1; 0 for none.</summary>
    public int Collection { get; set; }

    /// <summary>Each part it has, by the name of its tab: an id, or an id and a colour id.</summary>
    public Yaml? Wears { get; set; }

    public Data_Skin_Character MakeLook()
    {
        var data = new Data_Skin_Character();
        var look = data.m_Model_Character;
        foreach (var tab in LookParts.SaveOrder)
            look[tab] = LookParts.None;
        (look.m_Type_Body, look.m_Id_Color_Skin) = ((int)Body, Skin);

        foreach (var (name, part) in Wears?.Entries ?? [])
        {
            if (!Enum.TryParse($"Tab_{name}", ignoreCase: true, out Type_Tab_Make_Up tab) || part.Items.Count is not (1 or 2))
                throw name.Error($"'{name}: {part}' is not a part with an id and perhaps a colour.");
            look[tab] = part.Items[0].Int;
            data.Set_Id_Color(tab, part.Items.ElementAtOrDefault(1)?.Int ?? 0);
        }
        data.Set_Id_Color(Tab_Hair_After, data.Get_Id_Color(Tab_Hair));
        return data;
    }

    public List<Type_Group_Character> Groups() => Collection == 0
        ? []
        : [Type_Group_Character.Default_Body_Small + (int)Body, Type_Group_Character.Default_Collection_1 + (Collection - 1)];
}

/// <summary>The characters that come with the game, as content writes them. A character's place in its list is its skin slot.</summary>
public sealed class Cast
{
    public List<CastMember> BuiltIn { get; set; } = [];

    public List<CastMember> Residents { get; set; } = [];

    public List<Data_Skin_Character> Looks(Type_Character kind) => Of(kind).ConvertAll(member => member.MakeLook());

    public Data_Default_Character[] Records(Type_Character kind) =>
    [
        .. Of(kind).Select((member, slot) => new Data_Default_Character
        {
            m_Type_Character = kind,
            m_Type_Skin_Player = (Type_Skin_Player)slot,
            m_All_Group = member.Groups(),
        }),
    ];

    private List<CastMember> Of(Type_Character kind) => kind == Type_Character.NPC ? Residents : BuiltIn;
}
