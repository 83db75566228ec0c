namespace Quillmere.Game.Room;

public enum Type_Collider_Drag
{
    Collider_Drag = 0,
    Collider_Dragging,
    Collider_Drag_Lie,
}

/// <summary>The area by which an object is picked up. It also knows which characters it overlaps, and reports its landings.</summary>
public sealed class Collider_Drag_Object : Component
{
    public Type_Collider_Drag m_Type_Collider_Drag;
    public Collider m_Collider = null!;
    public Base_Object m_Base_Object = null!;
    public Collider_Object_Can_Move? m_Collider_Object_Can_Move;

    private readonly List<Base_Object> m_All_Character = [];

    public bool Get_Is_Above_Player() => m_All_Character.Exists(character => character.Exists());

    public Vector3 Get_Pos_Point_Center() => m_Collider.Bounds.Center.WithZ(Node.Position.Z);

    public Tile_Character? Get_Tile_Character_To_Hold_Object() =>
        Target_Tie_Break.Topmost_Character_Choice(m_All_Character.Where(character => character.Exists()))?.m_Tile_Character;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == RoomLayers.Drop)
        {
            m_Collider_Object_Can_Move?.Collision_With_Object(other);
        }
        else if (Character_Collider(other)?.m_Base_Object is { } character && character != m_Base_Object
            && !m_All_Character.Contains(character) && !m_Base_Object.Get_Has_Character_In_Child(character.Id))
        {
            m_All_Character.Add(character);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Character_Collider(other) is { m_Type_Collider_Drag: not Type_Collider_Drag.Collider_Drag_Lie } left)
            m_All_Character.Remove(left.m_Base_Object);
    }

    /// <summary>The other collider, when it is a character's and this object is one that can be handed over.</summary>
    private Collider_Drag_Object? Character_Collider(Collider other) =>
        m_Base_Object.m_Is_Allow_Drag_And_Drop && other.Node.Layer == RoomLayers.Drag
        && other.Get<Collider_Drag_Object>() is { } drag && drag.m_Base_Object.Get_Is_Character() ? drag : null;
}
