namespace Quillmere.Game.Props;

/// <summary>A room's one machine of its sort, which keeps only so many of the things that it has made.</summary>
public abstract class Capped_Machine<T> : Singleton<T> where T : Capped_Machine<T>
{
    public int m_Max_Object = Spawner.DefaultCap;

    private readonly List<Base_Object> m_All_Object_Spawned = [];

    public void Add_Object(Base_Object item) => Spawner.Spawned_Item_Cap(m_All_Object_Spawned, item, m_Max_Object);
}

/// <summary>The throb of a working machine: its width and its height swell in turn.</summary>
internal sealed class Machine_Pulse
{
    private const float BeatSeconds = 0.1f;

    private Node? body;
    private Tween? width, height;

    public void Play(Node node, float widest, float tallest)
    {
        body = node;
        Stop();
        width = node.ScaleToX(widest, BeatSeconds).Repeated(Tween.Forever, Repeat.BackAndForth);
        height = node.ScaleToY(tallest, BeatSeconds).Delayed(BeatSeconds).Repeated(Tween.Forever, Repeat.BackAndForth);
    }

    public void Stop()
    {
        Kill();
        body?.LocalScale = Vector3.One;
    }

    /// <summary>Stops, and eases back to its size.</summary>
    public void Relax()
    {
        Kill();
        width = body?.ScaleTo(1, BeatSeconds);
    }

    private void Kill()
    {
        width?.Kill();
        height?.Kill();
    }
}
