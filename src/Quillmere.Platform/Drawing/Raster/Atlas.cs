namespace Quillmere.Platform.Drawing;

/// <summary>
/// The pixels of everything on stage, packed into a few pages. What a frame needs is made at once on all cores, what it may need soon is
/// made in the background, and a page that nothing has used for a while is given back.
/// </summary>
internal sealed class Atlas(Func<IPage> newPage) : IDisposable
{
    private const int IdleFramesBeforeRelease = 180;
    private const int BackgroundPatchesPerFrame = 12;
    private const int FinestLevelKeptWhole = 1;

    private readonly Dictionary<Artwork, RasterSet> sets = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<Patch> urgent = [], coming = [];
    private float baseDensity;
    private long frame;

    public int PageCount => pages.Count;

    public void BeginFrame(float density)
    {
        if (density != baseDensity)
            Dispose();
        baseDensity = density;
        frame++;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (frame - pages[i].LastUsedFrame <= IdleFramesBeforeRelease)
                continue;
            pages[i].Dispose();
            pages.RemoveAt(i);
        }
    }

    public RasterSet RastersOf(Artwork art) => sets.TryGetValue(art, out var set) ? set : sets[art] = new(art, baseDensity);

    /// <summary>The patch will be on a page after <see cref="EndFrame"/>.</summary>
    public void Need(Patch patch)
    {
        if (patch.Page is { } page)
            page.LastUsedFrame = frame;
        else
            urgent.Add(patch);
    }

    /// <summary>Whether the patch is on a page; if not, it will be in a few frames.</summary>
    public bool Want(Patch patch)
    {
        if (patch.Page is { } page)
            page.LastUsedFrame = frame;
        else if (patch.Pending is null)
            RenderInBackground(patch);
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

    public void EndFrame()
    {
        if (urgent.Count > 0)
            PlaceUrgent();
        for (int i = coming.Count - 1, placed = 0; i >= 0 && placed < BackgroundPatchesPerFrame; i--)
        {
            if (coming[i].Pending is { IsValueCreated: false })
                continue;
            Place(coming[i]);
            coming.RemoveAt(i);
            placed++;
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        sets.Clear();
        urgent.Clear();
        coming.Clear();
    }

    private void RenderInBackground(Patch patch)
    {
        var pending = patch.Pending = new(patch.Render);
        coming.Add(patch);
        Task.Run(() => pending.Value);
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

        // Only the newest pages are filled: a newcomer on an old page would keep a room that was left in memory.
        if (!pages.TakeLast(2).Any(page => page.TryPlace(patch, pixels)))
        {
            pages.Add(new(newPage()));
            pages[^1].TryPlace(patch, pixels);
        }
        patch.Page!.LastUsedFrame = frame;
    }
}
