using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A corner of a quad: its place in output pixels, its premultiplied tint and its place on the page, from 0 to 1.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 PagePosition);

/// <summary>A run of quads, four vertices each in order around the edge, that share a page, a clip rectangle and a blend.</summary>
public record struct Batch(IPage Page, SKRectI Clip, int FirstQuad, int QuadCount, Blend Blend = Blend.Normal);

/// <summary>One frame as textured quads, back to front. Renderers add to it; a painter draws its batches.</summary>
/// <param name="newPage">Makes a texture that the painter can draw from.</param>
/// <param name="exact">Always wait for the sharpest pixels and do nothing in the background, as a still picture wants.</param>
public sealed partial class DrawList(Func<IPage> newPage, bool exact) : IDisposable
{
    public const int MaxQuadsInBatch = 4096;

    private const float ScreenHeightInUnits = Screen.Height / Screen.PixelsPerUnit;

    private readonly Atlas atlas = new(newPage);
    private readonly List<Quad> quads = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private SKRectI screen, clip;
    private Matrix3x2 view;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public Color Background { get; set; }

    public int PageCount => atlas.PageCount;

    /// <summary>
    /// Whether what is added next lies under something that hides the whole screen. It is drawn from the pixels that it has, if they are
    /// made, rather than at a new size that no one would see: a view that zooms on under a loading screen would make them at each step.
    /// </summary>
    public bool IsHidden { get; set; }

    /// <summary>The two triangles of each of so many quads, as indices into their vertices.</summary>
    public static ushort[] TriangleIndices(int quadCount)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, quadCount).SelectMany(quad => corners.Select(corner => (ushort)(4 * quad + corner)))];
    }

    /// <summary>Starts a frame of so many output pixels.</summary>
    public void Begin(int width, int height)
    {
        clip = screen = new(0, 0, width, height);
        atlas.BeginFrame(height / ScreenHeightInUnits);
        quads.Clear();
    }

    /// <summary>What is added next is drawn as if <paramref name="seen"/> filled the screen, and only inside the clip, if any.</summary>
    public void LookAt(Rect seen, Rect? clipTo = null)
    {
        // The view moves by whole pixels, so that what is aligned to them keeps its place among its neighbours as the camera pans.
        var scale = new Vector2(screen.Width, screen.Height) / seen.Size;
        view = new(scale.X, 0, 0, -scale.Y, MathF.Round(-seen.Min.X * scale.X), MathF.Round(seen.Max.Y * scale.Y));
        clip = clipTo is { } area ? SKRectI.Intersect(screen, SKRectI.Round(BoxOf(ToSkia(area), view))) : screen;
    }

    /// <summary>Makes the pixels that are still missing and groups the quads into batches.</summary>
    public void End()
    {
        atlas.EndFrame();
        vertices.Clear();
        batches.Clear();
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var page = quad.Patch.Page!.Texture;
            if (batches is not [.., var last] || last.Page != page || last.Clip != quad.Clip || last.Blend != quad.Blend
                || last.QuadCount == MaxQuadsInBatch)
                batches.Add(new(page, quad.Clip, vertices.Count / 4, 0, quad.Blend));
            CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
            AddCorner(quad, quad.Area.Left, quad.Area.Top);
            AddCorner(quad, quad.Area.Right, quad.Area.Top);
            AddCorner(quad, quad.Area.Right, quad.Area.Bottom);
            AddCorner(quad, quad.Area.Left, quad.Area.Bottom);
        }
    }

    /// <summary>
    /// Keeps the pictures of a scene that opens with no loading screen made, so that its first frame does not wait for them, in the
    /// frames in which <paramref name="whenever"/> holds (always, if absent): while a screen that opens it is up. Safe to call from any
    /// thread, once the pictures have been read.
    /// </summary>
    public void KeepReady(IEnumerable<Artwork> arts, Func<bool>? whenever = null) => atlas.KeepReady(arts, whenever ?? (() => true));

    /// <summary>What was drawn before now belongs to a scene that has gone: its pages go once the new scene has shown what it needs.</summary>
    public void SceneChanged() => atlas.SceneChanged();

    public void Dispose() => atlas.Dispose();

    private void AddCorner(in Quad quad, float x, float y) =>
        vertices.Add(new(Vector2.Transform(new(x, y), quad.ToScreen), quad.Tint, (new Vector2(x, y) + quad.Patch.Offset) / IPage.Size));

    /// <summary>An area of a patch, in its raster's pixels.</summary>
    private readonly record struct Quad(Patch Patch, SKRect Area, Matrix3x2 ToScreen, Vector4 Tint, SKRectI Clip, Blend Blend);
}
