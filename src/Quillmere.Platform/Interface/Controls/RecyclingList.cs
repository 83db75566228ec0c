namespace Quillmere.Platform.Interface;

/// <summary>Tells a <see cref="RecyclingList"/> what it shows.</summary>
public interface IRowSource
{
    int RowCount { get; }

    float HeightOf(int row);

    /// <summary>Fills a view got from <see cref="RecyclingList.Take"/> with the row, and answers its node.</summary>
    Node ViewOf(int row);
}

/// <summary>Fills the vertical <see cref="ScrollView"/> on its node with rows. Only those in sight have (reused) views.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<(float Top, float Bottom)> spans = [];
    private readonly List<(int Row, Node View)> shown = [];
    private readonly List<(Template Template, Node View)> views = [];

    public IRowSource? Source { get; set; }

    public float Spacing { get; set; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>The views that show a row at present.</summary>
    public IEnumerable<Node> Views => shown.Select(entry => entry.View);

    private ScrollView Scroller => field ??= Get<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a ScrollView.");

    /// <summary>Asks the source for everything anew and shows the top of the list.</summary>
    public void Reload()
    {
        shown.ForEach(entry => entry.View.SetActive(false));
        shown.Clear();
        spans.Clear();
        float top = Padding;
        for (int row = 0; row < Source?.RowCount; row++)
        {
            spans.Add((top, top + Source.HeightOf(row)));
            top = spans[^1].Bottom + Spacing;
        }
        Scroller.Content.Size = Scroller.Content.Size with { Y = top - Spacing + Padding };
        Scroller.ScrollTo(0);
        MatchSight();
    }

    /// <summary>Scrolls until the row comes first, or as far as the list goes; a row below 0 means the top.</summary>
    public void JumpTo(int row, float seconds) =>
        Scroller.ScrollTo(row <= 0 || spans.Count == 0 ? 0 : spans[Math.Min(row, spans.Count - 1)].Top - Spacing, seconds);

    /// <summary>An idle view of the template, or else a new one.</summary>
    public T Take<T>(Template template) where T : class
    {
        views.RemoveAll(entry => !entry.View.Exists());
        var view = views.Find(entry => entry.Template == template && !entry.View.IsSwitchedOn).View;
        if (view is null)
            views.Add((template, view = template.Make(Scroller.Content.Node)));
        view.SetActive(true);
        return view.GetBelow<T>() ?? throw new InvalidOperationException($"Template '{template.Name}' has no {typeof(T).Name}.");
    }

    protected internal override void OnLateUpdate() => MatchSight();

    private bool IsInSight(int row) =>
        spans[row].Bottom > Scroller.Position && spans[row].Top < Scroller.Position + Scroller.Frame.Rect.Height;

    private void MatchSight()
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (IsInSight(shown[i].Row))
                continue;
            shown[i].View.SetActive(false);
            shown.RemoveAt(i);
        }
        for (int row = 0; row < spans.Count; row++)
        {
            if (IsInSight(row) && !IsShown(row))
                Show(row);
        }
    }

    private bool IsShown(int row)
    {
        foreach (var entry in shown)
        {
            if (entry.Row == row)
                return true;
        }
        return false;
    }

    private void Show(int row)
    {
        var view = Source!.ViewOf(row);
        var content = Scroller.Content.Rect;
        view.LocalPosition = new(content.Center.X, content.Max.Y - (spans[row].Top + spans[row].Bottom) / 2, 0);
        shown.Add((row, view));
    }
}
