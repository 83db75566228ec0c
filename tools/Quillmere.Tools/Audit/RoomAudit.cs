namespace Quillmere.Tools.Audit;

/// <summary>What the room code expects of kinds and rooms, and how complete each room is.</summary>
internal sealed class RoomAudit(ContentSet content)
{
    private const float ThinnestSurface = 0.499f;
    private const float Tolerance = 0.06f;

    private readonly World world = World.Current;

    public IEnumerable<ContentException> Errors() => world.Rooms.SelectMany(room => room.Things)
        .SelectMany(thing => Problems(thing).Select(problem => thing.Source.Error($"{thing.Source} {problem}.")));

    /// <summary>For each room, how many kinds it has, how many are drawn and how many a player can meet; and which are not.</summary>
    public IEnumerable<string> Counts()
    {
        var met = world.Rooms.SelectMany(room => room.Things).Select(thing => thing.Kind).ToHashSet();
        met.UnionWith(world.Rooms.Select(room => Enum.TryParse(room.Backdrop, out Type_Object kind) ? kind : Type_Object.None));
        while (met.Where(world.Kinds.Has).SelectMany(kind => world.Kinds.Default<Type_Object[]>(kind, "makes") ?? []).Except(met).ToList() is [_, ..] made)
            met.UnionWith(made);

        foreach (var room in world.Rooms.OrderBy(room => room.Scene))
        {
            var kinds = Enum.GetValues<Type_Object>().Where(kind => IsOf(room, kind)).ToList();
            var (undrawn, unmet) = (kinds.FindAll(kind => !IsDrawn(room, kind)), kinds.FindAll(kind => !met.Contains(kind)));
            yield return $"{room.Scene}: {kinds.Count} kinds, {kinds.Count - undrawn.Count} drawn, {kinds.Count - unmet.Count} met"
                + Listing("not drawn", undrawn) + Listing("not met", unmet);
        }
    }

    private static string Listing(string heading, List<Type_Object> kinds) => kinds.Count == 0 ? "" : $"\n  {heading}: {string.Join(' ', kinds)}";

    /// <summary>A door belongs to the room in which it stands, and what machines make to the home's kitchen and garden.</summary>
    private static bool IsOf(RoomPlan room, Type_Object kind)
    {
        string name = kind.ToString();
        if (kind == Type_Object.None || name.Contains("_Total") || Utils.Check_Is_Character(new(kind)) || kind is Type_Object.Room_Mall_F2 or Type_Object.Room_Mall_F3)
            return false;
        if (name.StartsWith("Door_", StringComparison.Ordinal))
            return name.StartsWith($"Door_{room.Backdrop}__", StringComparison.Ordinal);
        return room.Floor == (kind == Type_Object.Room_Normal_F1_Door_To_Floor_2 ? Type_House.House_Normal_Floor_1 : Utils.Get_Type_House(kind));
    }

    /// <summary>A floor is drawn as part of the backdrop, and a garment from its id.</summary>
    private bool IsDrawn(RoomPlan room, Type_Object kind) =>
        content.Has<Picture>($"{kind}") || kind == room.Roots[0].Kind || Utils.Check_Is_Clothes(new(kind)) || Utils.Check_Is_Hanging(new(kind))
        || (world.Kinds.Has(kind) && world.Kinds.PictureOf(kind) is not null);

    private List<string> Problems(Placement thing)
    {
        var problems = new List<string>();

        // A root may refer to the rest of its scene, so it cannot be built alone.
        var top = (thing.Container is null ? content.Get<Template>($"{world.Rooms.First(room => room.Roots.Contains(thing)).Scene}")
            : world.Kinds.TemplateOf(thing.Kind)).MakeDormant(out _);
        if (top.GetAllBelow<Base_Object>().Find(item => thing.Container is not null || item.m_Model_Key_Object == thing.Key) is not { } item)
            return ["is no object"];

        if (item.m_Is_Allow_Drag_And_Drop && thing.Container is null && !item.m_Is_Door && thing.Kind != Type_Object.Room_Haunted_F1_Pumpkin_Cart)
            problems.Add("can be picked up, so it cannot be a root");
        if (thing.Contents.Count > 0 && !item.m_Is_Has_Children)
            problems.Add("holds things but is no container");
        if (item.m_Is_Has_Children && world.Kinds.MarksOf(thing.Kind, thing.Description, "surface").Any(mark => mark.Bounds.Height < ThinnestSurface))
            problems.Add("has a surface thinner than 0.5");
        if (item.m_Is_Allow_Drag_And_Drop && thing.Container is { } container && !IsSupported(thing.Position(world.Kinds), container))
            problems.Add($"is on no surface or slot of {container.Source}");
        top.DestroyNow();
        return problems;
    }

    private bool IsSupported(Vector2 foot, Placement container)
    {
        var surfaces = world.Kinds.MarksOf(container.Kind, container.Description, "surface").Select(mark => mark.Bounds).ToList();
        if (surfaces.Count == 0 && world.Rooms.FirstOrDefault(room => room.Roots[0] == container) is { } own)
            surfaces.Add(own.Ground);

        // What hangs has its foot somewhere below its slot.
        return surfaces.Exists(area => Rect.Centered(area.Center, area.Size + new Vector2(2 * Tolerance)).Contains(foot))
            || world.Kinds.MarksOf(container.Kind, container.Description, "slot").Any(slot => Math.Abs(slot.Position.X - foot.X) < Tolerance)
            || world.Kinds.MarksOf(container.Kind, container.Description, "seat").Any(seat => Math.Abs(seat.Position.X - foot.X) < Tolerance);
    }
}
