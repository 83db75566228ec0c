namespace Quillmere.Game.Room;

/// <summary>The state in which a kind starts. The default tables are derived from these, so a kind says it once.</summary>
public sealed class Object_Defaults : Component
{
    /// <summary>On when unset.</summary>
    public Status_Object? Status;

    public Status_Food? Food;

    /// <summary>The food starts in its box.</summary>
    public bool Boxed;

    /// <summary>It is a growing spot, and starts unsown.</summary>
    public bool Plant;

    /// <summary>What a cup starts with.</summary>
    public Type_Water_Color? Liquid;

    /// <summary>The kinds that a player can get out of it, which therefore need no place in a room.</summary>
    public Type_Object[] Makes = [];
}
