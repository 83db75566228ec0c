namespace Quillmere.Game.Room;

// Its points and areas, in the world.
public partial class Base_Object
{
    /// <summary>The area in which dropped children rest.</summary>
    public Collider? m_Collider_Hold_Drop;

    /// <summary>The area inside which children may be moved.</summary>
    public Collider? m_Collider_Can_Move;

    /// <summary>The point by which it is put on a slot; its root when unset.</summary>
    public Node? m_Pos_Hold_Top;

    /// <summary>The y of its foot: the line that decides depth, drops and bounds.</summary>
    public float Get_Pos_Y_Anchor() => Get_Pos_Foot().Y;

    public Vector3 Get_Pos_Foot() => m_Point_Check_Inside_Object.Position;

    public Vector3 Get_Pos_Point_Check_Inside_Object() => Get_Pos_Foot();

    public Vector3 Get_Local_Pos_Point_Check_Inside_Object() => m_Point_Check_Inside_Object.LocalPosition;

    /// <summary>The rectangle between its corner markers, the right way round also when it is mirrored.</summary>
    public Rect Box => Rect.Around([(m_Pos_Bottom_Left ?? Node).Position.XY(), (m_Pos_Top_Right ?? Node).Position.XY()]);

    public Vector2 Get_Pos_Top_Right() => Box.Max;

    public Vector2 Get_Pos_Bottom_Left() => Box.Min;

    public float Get_Min_X() => Box.Min.X;

    public float Get_Max_X() => Box.Max.X;

    public float Get_Min_Y() => Box.Min.Y;

    public float Get_Max_Y() => Box.Max.Y;

    public float Get_Width() => Box.Width;

    public float Get_Area() => Box.Width * Box.Height;

    public float Get_Area_With_Children() => Get_Area() + ChildObjects.Sum(child => child.Get_Area());

    public Vector3 Get_Pos_Point_Center() => m_Collider_Drag_Object?.Get_Pos_Point_Center() ?? Node.Position;

    public bool Get_Is_Above_Player() => m_Collider_Drag_Object?.Get_Is_Above_Player() ?? false;

    public Vector3 Get_Pos_Character_Check_Auto_Move() => m_Tile_Character?.Get_Pos_Character_Check_Auto_Move() ?? Get_Pos_Foot();

    public Vector3 Get_Pos_Check_Move_To_Default() => (m_Pos_Hold_Top ?? Root).Position;

    public Vector3 Get_Nearest_Point_Move(Vector3 point) => Get_Closest_Point(point.XY()).WithZ();

    public Vector2 Get_Closest_Point(Vector2 point) => m_Collider_Hold_Drop?.ClosestPoint(point) ?? Get_Pos_Foot().XY();

    public bool Get_Is_Inside_Collider_Holder_Drop(Vector3 point) => m_Collider_Hold_Drop?.Bounds.Contains(point.XY()) ?? false;

    public Vector2 Get_Pos_Inside_Collider_Can_Move(Vector2 point) =>
        m_Collider_Can_Move is { } area && !area.Bounds.Contains(point) ? area.ClosestPoint(point) : point;

    /// <summary>Whether the point lies between the left and right ends of the area, at any height.</summary>
    public bool Check_Is_Inside_Collider_Can_Move(Vector3 point) =>
        m_Collider_Can_Move?.Bounds is { } area && area.Min.X < point.X && point.X < area.Max.X;

    public bool Check_Is_Inside_Collider_Can_Move_Full(Vector3 point) => m_Collider_Can_Move?.Bounds.Contains(point.XY()) ?? false;
}
