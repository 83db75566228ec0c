/*
 * Loads small YAML files from a temporary folder into a ContentSet and checks what is made from
 * them, how mistakes are reported and which files a broken one affects. The components declared
 * first exist for these templates to name; the content set finds them through the assembly it is
 * given. Most tests go through Load, while those about several files write them and build the set
 * themselves.
 */
namespace Quillmere.Tests.Platform;

public class Gadget : Component
{
    public int Count;
    public List<Vector2> Places = [];
    public Node? Handle;
    public Action? Pressed;
    /// <summary>
    /// Refers to an asset by name, unlike Places, whose values are written in the template itself.
    /// </summary>
    public GadgetSettings? Settings;

    /// <summary>
    /// Must stay public, because templates bind Pressed to it by name, as in Gadget.Add(4).
    /// </summary>
    public void Add(int amount) => Count += amount;
}

/// <summary>
/// Derives from Gadget so that a template can replace an inherited Gadget with it and keep the
/// fields already set.
/// </summary>
public sealed class FancyGadget : Gadget
{
    public Color Shade { get; set; }
}

public sealed class GadgetSettings
{
    public float Speed;
}

/// <summary>Leaves a node at the top of the scene for each hook that it is given, so that a test sees whether any ran.</summary>
public sealed class Footprint : Component
{
    /// <summary>
    /// Lets one template hold another, so that a rehearsal can be checked for the hooks of what it
    /// keeps as well.
    /// </summary>
    public Template? Kept;

    protected override void OnCreate() => _ = new Node("created");

    protected override void OnStart() => _ = new Node("started");
}

public sealed class ContentTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Copies_inherit_share_assets_and_point_at_their_own_nodes()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "a.assets.yaml"), "brisk: {GadgetSettings: {speed: 3}}");
        var content = Load("""
            gadget:
              Gadget: {count: 1, places: [[1, 2]], handle: Handle, pressed: Gadget.Add(4), settings: brisk}
              children: {Handle: {at: [1, 0]}, Spare: }
            Pair:
              children:
                Plain: gadget
                Fancy: {is: gadget, FancyGadget: {count: 2, shade: ff0000}, children: {Handle: {active: false}, Spare: remove}}
            """);
        Assert.Empty(content.Check());

        var pair = content.Get<Template>("Pair").Make();
        var (plain, fancy) = (pair.Children[0].Get<Gadget>()!, pair.Children[1].Get<FancyGadget>()!);
        // The action is inherited from the base template but must act on this copy: fancy goes
        // from 2 to 6, while plain stays at 1.
        fancy.Pressed!();

        Assert.Equal((1, 6, new Color(1, 0, 0)), (plain.Count, fancy.Count, fancy.Shade));
        // With Spare removed, Handle is the one child left, and the field must point to this
        // copy's own node.
        Assert.Same(Assert.Single(fancy.Node.Children), fancy.Handle);
        // The position comes from the base template and the inactive state from the override, so
        // the two are merged.
        Assert.Equal((1f, false), (fancy.Handle!.Position.X, fancy.Handle.IsActive));
        Assert.Equal(plain.Places, fancy.Places);
        // Lists must be copied, or a change to one gadget's places would show in the other; a
        // named asset is shared.
        Assert.NotSame(plain.Places, fancy.Places);
        Assert.Same(plain.Settings, fancy.Settings);
    }

    /// <summary>
    /// Each row is placed on the third line of the file, so the error must point there and not at
    /// the start of the template.
    /// </summary>
    [Theory]
    [InlineData("Gadget: {cuont: 1}", "Gadget has no field 'cuont'")]
    [InlineData("Gadget: {count: many}", "field 'Count': 'many' is not a whole number")]
    [InlineData("Gadget: {handle: Knob}", "field 'Handle': there is no node 'Knob'")]
    [InlineData("Gadget: {pressed: Gadget.Burst}", "no public method 'Burst'")]
    [InlineData("Gadget: {settings: slow}", "there is no GadgetSettings 'slow'")]
    [InlineData("FancyGadget: {shade: red}", "field 'Shade': 'red' is not a colour")]
    [InlineData("Gizmo:", "there is no component 'Gizmo'")]
    [InlineData("children: {Inner: Thing}", "'Thing' contains itself")]
    public void A_mistake_names_its_file_and_line(string line, string problem)
    {
        // Check collects problems instead of throwing, and a single mistake must be listed once.
        var error = Assert.Single(Load($"Thing:\n  at: [0, 0]\n  {line}").Check());
        Assert.Equal(("a.templates.yaml", 3), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void Of_many_files_read_together_the_first_broken_one_in_their_order_is_named()
    {
        // Files 00 to 06 are sound and 07 to 39 are broken. Two-digit names make the order by name
        // the same as by number, so 07 must be named whichever file finishes first.
        const int Files = 40, FirstBroken = 7;
        for (var file = 0; file < Files; file++)
            File.WriteAllText(Path.Combine(folder.FullName, $"{file:D2}.templates.yaml"), file < FirstBroken ? $"Thing{file}: {{}}" : "Broken: [");

        var error = Assert.Throws<ContentException>(() => new ContentSet(folder.FullName, typeof(Gadget).Assembly));

        Assert.Equal($"{FirstBroken:D2}.templates.yaml", Path.GetFileName(error.File));
    }

    [Fact]
    public void A_broken_file_read_along_with_the_index_fails_only_what_asks_for_its_pattern()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "a.templates.yaml"), "Thing: {}");
        File.WriteAllText(Path.Combine(folder.FullName, "b.room.yaml"), "Fine: {}");
        File.WriteAllText(Path.Combine(folder.FullName, "c.room.yaml"), "Broken: [");
        File.WriteAllText(Path.Combine(folder.FullName, "d.kinds.yaml"), "Kind: {}");

        // The patterns name further files to read along with the templates. The broken c.room.yaml
        // must not make this constructor throw.
        var content = new ContentSet(folder.FullName, ["*.room.yaml", "*.kinds.yaml"], typeof(Gadget).Assembly);

        Assert.True(content.HasTemplate("Thing"));
        Assert.Equal(["d.kinds.yaml"], content.FilesOf("*.kinds.yaml").Select(file => Path.GetFileName(file.File)));
        // The error surfaces here, when its pattern is asked for, although b.room.yaml matches too
        // and is sound.
        var error = Assert.Throws<ContentException>(() => content.FilesOf("*.room.yaml"));
        Assert.Equal("c.room.yaml", Path.GetFileName(error.File));
    }

    [Fact]
    public async Task A_rehearsal_runs_no_hook_of_the_template_or_of_what_it_keeps_and_leaves_nothing_behind()
    {
        var content = Load("""
            spare: {Footprint: {}}
            Shelf: {Footprint: {kept: spare}, children: {Inner: {Footprint: {}}}}
            """);
        var engine = new Engine(new EngineOptions { Content = content });

        // The task is not awaited yet: the engine steps first, so that a hook left waiting for the
        // next frame would run and leave its node.
        var compiling = content.Get<Template>("Shelf").Rehearse();
        engine.Step();

        Assert.Empty(engine.Stage.Tops);
        Assert.Empty(engine.Journal.Faults);
        // Awaiting at the end brings out any failure of the work that the rehearsal started.
        await compiling;
    }

    /// <summary>
    /// Writes to the same file name on each call, so a second call in one test would replace the
    /// first templates.
    /// </summary>
    private ContentSet Load(string templates)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "a.templates.yaml"), templates);
        return new ContentSet(folder.FullName, typeof(Gadget).Assembly);
    }
}
