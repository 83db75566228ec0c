namespace Quillmere.Game.Room;

/// <summary>The kinds of object that the content describes in its "*.kinds.yaml" files, and the tables that follow from them.</summary>
public sealed class KindCatalogue
{
    public const string KindFiles = "*.kinds.yaml";

    private readonly ContentSet content;
    private readonly Dictionary<Type_Object, Yaml> kinds = [];

    /// <summary>Also registers each kind as a template of its name, so that kinds and rooms can inherit from it.</summary>
    public KindCatalogue(ContentSet content)
    {
        this.content = content;
        foreach (var (name, node) in content.EntriesOf(KindFiles))
        {
            if (!Enum.TryParse(name.Value, out Type_Object kind) || !Enum.IsDefined(kind))
                throw name.Error($"there is no kind '{name}'.");
            var template = new YamlText(name.File, name.Line, TemplateNameOf(kind));
            content.AddTemplate(template, name.List(node, name.Map((nameof(Object_Shape), name.Map(("kind", name))))));
            kinds[kind] = template;
        }
    }

    public IReadOnlyCollection<Type_Object> All => kinds.Keys;

    /// <summary>The kind's own name, unless a scene has that too.</summary>
    public static string TemplateNameOf(Type_Object kind) => Enum.IsDefined(typeof(Type_Scene), $"{kind}") ? $"{kind}_Kind" : $"{kind}";

    public bool Has(Type_Object kind) => kinds.ContainsKey(kind);

    /// <summary>The object's template under a root node of its own, which is the form that a room makes copies of.</summary>
    public Template TemplateOf(Type_Object kind) =>
        content.Compile(kind.ToString(), kinds[kind].Map(("children", kinds[kind].Map(("Object", kinds[kind])))));

    /// <summary>One of the kind's <see cref="Object_Defaults"/>, read without building its template.</summary>
    public T? Default<T>(Type_Object kind, string name) => Read<T>(kinds[kind], nameof(Object_Defaults), name);

    public bool Is_Sliced(Type_Object kind) =>
        content.Lookup(kinds[kind], nameof(Spawn_Piece_Food), nameof(Spawn_Piece_Food.m_Key_Piece_Spawner)) is not null;

    public Picture? PictureOf(Type_Object kind) => PictureOf(kind, kinds[kind]);

    /// <summary>The marks of one name of a node that inherits from the kind.</summary>
    public IReadOnlyList<Mark> MarksOf(Type_Object kind, Yaml node, string name) =>
        Read<Dictionary<string, float[][]>>(node, nameof(Object_Shape), "marks")?.GetValueOrDefault(name) is { } given
            ? Array.ConvertAll(given, numbers => Object_Shape.MarkOf(name, numbers))
            : PictureOf(kind, node)?.Marks(name) ?? [];

    public Data_Config_Food_Default DeriveFoods(IEnumerable<Model_Key_Object> placed)
    {
        // A made food takes its first state from its kind's row, so the kinds that are only ever made are listed as well as all that is
        // placed, and the older keys of all their variants are cleared.
        var foods = placed.Concat(All.Select(kind => new Model_Key_Object(kind))).Distinct()
            .Where(key => Default<Status_Food?>(key.m_Type_Object, "food") is not null)
            .Select(key => new Model_Data_Food_Default
            {
                m_Model_Key_Object = key,
                m_Status_Food = Default<Status_Food>(key.m_Type_Object, "food"),
                m_Is_In_Box = Default<bool>(key.m_Type_Object, "boxed"),
            })
            .ToLookup(row => Utils.Get_Type_House_In_Town(row.m_Model_Key_Object.m_Type_Object) == Type_House_In_Town.House_Haunted);
        return new() { m_Data_Config_Food = [.. foods[false]], m_Data_Config_Food_House_Haunted = [.. foods[true]] };
    }

    public Data_Config_Status_Default DeriveStatuses(IReadOnlyList<Model_Key_Object> placed)
    {
        // Everything placed gets a row, On where its kind names no status, so that the world reset switches back on what a child
        // switched off. A kind that is only ever made needs a row only when it names a status, and what is saved for each house has
        // its status put back with the rest of its default row.
        var statuses = new Data_Config_Status_Default();
        var isPlaced = placed.Where(key => !Utils.Check_Is_Saved_Per_House(key)).ToHashSet();
        foreach (var key in placed.Concat(All.Select(kind => new Model_Key_Object(kind))).Distinct())
        {
            if ((Default<Status_Object?>(key.m_Type_Object, "status") ?? (isPlaced.Contains(key) ? Status_Object.On : null)) is { } status)
                statuses.m_Data_Status_Defaults.Add(new() { m_Model_Key_Object = key, m_Status_Object = status });
        }
        foreach (var key in placed)
        {
            if (Default<bool>(key.m_Type_Object, "plant"))
                statuses.m_All_Plant_Tree.Add(key);
            if (Default<Type_Water_Color?>(key.m_Type_Object, "liquid") is { } liquid)
                statuses.m_Data_Type_Color.Add(new() { m_Model_Key_Object = key, m_Status_Object = (Status_Object)liquid });
        }
        return statuses;
    }

    private Picture? PictureOf(Type_Object kind, Yaml node) =>
        Read<Picture>(node, nameof(Object_Shape), "picture")
        ?? (content.Has<Picture>(SharedPictures.NameOf(kind)) ? content.Get<Picture>(SharedPictures.NameOf(kind)) : null);

    private T? Read<T>(Yaml node, string component, string member) =>
        content.Lookup(node, component, member) is { } value ? new ValueReader(content).Read<T>(value) : default;
}
