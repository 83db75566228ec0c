namespace Quillmere.Game.Room;

/// <summary>A marker that a developer can put in a room to see where a point is.</summary>
public sealed class Point_Test : Singleton<Point_Test>
{
    public bool m_Is_Allow;

    public void Update_Position(Vector3 pos)
    {
        if (m_Is_Allow)
            Node.Position = pos;
    }
}
