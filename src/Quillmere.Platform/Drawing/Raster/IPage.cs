using SkiaSharp;

namespace Quillmere.Platform.Drawing;

/// <summary>A square texture of premultiplied RGBA pixels, <see cref="Size"/> a side, kept wherever its painter draws from.</summary>
public interface IPage : IDisposable
{
    const int Size = 2048;

    void Write(int x, int y, SKBitmap pixels);
}
