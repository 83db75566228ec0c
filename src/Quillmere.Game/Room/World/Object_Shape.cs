namespace Quillmere.Game.Room;

/// <summary>Fits an object's template to its picture: the sprite, the grab area, the corners, and a node for each of the picture's marks.</summary>
public sealed class Object_Shape : Component, IAssembler
{
    /// <summary>No grab area is smaller than this on a side.</summary>
    public const float SmallestGrab = 0.7f;

    /// <summary>Things up to this size are grabbed anywhere in their box, which suits small hands better than their outline.</summary>
    private const float LargestBoxGrab = 1.8f;

    /// <summary>A container takes nothing larger than its box, so a flat one counts as this high, or as high as it is wide.</summary>
    private const float Headroom = 2.5f;

    /// <summary>A small character lies this much nearer the head of a bed, to reach the pillow.</summary>
    private const float SmallSleeperShift = 0.5f;

    public Type_Object Kind = Type_Object.None;

    /// <summary>The picture that is shown and measured; the kind's own when unset.</summary>
    public Picture? Picture;

    /// <summary>When false the picture is only measured, because a figure or a component does the drawing.</summary>
    public bool Drawn = true;

    /// <summary>Marks that replace the picture's of the same name: each [x, y], [left, bottom, right, top] or a polygon's corners.</summary>
    public Dictionary<string, float[][]> Marks = [];

    /// <summary>Set for a room's main floor, which is drawn as part of the backdrop: its surface, unless it marks its own.</summary>
    public Rect? Ground;

    private Base_Object Owner => Get<Base_Object>() ?? throw new InvalidOperationException("a shape needs a Base_Object beside it.");

    public static Mark MarkOf(string name, float[] numbers) => new(name, numbers switch
    {
        [var x, var y] => [new(x, y)],
        [var left, var bottom, var right, var top] => new Rect(left, bottom, right, top).Corners(),
        { Length: >= 6 } when numbers.Length % 2 == 0 => [.. numbers.Chunk(2).Select(corner => new Vector2(corner[0], corner[1]))],
        _ => throw new FormatException($"mark '{name}' is not [x, y], [left, bottom, right, top] or the corners of a polygon."),
    });

    public void Assemble()
    {
        if (Ground is { } ground)
        {
            Marks.TryAdd("surface", [[ground.Min.X, ground.Min.Y, ground.Max.X, ground.Max.Y]]);
            Marks.TryAdd("foot", [[ground.Center.X, ground.Min.Y]]);
        }
        else
        {
            Picture ??= Find_Picture(SharedPictures.NameOf(Kind));
        }

        List<Mark> marks =
        [
            .. Picture?.AllMarks.Where(mark => !Marks.ContainsKey(mark.Name)) ?? [],
            .. Marks.SelectMany(named => named.Value.Select(numbers => MarkOf(named.Key, numbers))),
        ];

        Show_Picture();
        Fit_Box(marks);
        var placed = marks.GroupBy(mark => mark.Name).ToDictionary(named => named.Key, named => named.Select(Place).ToList());
        Fit_Surfaces(placed.GetValueOrDefault("surface", []));
        Fit_Places(placed.GetValueOrDefault("slot", []), placed.GetValueOrDefault("seat", []), placed.GetValueOrDefault("lie", []));
    }

    /// <summary>Where presses take an object drawn as the picture: its outline, or for a small one its box, widened to the least grab.</summary>
    public static Vector2[] Grab_Area(Picture picture)
    {
        var box = picture.Bounds;
        if (Math.Max(box.Width, box.Height) > LargestBoxGrab && Math.Min(box.Width, box.Height) > SmallestGrab)
            return [.. picture.Outline];
        var size = Vector2.Max(box.Size, new(SmallestGrab));
        return new Rect(box.Center.X - size.X / 2, box.Min.Y, box.Center.X + size.X / 2, box.Min.Y + size.Y).Corners();
    }

    private Picture? Find_Picture(string name) => Engine.Content.Has<Picture>(name) ? Engine.Content.Get<Picture>(name) : null;

    private Node Part(string name) => Node.Find(name) ?? throw new InvalidOperationException($"an object needs a node '{name}'.");

    private void Show_Picture()
    {
        if (!Drawn || Picture is null)
            return;
        Part("Sprite").Get<SpriteRenderer>()!.Picture ??= Picture;
        if (Find_Picture($"{Picture.Name}-top") is { } front)
            Owner.m_Sprite_Top = new Node("Top", Part("Sprite")).Add<SpriteRenderer>(top => top.Picture = front);
    }

