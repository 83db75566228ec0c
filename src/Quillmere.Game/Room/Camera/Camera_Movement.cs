namespace Quillmere.Game.Room;

/// <summary>The room's camera: panned by a drag on nothing, scrolled by a drag against the screen's edge, and kept inside the map.</summary>
public partial class Camera_Movement : Component
{
    public Camera cam = null!;

    /// <summary>Its bounds are the camera's limits.</summary>
    public SpriteRenderer? map_Renderer;

    /// <summary>Moves with the camera when the tray opens.</summary>
    public Node? m_Pos_Bound_Map;
    public Data_Manager? m_Data_Manager;

    /// <summary>The edge scroll's speed in units a second.</summary>
    public float m_Speed_Move = 10;

    private Vector2 m_Min_Map;
    private Vector2 m_Max_Map;
    private Vector2 drag_Origin;
    private bool m_Is_Moving;
    private bool m_Is_Lock_Save_Position_Cam;
    private bool isLockPanCamera;

    public bool m_Is_Auto_Moving { get; protected set; }

    protected Tween? m_Tween_Moving { get; set; }

    /// <summary>The node that moves when the view does.</summary>
    protected virtual Node Rig => Node;

    /// <summary>The least and the greatest x of the view's centre. A map narrower than the view is seen from its middle.</summary>
    protected (float Left, float Right) Limits => Range(m_Min_Map.X, m_Max_Map.X, cam.HalfWidth);

    /// <summary>How far the view must move to bring the point first touched back under the pointer.</summary>
    private float PanStep => drag_Origin.X - cam.ScreenToWorld(Engine.Pointer.Position).X;

    private static Vector3 SavedPosition =>
        DataSaved.Get_Position_Camera(DataSaved.Get_Curr_House(), DataSaved.Get_Current_Floor_Of_House(DataSaved.Get_Curr_House()));

    /// <summary>Says whether the present press pans the camera.</summary>
    public virtual void Set_Is_Moving(bool is_Moving)
    {
        m_Is_Moving = is_Moving;
        drag_Origin = cam.ScreenToWorld(Engine.Pointer.Position);
    }

    public void On_Mouse_Button_Up() => Set_Is_Moving(false);

    /// <summary>Starts to scroll towards one end of the room.</summary>
    public virtual void Set_Auto_Moving(Type_Direction direction)
    {
        Stop_Moving();
        m_Is_Auto_Moving = true;
        m_Tween_Moving = Rig.MoveToX(direction == Type_Direction.Right ? Limits.Right : Limits.Left, m_Speed_Move)
            .AtSpeed().Eased(Ease.Linear).Then(Stop_Moving);
    }

    public virtual void Stop_Moving()
    {
        m_Is_Auto_Moving = false;
        m_Tween_Moving.Do_Kill();
    }

    public void Save_Data_Camera() =>
        DataSaved.Set_Position_Camera(DataSaved.Get_Curr_House(), DataSaved.Get_Current_Floor_Of_House(DataSaved.Get_Curr_House()), Rig.Position);

    public void Set_Lock_Save_Postion_Cam() => m_Is_Lock_Save_Position_Cam = true;

    public void Set_Map_Renderer(SpriteRenderer map)
    {
        map_Renderer = map;
        Update_Bound_Camera();
    }

    /// <summary>Gives the camera and the room new bounds, as when a secret wall opens.</summary>
    public void UpdateNewBound(SpriteRenderer boundSprite, Node topRight, Node bottomLeft, Node bottomLeftUI)
    {
        // With the tray open, the old map has been lowered with the camera.
        boundSprite.Node.LocalPosition = boundSprite.Node.LocalPosition with { Y = m_Pos_Bound_Map?.LocalPosition.Y ?? 0 };
        m_Pos_Bound_Map = boundSprite.Node;
        if (m_Data_Manager is { } hub)
            (hub.m_Pos_Top_Right_Room, hub.m_Pos_Bottom_Left_Room, hub.m_Pos_Bottom_Left_Room_UI) = (topRight, bottomLeft, bottomLeftUI);
        Set_Map_Renderer(boundSprite);
    }

    public void Update_Bound_Camera()
    {
        if (map_Renderer is not null)
            (m_Min_Map, m_Max_Map) = map_Renderer.Bounds;
    }

    public Vector3 Clamp_Camera(Vector3 point)
    {
        var (bottom, top) = Range(m_Min_Map.Y, m_Max_Map.Y, cam.HalfHeight);
        return new(Math.Clamp(point.X, Limits.Left, Limits.Right), Math.Clamp(point.Y, bottom, top), point.Z);
    }

    /// <summary>Moves the view sideways, as far as the map allows. Its y belongs to the tray's slide, which may be under way.</summary>
    public virtual void Look_At(float x) => Rig.Position = Rig.Position with { X = Math.Clamp(x, Limits.Left, Limits.Right) };

    protected virtual void On_Moving_Camera() => Look_At(Rig.Position.X + PanStep);

    protected override void OnCreate() => Update_Bound_Camera();

    protected override void OnStart() => Look_At(SavedPosition.X);

    protected override void OnUpdate()
    {
        if (m_Is_Moving && !isLockPanCamera && Engine.Pointer.TouchCount <= 1 && !MyExtensions.Is_Pointer_Over_UI_Object())
            On_Moving_Camera();
    }

    protected override void OnDisable()
    {
        Stop_Moving();
        Stop_Tray_Slide();
        if (!m_Is_Lock_Save_Position_Cam)
            Save_Data_Camera();
    }

    private static (float, float) Range(float min, float max, float half) =>
        max - min > 2 * half ? (min + half, max - half) : ((min + max) / 2, (min + max) / 2);
}
