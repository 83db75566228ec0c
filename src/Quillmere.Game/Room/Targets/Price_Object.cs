namespace Quillmere.Game.Room;

/// <summary>An item's price tag, which the till's scanner reads.</summary>
public sealed class Price_Object : Component
{
    public int m_Price = 1;

    public int Get_Price() => m_Price;
}
