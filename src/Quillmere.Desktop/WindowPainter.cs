using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>Shows draw lists in the window, at its real pixel size and between black bars where its shape differs.</summary>
public sealed unsafe class WindowPainter : IDisposable
{
    private static readonly ushort[] Triangles = DrawList.TriangleIndices(DrawList.MaxQuadsInBatch);

    private readonly Window window;
    private Letterbox box;

    public WindowPainter(Window window)
    {
        this.window = window;
        List = new(() => new Page(window.Renderer), exact: false);
    }

    public DrawList List { get; }

    /// <summary>Fills <see cref="List"/> with a run's present frame.</summary>
    public void Compose(DrawSorter sorter)
    {
        box = window.Letterbox;
        List.Begin(box.Width, box.Height);
        sorter.Draw(List);
        List.End();
    }

    /// <summary>Hands the composed frame to the renderer.</summary>
    public void Paint()
    {
        var renderer = window.Renderer;
        var viewport = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderClipRect(renderer, null);
        var hasBars = box.Left > 0 || box.Top > 0;
        var behind = hasBars ? Color.Black : List.Background;
        SDL_SetRenderDrawColorFloat(renderer, behind.R, behind.G, behind.B, 1);
        SDL_RenderClear(renderer);
        if (hasBars)
        {
            SDL_SetRenderDrawColorFloat(renderer, List.Background.R, List.Background.G, List.Background.B, 1);
            SDL_RenderFillRect(renderer, null);
        }

        foreach (var batch in List.Batches)
        {
            var clip = new SDL_Rect { x = batch.Clip.Left, y = batch.Clip.Top, w = batch.Clip.Width, h = batch.Clip.Height };
            SDL_SetRenderClipRect(renderer, &clip);
            ((Page)batch.Page).Blend = batch.Blend;
            PaintQuads(batch.Page, List.Vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
        }
    }

    /// <summary>The one SDL call that draws a batch.</summary>
    public void PaintQuads(IPage page, ReadOnlySpan<Vertex> vertices)
    {
        fixed (ushort* indices = Triangles)
        fixed (Vertex* first = vertices)
        {
            // A Vertex is laid out as SDL's own is.
            var vertex = (SDL_Vertex*)first;
            SDL_RenderGeometryRaw(
                window.Renderer, ((Page)page).Texture, &vertex->position.x, sizeof(Vertex), &vertex->color, sizeof(Vertex),
                &vertex->tex_coord.x, sizeof(Vertex), vertices.Length, (nint)indices, vertices.Length / 4 * 6, sizeof(ushort));
        }
    }

    public void Present() => SDL_RenderPresent(window.Renderer);

    /// <summary>Gives the textures back. They are made again if more is drawn.</summary>
    public void Dispose() => List.Dispose();

    private sealed class Page : IPage
    {
        // Pixels are premultiplied: light adds its colour as it stands, and leaves the frame's alpha as it was.
        private const SDL_BlendMode LayOver = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED, AddLight = SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED;

        public Page(SDL_Renderer* renderer)
        {
            const SDL_PixelFormat rgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            Texture = SDL_CreateTexture(renderer, rgbaBytes, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, IPage.Size, IPage.Size);
            if (Texture is null)
                throw new DisplayException("The display has no room for the game's pictures");
            SDL_SetTextureBlendMode(Texture, LayOver);
        }

        public SDL_Texture* Texture { get; }

        /// <summary>How its quads meet the frame, from the next one drawn on. SDL keeps with each drawing the mode it had when it was asked.</summary>
        public Blend Blend
        {
            get;
            set
            {
                if (value == field)
                    return;
                field = value;
                SDL_SetTextureBlendMode(Texture, value == Blend.Add ? AddLight : LayOver);
            }
        }

        public void Write(int x, int y, SKBitmap pixels)
        {
            var area = new SDL_Rect { x = x, y = y, w = pixels.Width, h = pixels.Height };
            SDL_UpdateTexture(Texture, &area, pixels.GetPixels(), pixels.RowBytes);
        }

        public void Dispose() => SDL_DestroyTexture(Texture);
    }
}
