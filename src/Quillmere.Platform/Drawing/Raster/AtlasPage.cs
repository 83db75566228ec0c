using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A page being filled with patches, shelf by shelf.</summary>
internal sealed class AtlasPage(IPage texture)
{
    private const int ShelfStep = 32;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<Patch> patches = [];
    private int shelvedHeight;

    public IPage Texture { get; } = texture;

    public long LastUsedFrame { get; set; }

    /// <summary>Whether the page is closed to newcomers, as it holds what a scene that has gone drew.</summary>
    public bool IsSealed { get; set; }

    /// <summary>Whether what is still used of the page is being made again elsewhere, so that the page can go.</summary>
    public bool IsRetiring { get; set; }

    /// <summary>Whether the page holds pictures kept ready for a scene that may open with no loading screen, and nothing else.</summary>
    public bool IsKept { get; init; }

    public int Area => IPage.Size * IPage.Size;

    public bool TryPlace(Patch patch, SKBitmap pixels)
    {
        var height = (pixels.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(s => s.Height >= height && s.Height <= height * 3 / 2 && s.Used + pixels.Width <= IPage.Size);
        if (index < 0)
        {
            if (shelvedHeight + height > IPage.Size)
                return false;
            index = shelves.Count;
            shelves.Add((shelvedHeight, height, 0));
            shelvedHeight += height;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + pixels.Width };
        Texture.Write(shelf.Used, shelf.Top, pixels);
        patch.Page = this;
        patch.Offset = new(shelf.Used + Patch.Margin - patch.Area.Left, shelf.Top + Patch.Margin - patch.Area.Top);
        patches.Add(patch);
        return true;
    }

    /// <summary>The pixels of the patches on this page that have been used after the frame.</summary>
    public long AreaUsedSince(long frame) => patches.Where(patch => patch.Page == this && patch.LastUsedFrame > frame)
        .Sum(patch => (long)(patch.Area.Width + 2 * Patch.Margin) * (patch.Area.Height + 2 * Patch.Margin));

    /// <summary>Takes the patches off the page, and hands back its texture for another page or to be disposed.</summary>
    public IPage Vacate()
    {
        foreach (var patch in patches)
        {
            if (patch.Page == this)
                patch.Page = null;
        }
        patches.Clear();
        return Texture;
    }
}
