namespace Quillmere.Platform.Skeletons;

/// <summary>Shows a skeleton with its origin on the node. Naming a part, picture or animation that it lacks throws.</summary>
public sealed partial class Figure : Renderer
{
    private static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(-1, 1);

    private PartState[] states = [];
    private Color skinColor = Color.White;

    /// <summary>Setting it starts afresh: its own pictures, no tints and no skin.</summary>
    public SkeletonData? Skeleton
    {
        get;
        set
        {
            field = value;
            states = [.. (value?.Parts ?? []).Select(part => new PartState { Attachment = part.Attachment, Tint = Color.White })];
            (Skin, skinColor) = (null, Color.White);
            Begin(Animation, completed: null, fade: false);
        }
    }

    public string? Skin { get; private set; }

    /// <summary>The box in the world around the solid part of all that it shows at present.</summary>
    public Rect Bounds => Enumerable.Range(0, states.Length).Where(part => states[part] is { Alpha: > 0, Shown.Picture: not null })
        .Select(part => states[part].Shown.Picture!.Bounds.Transformed(PictureToWorld(part)))
        .DefaultIfEmpty(Rect.Centered(Node.Position.XY(), default)).Aggregate((all, box) => all.Union(box));

    private SkeletonData Data => Skeleton ?? throw new InvalidOperationException("The figure has no skeleton.");

    /// <summary>Changes the colour of the skin parts and nothing else. False, and no change, when there is no such skin.</summary>
    public bool TrySetSkin(string name)
    {
        if (!Data.Skins.TryGetValue(name, out var color))
            return false;
        (Skin, skinColor) = (name, color);
        return true;
    }

    /// <summary>Gives a part a picture by name, or empties it. An animation that keys the part's picture shows its own meanwhile.</summary>
    public void SetAttachment(string part, string? picture) => states[Data.IndexOf(part)].Attachment = string.IsNullOrEmpty(picture)
        ? default
        : Attachment.Find(Data.Pictures, picture) ?? throw new ArgumentException($"there is no Picture '{picture}'.");

    /// <summary>The name of the picture that a part shows at present.</summary>
    public string? AttachmentOf(string part) => states[Data.IndexOf(part)].Shown.Picture?.Name;

    /// <summary>How opaque a part is drawn at present, with the fading of the parts above it.</summary>
    public float AlphaOf(string part) => states[Data.IndexOf(part)].Alpha;

    public void SetTint(string part, Color tint) => states[Data.IndexOf(part)].Tint = tint;

    public Color TintOf(string part) => states[Data.IndexOf(part)].Tint;

    /// <summary>Where a part's pivot is in the world.</summary>
    public Vector2 PositionOf(string part) => Vector2.Transform(Data.Parts[Data.IndexOf(part)].Pivot, ToWorld(part));

    /// <summary>Takes a point of the figure as it was drawn to where the part has carried it in the world.</summary>
    public Matrix3x2 ToWorld(string part) => states[Data.IndexOf(part)].ToFigure * Node.World;

    public override void Draw(DrawList list)
    {
        for (int part = 0; part < states.Length; part++)
        {
            ref readonly var state = ref states[part];
            if (state.Shown is not (Picture picture, var trim) || state.Alpha <= 0 || state.ToFigure.GetDeterminant() == 0)
                continue;
            var toWorld = PictureToWorld(part);
            var light = Tint with { A = Tint.A * state.Alpha };
            var (isSkin, blend) = (Data.Parts[part].IsSkin, Data.Parts[part].Blend);
            list.Add(picture, toWorld, isSkin ? light * state.Tint * skinColor : light * state.Tint, blend);
            if (trim is not null)
                list.Add(trim, toWorld, light, blend);
        }
    }

    private Matrix3x2 PictureToWorld(int part) =>
        (Data.Parts[part].IsMirrored ? Mirror * states[part].ToFigure : states[part].ToFigure) * Node.World;

    private struct PartState
    {
        public Attachment Attachment;
        public Attachment? Swapped;
        public Color Tint;
        public Pose Pose;
        public Pose FadingFrom;
        public Matrix3x2 ToFigure;
        public float Alpha;

        public readonly Attachment Shown => Swapped ?? Attachment;
    }
}
