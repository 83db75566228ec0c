namespace Quillmere.Game.Room;

/// <summary>A room as its "*.room.yaml" file gives it: one nested list of what stands where. Its scene and its default rows follow from it.</summary>
public sealed class RoomPlan
{
    /// <summary>Where the wall meets the floor, unless the plan says otherwise.</summary>
    private const float UsualFloorLine = -2.2f;

    private const float LowestY = -5.3f;

    /// <summary>What stands in the scene is drawn behind all that stands on the main floor, unless the plan says otherwise.</summary>
    private const int UsualRootOrder = -100;

    private readonly Yaml plan;
    private readonly Lazy<List<Model_Tile_Object>> rows;

    public RoomPlan(Yaml plan, KindCatalogue kinds, Func<YamlText, Model_Key_Object> number)
    {
        plan.AllowOnly("scene", "backdrop", "from", "to", "floorLine", "things", "stage");
        this.plan = plan;
        Scene = Enum.TryParse(plan.Required("scene").Text, out Type_Scene scene) ? scene : throw plan.Error($"there is no scene '{plan["scene"]}'.");
        Roots = [.. plan.Required("things").Items.Select(entry => new Placement(entry, null, number))];
        rows = new(() => [.. Things.Select((thing, index) => RowOf(thing, index, kinds))]);
    }

    public Type_Scene Scene { get; }

    public Type_House Floor => Utils.Convert_Type_Scene_To_Type_House(Scene);

    /// <summary>What stands in the scene itself; the first is the main floor.</summary>
    public IReadOnlyList<Placement> Roots { get; }

    public IEnumerable<Placement> Things => Roots.SelectMany(root => root.WithContents());

    public string Backdrop => plan.Required("backdrop").Text;

    /// <summary>The area of the main floor, unless its kind marks its own.</summary>
    public Rect Ground => new(plan.Required("from").Float, LowestY, plan.Required("to").Float, plan["floorLine"]?.Float ?? UsualFloorLine);

    public Data_Config_Object_Default DeriveDefaults() => new()
    {
        m_Type_House_In_Town = Utils.Convert_Type_House_In_Town(Floor),
        m_Data_Main_Key = [.. Roots.Select(root => root.Key)],
        m_All_Data_Default = [.. rows.Value],
    };

    /// <summary>The shared "room" template, fitted to this room's size and furnished with its roots; then the plan's own "stage".</summary>
    public Yaml DeriveScene() => plan.List("room", plan.Map(
        (nameof(Data_Manager), plan.Map(("m_Type_Scene", Scene), ("m_Type_House", Floor), ("m_Floor_Of_Room", Roots[0].Name))),
        (nameof(House_Controller), plan.Map(("m_Type_House", Floor))),
        ("children", plan.Map(
            ("Backdrop", plan.Map((nameof(SpriteRenderer), plan.Map(("picture", plan.Required("backdrop")))))),
            ("Map", plan.Map(
                ("at", plan.List(Ground.Center.X, 0)),
                (nameof(SpriteRenderer), plan.Map(("size", plan.List(Ground.Width, 2 * Camera.TrueSizeHalfHeight)))))),
            ("RoomTopRight", At(Ground.Max.X, Camera.TrueSizeHalfHeight)),
            ("RoomBottomLeft", At(Ground.Min.X, LowestY)),
            ("RoomBottomLeftWithTray", At(Ground.Min.X, LowestY)),
            ("Things", plan.Map(("children", plan.Map(Roots.Select(root => ($"{root.Name} root", (object)RootNode(root)))))))))),
        plan["stage"] ?? plan.Map());

    private Yaml At(float x, float y) => plan.Map(("at", plan.List(x, y)));

    private (string Layer, int Order) SortingOf(Placement thing) => thing["sorting"]?.Items switch
    {
        [var layer, var order] => (layer.Text, order.Int),
        [var order] => ("Default", order.Int),
        _ => ("Default", thing.Container is null && thing != Roots[0] ? UsualRootOrder : 0),
    };

    private Yaml RootNode(Placement root)
    {
        var (at, (layer, order)) = (root.Source, SortingOf(root));
        var sorting = at.Map(("children", at.Map(("Sprite", at.Map((nameof(SpriteRenderer), at.Map(("sortingLayer", layer), ("sortingOrder", order))))))));
        var key = $"{root.Kind} {(int)root.Key.m_Type_Sub_Object} {(int)root.Key.m_Type_Sub_Object_2}";
        return at.Map(
            ("at", root["at"] ?? at.List(0, 0)),
            (nameof(Scene_Object), at.Map(("key", key), ("under", root["under"] ?? (object)"null"))),
            ("children", at.Map((root.Name, at.List(root.Description, sorting, root == Roots[0] ? MainFloor() : at.Map())))));
    }

    private Yaml MainFloor() => plan.Map((nameof(Object_Shape), plan.Map(
        ("ground", plan.List(Ground.Min.X, Ground.Min.Y, Ground.Max.X, Ground.Max.Y)))));

    private Model_Tile_Object RowOf(Placement thing, int index, KindCatalogue kinds)
    {
        var row = Utils.Convert_Model_Key_To_Model_Tile(thing.Key);
        (row.m_Sorting_Layer, row.m_Order_In_Layer) = SortingOf(thing);
        row.m_Index = index;
        row.m_Id_Color = thing["color"]?.Int ?? 0;
        row.m_Posision = thing.Position(kinds).WithZ();
        row.m_Scale = Vector3.One;
        row.m_Rotation = new(0, thing["mirror"]?.Bool == true ? 180 : 0, 0);
        row.m_Status_Object = kinds.Default<Status_Object>(thing.Kind, "status");
        row.Set_Parent(thing.Container?.Key);
        row.Set_Data_Children(thing.Contents.Select(item => item.Key.ToString()));
        return row;
    }
}
