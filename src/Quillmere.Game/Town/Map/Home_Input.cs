/*
 * Turns taps into house visits and keeps the camera inside the map. OnUpdate remembers the house
 * under a press and reports a click only if the release finds the same one. OnSwipeMap moves
 * followTransform and lets the camera trail after it. Both it and outside callers rely on
 * Clamp_Camera, whose limits come from the map corners and half view sizes that OnStart stores.
 */
namespace Quillmere.Game.Town;

/// <summary>Taps on the town's houses, and the limits of its map.</summary>
public sealed class Home_Input : Component
{
    private const float CameraDepth = -10;
    private const float LongestPanStep = 1;
    private const float FollowPerSecond = 10;

    public int houseLayer = PhysicsWorld.AllLayers;
    public Camera m_Camera = null!;
    public Node followTransform = null!;
    public Node? m_Anchor_Point_Left;
    public Node? m_Anchor_Point_Right;
    public SpriteRenderer? map_Renderer;

    private CityHouseBase? clickingHouse;
    private Vector2 m_Min_Map;
    private Vector2 m_Max_Map;
    private float cam_Height;
    private float cam_Width;
    private Vector2 lastPosition;

    /// <summary>Pans so that the map stays under the finger; for a <see cref="SwipeListener"/> to call.</summary>
    public void OnSwipeMap(Swipe gesture)
    {
        // Both points are converted through the camera's present place, so their difference is the
        // finger's own travel in world units. The clamp below cuts a jump of 3 units to 1.
        float delta = m_Camera.ScreenToWorld(gesture.Position).X - m_Camera.ScreenToWorld(lastPosition).X;
        lastPosition = gesture.Position;
        followTransform.Position =
            Clamp_Camera(new(followTransform.Position.X - Math.Clamp(delta, -LongestPanStep, LongestPanStep), 0, CameraDepth));
        // A frame of 0.02 s covers 0.2 of the remaining way. From 0.1 s upwards the share stays at
        // 1, so a slow frame cannot overshoot the target.
        float share = Math.Clamp(Engine.Clock.Delta * FollowPerSecond, 0, 1);
        m_Camera.Node.Position = Vector3.Lerp(m_Camera.Node.Position, followTransform.Position, share);
    }

    /// <summary>The nearest camera position from which no edge of the map shows.</summary>
    public Vector3 Clamp_Camera(Vector3 position) => new(
        Clamp(position.X, m_Min_Map.X + cam_Width, m_Max_Map.X - cam_Width),
        Clamp(position.Y, m_Min_Map.Y + cam_Height, m_Max_Map.Y - cam_Height),
        position.Z);

    /// <summary>
    /// Clamp_Camera uses the stored corners, so call this again after the map picture moves or
    /// changes size.
    /// </summary>
    public void Update_Bound_Camera()
    {
        if (map_Renderer.Exists())
            (m_Min_Map, m_Max_Map) = Rect.Centered(map_Renderer.Node.Position.XY(), map_Renderer.Bounds.Size);
    }

    protected override void OnStart()
    {
        (cam_Width, cam_Height) = (m_Camera.HalfWidth, m_Camera.HalfHeight);
        m_Anchor_Point_Left?.Position -= Vector3.UnitX * cam_Width;
        m_Anchor_Point_Right?.Position -= Vector3.UnitX * cam_Width;
        Update_Bound_Camera();
    }

    protected override void OnUpdate()
    {
        var pointer = Engine.Pointer;
        if (!(pointer.Pressed || pointer.Released) || MyExtensions.Is_Pointer_Over_UI_Object())
            return;

        var house = HouseAt(pointer.Position);
        if (pointer.Pressed)
        {
            // A press on empty ground stores null, which clears a house left over from a release
            // that the interface swallowed.
            clickingHouse = house;
        }
        else if (house is not null && house == clickingHouse)
        {
            clickingHouse = null;
            Log.Trace($"Click: {house.Node}");
            house.OnClickHouseButton();
        }
    }

    /// <summary>Where the map is smaller than the view, the lower limit wins.</summary>
    private static float Clamp(float value, float low, float high) => MathF.Max(low, MathF.Min(value, high));

    private CityHouseBase? HouseAt(Vector2 screenPoint) =>
        Engine.Physics.At(m_Camera.ScreenToWorld(screenPoint), houseLayer).FirstOrDefault()?.Get<CityHouseBase>();
}
