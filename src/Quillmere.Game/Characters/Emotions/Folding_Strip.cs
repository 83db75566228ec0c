namespace Quillmere.Game.Characters;

/// <summary>A row of icons on a background that unfolds sideways: the emotion bar and the tray's tabs.</summary>
public abstract class Folding_Strip<TItem> : Base_UI where TItem : Popping_Item
{
    protected const float FoldSeconds = 0.5f;
    protected const float SwapSeconds = 0.2f;
    protected const float PopInSeconds = 0.1f;
    protected const float PopOutSeconds = 0.05f;
    private const float PopInStagger = 0.04f;
    private const float PopOutStagger = 0.02f;

    /// <summary>All the cells, of which the first <see cref="m_Curr_Total_Item"/> are in use.</summary>
    public List<TItem> m_All_Item_UI = [];

    /// <summary>The background, whose width is animated.</summary>
    public Frame m_Rect_Layout = null!;

    private Tween? m_Tween_Scale_X_BG;

    public Status_Layout m_Status_Layout { get; set; } = Status_Layout.Close;

    public int m_Curr_Total_Item { get; private set; }

    protected IEnumerable<TItem> ItemsInUse => m_All_Item_UI.Take(m_Curr_Total_Item);

    protected abstract float ItemWidth { get; }

    /// <summary>The frame that holds the cells.</summary>
    protected abstract Frame Cells { get; }

    private float FullWidth => m_Curr_Total_Item * ItemWidth;

    /// <summary>Shows that many cells and hides the rest.</summary>
    protected void Use_Items(int count)
    {
        m_Curr_Total_Item = count;
        Cells.Size = Cells.Size with { X = FullWidth };
        foreach (var (index, item) in m_All_Item_UI.Index())
            item.Node.SetActive(index < count);
    }

    protected void Set_Width(float width)
    {
        m_Tween_Scale_X_BG?.Kill();
        Show_Width(width);
    }

    protected void Unfold()
    {
        Stretch(0, FullWidth, FoldSeconds);
        foreach (var (index, item) in ItemsInUse.Index())
            item.Play_Anim_Show(index * PopInStagger, PopInSeconds);
    }

    /// <param name="inOrder">The cells in use, in the order in which they go.</param>
    protected void Fold(IEnumerable<TItem> inOrder)
    {
        Stretch(FullWidth, 0, FoldSeconds);
        foreach (var (index, item) in inOrder.Index())
            item.Play_Anim_Hide(index * PopOutStagger, PopOutSeconds);
    }

    /// <summary>Pops the icons out, refills them after the delay and pops them in again, unless it has closed meanwhile.</summary>
    protected void Swap_Items(float delay, Action refill)
    {
        foreach (var item in ItemsInUse)
            item.Play_Anim_Hide(0, SwapSeconds);
        Tween.After(delay, () =>
        {
            if (m_Status_Layout != Status_Layout.Open)
                return;
            refill();
            Stretch(m_Rect_Layout.Size.X, FullWidth, delay);
            foreach (var item in ItemsInUse)
                item.Play_Anim_Show(0, SwapSeconds);
        }, this);
    }

    private void Stretch(float from, float to, float seconds)
    {
        Set_Width(from);
        m_Tween_Scale_X_BG = Tween.Value(this, from, to, seconds, Show_Width);
    }

    private void Show_Width(float width) => m_Rect_Layout.Size = m_Rect_Layout.Size with { X = width };
}
