using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>
/// The pixels of everything on stage, packed into a few pages. What a frame needs is made at once on all cores, what it may need soon is
/// made in the background, and a page that nothing has used for a while is given back.
/// </summary>
internal sealed class Atlas(Func<IPage> newPage) : IDisposable
{
    private const int IdleFramesBeforeRelease = 180;

    /// <summary>Long enough for a new scene to have asked for everything on its stage, loading screen or not.</summary>
    private const int FramesForNewScene = 30;

    /// <summary>Textures kept for the next pages rather than made again: a room change gives some back and asks for as many.</summary>
    private const int SpareTextures = 2;

    private const int BackgroundPatchesPerFrame = 12;

    /// <summary>
    /// How long a patch that was asked for in the background still waits its turn. One that nothing has asked for since, as its
    /// scene has gone or its view moved on, is not made.
    /// </summary>
    private const int FramesAskedForKept = 30;
    private const int FinestLevelKeptWhole = 1;

    private readonly Dictionary<Artwork, RasterSet> sets = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<Patch> urgent = [], waiting = [];
    private readonly List<(Patch Patch, Lazy<SKBitmap> Pixels, Task Made)> coming = [];

    /// <summary>
    /// The patches made in the background at once, which with those made and not yet placed are all the pixels on their way: as many as
    /// keep every core busy and the pages fed, and not a whole room's.
    /// </summary>
    private readonly int inFlight = Math.Max(2 * Environment.ProcessorCount, 2 * BackgroundPatchesPerFrame);
    private readonly List<(IPage Texture, long Since)> spares = [];
    private volatile (Artwork[] Arts, Func<bool> While)[] keptReady = [];
    private volatile HashSet<Artwork> kept = [];
    private bool keepsReady;
    private float baseDensity;
    private long frame, beforeScene = -1;

    public int PageCount => pages.Count;

