namespace Quillmere.Game.Core;

/// <summary>Sizes a background so that it covers its canvas without changing shape.</summary>
public sealed class AutoScaleBackground : Component
{
    public float defaultWidth = 1920;
    public float defaultHeight = 1080;

    /// <summary>The canvas above it, unless another is given.</summary>
    public Canvas? m_Canvas;

    private Vector2 CanvasSize => (m_Canvas ?? Node.GetAbove<Canvas>())?.Size ?? Screen.Size;

    public void GetCanvasSize() => Log.Error($"Canvas size: {CanvasSize}");

    protected override void OnStart()
    {
        var design = new Vector2(defaultWidth, defaultHeight);
        var needed = CanvasSize / design;
        Node.GetOrAdd<Frame>().Size = design * Math.Max(needed.X, needed.Y);
    }
}
