namespace Quillmere.Game.Room;

/// <summary>The physics layers of a room.</summary>
public static class RoomLayers
{
    /// <summary>What objects land on.</summary>
    public const int Drop = 6;

    /// <summary>What presses pick.</summary>
    public const int Drag = 8;
}

/// <summary>Names the object that receives what falls on this collider.</summary>
public sealed class Collider_Detect_Drop : Component
{
    public Base_Object? m_Base_Object;
}
