namespace Quillmere.Game.Town;

/// <summary>Draws what stands lower on the map over what stands higher, and at the same height what stands further right.</summary>
public sealed class MySortLayer : Component
{
    private const float OrdersPerHeight = 1000;
    private const float OrdersPerWidth = 100;

    public bool isAutoReferenceSprite = true;
    public SpriteRenderer? m_SpriteRenderer;
    public Vector2 offset;

    public void InitSortLayer()
    {
        m_SpriteRenderer ??= Get<SpriteRenderer>();
        UpdateSortLayer();
    }

    public void UpdateSortLayer()
    {
        var foot = Node.Position.XY() + offset;
        m_SpriteRenderer?.SortingOrder = (int)MathF.Round(foot.X * OrdersPerWidth) - (int)MathF.Round(foot.Y * OrdersPerHeight);
    }

    protected override void OnCreate()
    {
        if (isAutoReferenceSprite)
            m_SpriteRenderer = Get<SpriteRenderer>();
    }

    protected override void OnStart() => UpdateSortLayer();
}
