namespace Quillmere.Game.Room;

/// <summary>All the kinds and rooms of the content. It gives the content the scenes and the default tables that are derived from them.</summary>
public sealed class World
{
    /// <summary>A garment that a character sheds takes the first free copy number, and must not take one from a floor not yet opened.</summary>
    private const int FirstGarmentCopy = 1000;

    private const string EmotionToken = "Emotion_Token";

    private const string RoomFiles = "*.room.yaml";

    private readonly HashSet<Model_Key_Object> taken = [];

    /// <summary>The tables that every run shares, each derived when it is first asked for.</summary>
    private readonly List<Lazy<object>> shared = [];

    private World(ContentSet content)
    {
        Kinds = new(content);
        Rooms = [.. content.FilesOf(RoomFiles).Select(file => new RoomPlan(file, Kinds, Number))];
    }

    /// <summary>The files that the world reads from the content, which the content may read ahead.</summary>
    public static string[] Files => [KindCatalogue.KindFiles, RoomFiles];

    public KindCatalogue Kinds { get; }

    public IReadOnlyList<RoomPlan> Rooms { get; }

    /// <summary>The world of the current run's content.</summary>
    public static World Current => Engine.Current.Content.Get<World>("world");

    /// <summary>Gives the content the world's scenes and tables, and answers the world.</summary>
    public static World AddTo(ContentSet content)
    {
        var world = new World(content);
        foreach (var room in world.Rooms)
        {
            var scene = room.DeriveScene();
            content.AddTemplate(new(scene.File, scene.Line, room.Scene.ToString()), scene);
        }

        // All but the default rows, whose seeding keeps a counter, are read-only and so shared by every run.
        List<Model_Key_Object> placed = [.. world.Rooms.SelectMany(room => room.Things).Select(thing => thing.Key)];
        Share("world", () => world);
        Share("default-statuses", () => world.Kinds.DeriveStatuses(placed));
        Share("default-foods", () => world.Kinds.DeriveFoods(placed));
        Share("object-templates", () => new Data_Prefaps(
            world.Kinds.All.ToDictionary(kind => kind, world.Kinds.TemplateOf),
            content.HasTemplate(EmotionToken) ? content.Get<Template>(EmotionToken) : null));
        content.AddAsset("default-objects", () => new Data_Config_Object_Default_Manager(
            (int)Type_House.Total, floor => world.Rooms.FirstOrDefault(room => room.Floor == floor)?.DeriveDefaults()));
        foreach (var room in world.Rooms)
            content.AddCheck(() => room.DeriveDefaults());
        return world;

        void Share(string name, Func<object> derive)
        {
            var once = new Lazy<object>(derive);
            world.shared.Add(once);
            content.AddAsset(name, () => once.Value);
        }
    }

    /// <summary>
    /// Derives, on all cores, the shared tables, which the first scene asks for, and then each room's default rows. A fault is kept by
    /// what failed to derive, and thrown to whoever asks for it next, as if nothing had been derived ahead.
    /// </summary>
    /// <param name="roomsAfter">Holds back the rooms until it completes, so that they do not share the cores with the first scene.</param>
    public void DeriveAhead(Task? roomsAfter = null)
    {
        Parallel.ForEach(shared, once => ContentException.From(() => _ = once.Value));
        roomsAfter?.Wait();
        Parallel.ForEach(Rooms, room => ContentException.From(() => room.DeriveDefaults()));
    }

    /// <summary>Reads a key. One that is written again without a copy number gets the next that is free.</summary>
    private Model_Key_Object Number(YamlText name)
    {
        Model_Key_Object key;
        try
        {
            key = Model_Key_Object.Parse(name.Value);
        }
        catch (FormatException wrong)
        {
            throw name.Error(wrong.Message);
        }
        if (!Kinds.Has(key.m_Type_Object))
            throw name.Error($"no kinds file describes {key.m_Type_Object}.");

        if (name.Value.Count(char.IsWhiteSpace) == 2 || Utils.Check_Is_Character(key))
            return taken.Add(key) ? key : throw name.Error($"'{name}' is placed twice.");
        if (Utils.Check_Is_Clothes(key) || Utils.Check_Is_Hanging(key))
            key = key with { m_Type_Sub_Object_2 = (Type_Sub_Object_2)FirstGarmentCopy };
        while (!taken.Add(key))
            key = key with { m_Type_Sub_Object_2 = key.m_Type_Sub_Object_2 + 1 };
        return key;
    }
}