    private void Fit_Box(List<Mark> marks)
    {
        var grab = Node.Find("Grab")?.Get<Collider>();
        if (grab is { Points: [] } && Picture is not null && !marks.Exists(mark => mark.Name == "grab"))
            grab.Points = Grab_Area(Picture);

        var areas = marks.FindAll(mark => mark.Name is "surface" or "grab");
        var box = marks.Find(mark => mark.Name == "box")?.Bounds ?? Picture?.Bounds
            ?? Rect.Around([.. areas.SelectMany(mark => mark.Points), .. grab?.Points ?? []]);
        float height = areas.Exists(mark => mark.Name == "surface") ? Math.Max(box.Height, Math.Min(box.Width, Headroom)) : box.Height;
        Part("BottomLeft").LocalPosition = box.Min.WithZ();
        Part("TopRight").LocalPosition = new(box.Max.X, box.Min.Y + height, 0);
    }

    /// <summary>A point moves the node of its name, and an area shapes that node's collider. The second "seat" is "Seat2".</summary>
    private Node Place(Mark mark, int index)
    {
        string name = char.ToUpperInvariant(mark.Name[0]) + mark.Name[1..] + (index > 0 ? index + 1 : "");
        var node = Node.Find(name) ?? new Node(name, Node);
        if (mark.IsPoint)
            node.Position = Node.ToWorld(mark.Position.WithZ());
        else if (mark.Name != "box")
            node.GetOrAdd<Collider>().Points = [.. mark.Points];
        return node;
    }

    private void Fit_Surfaces(List<Node> surfaces)
    {
        if (surfaces is not [var first, ..] || !Owner.m_Is_Has_Children)
            return;
        foreach (var surface in surfaces)
            Receive_Drops(surface).Node.GetOrAdd<Collider_Detect_Drop>().m_Base_Object = Owner;
        Owner.m_Collider_Hold_Drop = Owner.m_Collider_Can_Move = first.Get<Collider>();

        // What is let go against a solid front slides down it, where it would otherwise stand hidden behind.
        if (Node.Find("Front") is not { } front)
            return;
        var tops = surfaces.Select(surface => surface.Get<Collider>()!.Box).Aggregate((a, b) => a.Union(b));
        Receive_Drops(front).Node.GetOrAdd<Collider>().Box = new(tops.Min.X, 0, tops.Max.X, tops.Min.Y);
        Part("Tops").GetOrAdd<Collider>().Box = tops;
        Part("Base").GetOrAdd<Collider>().Box = new(tops.Min.X, -0.6f, tops.Max.X, -0.1f);
    }

    private void Fit_Places(List<Node> slots, List<Node> seats, List<Node> lying)
    {
        Owner.m_Pos_Default_Auto_Move.AddRange(slots);
        if (Get<Object_Interact_With_Character>() is not { } furniture)
            return;

        var places = furniture.m_Target_Anim_Character == Type_Anim_Character.Idle_To_Lie ? lying : seats;
        if (places.Count == 0)
            throw new InvalidOperationException($"{Kind} has no place marked for a character.");
        furniture.m_Pos_Lie_Medium = lying.FirstOrDefault();
        if (lying is [var middle, ..])
            furniture.m_Pos_Lie_Small ??= new Node("Pillow", middle) { LocalPosition = new(-SmallSleeperShift, 0, 0) };
        Owner.m_Pos_Default_Auto_Move_Character.AddRange(places);
        Owner.m_Max_Player_In_Object = places.Count;

        // A character need only be held near a place to take it.
        var reach = Receive_Drops(new Node("Reach", Node));
        reach.m_Is_Using_Move_Character = true;
        var around = Rect.Around([.. places.Select(place => place.LocalPosition.XY())]);
        float sideways = places == lying ? 2 : 0.9f;
        reach.Node.Add<Collider>().Box = new(around.Min - new Vector2(sideways, 0.7f), around.Max + new Vector2(sideways, 1.2f));
    }

    private Collider_Object_Can_Move Receive_Drops(Node area)
    {
        area.Layer = RoomLayers.Drop;
        var receiver = area.GetOrAdd<Collider_Object_Can_Move>();
        receiver.m_Base_Object = Owner;
        return receiver;
    }
}
