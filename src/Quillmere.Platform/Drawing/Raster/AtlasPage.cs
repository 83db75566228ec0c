using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A page being filled with patches, shelf by shelf.</summary>
internal sealed class AtlasPage(IPage texture) : IDisposable
{
    private const int ShelfStep = 32;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<Patch> patches = [];
    private int shelvedHeight;

    public IPage Texture { get; } = texture;

    public long LastUsedFrame { get; set; }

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

    public void Dispose()
    {
        foreach (var patch in patches)
            patch.Page = null;
        Texture.Dispose();
    }
}