    public void BeginFrame(float density)
    {
        if (density != baseDensity)
            Dispose();
        baseDensity = density;
        frame++;
        var sceneSettled = beforeScene >= 0 && frame - beforeScene > FramesForNewScene;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            var idle = frame - page.LastUsedFrame;
            if (sceneSettled && page.IsSealed && idle < frame - beforeScene && 2 * page.AreaUsedSince(beforeScene) < page.Area)
                page.IsRetiring = true;
            var isLeftOver = page.IsRetiring ? idle > FramesForNewScene : sceneSettled && page.IsSealed && idle >= frame - beforeScene;
            // What is kept ready goes as soon as no screen that is up leads to it, unless it is drawn.
            var isNoLongerKept = page.IsKept && !keepsReady && idle > 1;
            if (isLeftOver || isNoLongerKept || idle > IdleFramesBeforeRelease)
                Release(i);
        }
        if (sceneSettled)
            beforeScene = -1;
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            if (frame - spares[i].Since <= IdleFramesBeforeRelease)
                continue;
            spares[i].Texture.Dispose();
            spares.RemoveAt(i);
        }
    }

    /// <summary>
    /// Called in the first frame of a new scene. Nothing more is put on the pages there are, so that what the scene brings is not mixed
    /// with what the last one left. Once the new scene has drawn a while, the pages that it has not used are given back, and what it
    /// uses of a page that is mostly left over is made again on a new page, after which that page goes too.
    /// </summary>
    public void SceneChanged()
    {
        foreach (var page in pages)
            page.IsSealed = true;
        beforeScene = frame - 1;
    }

    /// <inheritdoc cref="RasterSet.IsSettled"/>
    public bool IsSettled(RasterSet rasters, float shownDensity) => rasters.IsSettled(shownDensity, frame);

    public RasterSet RastersOf(Artwork art) => sets.TryGetValue(art, out var set) ? set : sets[art] = new(art, baseDensity);

    /// <summary>The patch will be on a page after <see cref="EndFrame"/>.</summary>
    public void Need(Patch patch)
    {
        if (patch.Page is not null)
            Use(patch);
        else
            urgent.Add(patch);
    }

    /// <summary>Whether the patch is on a page; if not, it will be in a few frames.</summary>
    public bool Want(Patch patch)
    {
        if (patch.Page is not null)
            Use(patch);
        else
        {
            patch.LastUsedFrame = frame;
            if (patch.Pending is null)
                RenderInBackground(patch);
        }
        return patch.Page is not null;
    }

    /// <summary>Keeps a raster ready for when it scrolls into view, unless it is a magnified backdrop, which would be huge.</summary>
    public void KeepWarm(Raster raster)
    {
        if (raster.Level > FinestLevelKeptWhole && raster.Patches.Length > 1)
            return;
        foreach (var patch in raster.Patches)
            Want(patch);
    }

    /// <summary>
    /// From now on keeps the art on a page at the size that an unscaled sprite shows it, made in the background like anything kept warm,
    /// in the frames in which the condition holds; in others it is let go like anything else that is not drawn. May be called from any
    /// thread, with art that has been read.
    /// </summary>
    public void KeepReady(IEnumerable<Artwork> arts, Func<bool> whenever)
    {
        lock (sets)
        {
            keptReady = [.. keptReady, ([.. arts], whenever)];
            kept = [.. keptReady.SelectMany(group => group.Arts)];
        }
    }

    public void EndFrame()
    {
        keepsReady = false;
        foreach (var (arts, whenever) in keptReady)
        {
            if (!whenever())
                continue;
            keepsReady = true;
            foreach (var art in arts)
                KeepWarm(RastersOf(art).For(baseDensity));
        }
        if (urgent.Count > 0)
            PlaceUrgent();
        for (int i = coming.Count - 1, placed = 0; i >= 0 && placed < BackgroundPatchesPerFrame; i--)
        {
            var (patch, pixels, _) = coming[i];
            if (patch.Pending == pixels && !pixels.IsValueCreated)
                continue;
            if (patch.Pending == pixels)
            {
                Place(patch);
                placed++;
            }
            coming.RemoveAt(i);
        }
        StartWaiting();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Vacate().Dispose();
        foreach (var (texture, _) in spares)
            texture.Dispose();
        pages.Clear();
        spares.Clear();
        sets.Clear();
        urgent.Clear();
        foreach (var (patch, pixels, made) in coming)
        {
            patch.Pending = null;
            made.ContinueWith(_ => pixels.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        coming.Clear();
        foreach (var patch in waiting)
            patch.Pending = null;
        waiting.Clear();
    }

    private void Use(Patch patch)
    {
        var page = patch.Page!;
        page.LastUsedFrame = patch.LastUsedFrame = frame;

        // It is drawn from the old page until it is on a new one.
        if (page.IsRetiring && patch.Pending is null)
            RenderInBackground(patch);
    }

    private void Release(int index)
    {
        var texture = pages[index].Vacate();
        pages.RemoveAt(index);
        if (spares.Count < SpareTextures)
            spares.Add((texture, frame));
        else
            texture.Dispose();
    }

    /// <summary>
    /// A spare texture; else that of a page of the last scene that the new one has not drawn from, which is worth more as room for
    /// the new one than as what the new one may still ask for, and is made again if it does; else a new one.
    /// </summary>
    private IPage Texture()
    {
        if (spares.Count > 0)
        {
            var spare = spares[^1].Texture;
            spares.RemoveAt(spares.Count - 1);
            return spare;
        }
        var unused = beforeScene < 0 ? -1 : pages.FindIndex(page => page.IsSealed && page.LastUsedFrame <= beforeScene);
        if (unused < 0)
            return newPage();
        var texture = pages[unused].Vacate();
        pages.RemoveAt(unused);
        return texture;
    }

    private void RenderInBackground(Patch patch)
    {
        patch.Pending = new(patch.Render);
        waiting.Add(patch);
    }

    /// <summary>Starts making the patches asked for last, as far as there is room on the way.</summary>
    private void StartWaiting()
    {
        for (var i = waiting.Count - 1; i >= 0 && coming.Count < inFlight; i--)
        {
            var patch = waiting[i];
            waiting.RemoveAt(i);
            if (patch.Pending is not { IsValueCreated: false } pixels)
                continue;
            if (frame - patch.LastUsedFrame > FramesAskedForKept)
            {
                patch.Pending = null;
                continue;
            }
            coming.Add((patch, pixels, Task.Run(() => _ = pixels.Value)));
        }
    }

    private void PlaceUrgent()
    {
        var patches = urgent.Distinct().ToArray();
        urgent.Clear();
        Parallel.ForEach(patches, patch => _ = (patch.Pending ??= new(patch.Render)).Value);
        foreach (var patch in patches.OrderByDescending(patch => patch.Area.Height))
            Place(patch);
    }

    private void Place(Patch patch)
    {
        if (patch.Pending is null)
            return;
        using var pixels = patch.Pending.Value;
        patch.Pending = null;

        // Only the newest pages are filled: a newcomer on an old page would keep a room that was left in memory. What is kept ready
        // has pages of its own, which neither keep a scene that has gone nor are kept by one.
        var isKept = kept.Contains(patch.Raster.Art);
        if (!pages.Where(page => page.IsKept == isKept).TakeLast(2).Any(page => !page.IsSealed && page.TryPlace(patch, pixels)))
        {
            pages.Add(new(Texture()) { IsKept = isKept });
            pages[^1].TryPlace(patch, pixels);
        }
        patch.Page!.LastUsedFrame = patch.LastUsedFrame = frame;
    }
}
