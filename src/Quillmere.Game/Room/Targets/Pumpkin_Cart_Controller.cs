/*
 * Turns a cart's wheels from timed samples of its position while it is dragged, and finds where
 * things pushed off it go. A press change starts the sampling loop if this cart is the dragged
 * object; otherwise it ends the loop and saves the cart. The loop only records direction and
 * distance, which the frame update reads to turn the wheels and time the squeak.
 */
namespace Quillmere.Game.Room;

/// <summary>The pumpkin cart: its wheels turn and squeak while it is dragged, and it pushes some things out to its sides.</summary>
public sealed class Pumpkin_Cart_Controller : Press_Listener
{
    /// <summary>
    /// The wheel rate multiplies the distance per sample, so a longer interval also spins the
    /// wheels faster.
    /// </summary>
    private const float SampleSeconds = 0.05f;

    /// <summary>Radians a second that a wheel turns for each unit travelled between two samples.</summary>
    private const float WheelRate = 12f;

    public Base_Object m_Base_Object = null!;
    public Node[] m_Wheels = [];
    public SoundSource? m_AudioSource;
    public float wheelSoundCountDownTime = 1;

    /// <summary>The object that receives what is pushed out.</summary>
    public Model_Key_Object? m_Key_Parent_Auto_Move;
    public Node m_Pos_Auto_Move_Left = null!;
    public Node m_Pos_Auto_Move_Right = null!;

    private Tween? m_Tween_Loop_Check_Speed;
    private Vector3 m_Curr_Position;
    private Vector3 m_Prev_Position;
    private Type_Direction m_Type_Direction;
    private float m_Distance;
    private float lastWheelSoundPlayTime;
    private bool m_Is_Dragging;

    public Base_Object? Get_Parent_Auto_Move_Out() => Base_Drag_And_Drop.Instance?.Get_Base_Object(m_Key_Parent_Auto_Move);

    public Vector3 Get_Pos_Out_Table_Nearest(Vector3 point)
    {
        // The side is chosen before the clamp, so an exit beyond the wall gives a point at the
        // wall, not the other side.
        var (exit, room) = (Side_Exits.Nearest(m_Pos_Auto_Move_Left, m_Pos_Auto_Move_Right, point), Data_Manager.Instance!);
        return exit with { X = Math.Clamp(exit.X, room.Get_Min_X_Room(), room.Get_Max_X_Room()) };
    }

    protected override void On_Data_Drag_Change()
    {
        m_Tween_Loop_Check_Speed.Do_Kill();
        m_Is_Dragging = IsPressed && Base_Drag_And_Drop.Instance?.m_Target_Start_Move == m_Base_Object;
        if (m_Is_Dragging)
        {
            m_Prev_Position = m_Curr_Position = Node.Position;
            Loop_Check_Speed();
        }
        else if (m_Base_Object.IsLoaded)
        {
            // Before it has loaded, saving would wipe its place and its contents.
            m_Base_Object.Save_Data();
        }
    }

    protected override void OnUpdate()
    {
        if (!m_Is_Dragging || m_Type_Direction == Type_Direction.None)
        {
            m_AudioSource?.Stop();
            return;
        }

        // Half a unit between samples gives 6 radians, about 344 degrees, a second.
        float degrees = float.RadiansToDegrees(m_Distance * WheelRate) * Engine.Clock.Delta;
        foreach (var wheel in m_Wheels)
            wheel.LocalAngle += m_Type_Direction == Type_Direction.Right ? -degrees : degrees;
        // The last play time outlives a drag, so a new drag soon after a squeak waits out the
        // interval.
        if (Engine.Clock.Now - lastWheelSoundPlayTime > wheelSoundCountDownTime)
        {
            SoundManager.Instance?.PlaySound("WheelSqueekLoop", m_AudioSource, isLoop: false);
            lastWheelSoundPlayTime = Engine.Clock.Now;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Tween_Loop_Check_Speed.Do_Kill();
    }

    private Type_Direction Check_Direction() =>
        m_Curr_Position.X > m_Prev_Position.X ? Type_Direction.Right : m_Curr_Position.X < m_Prev_Position.X ? Type_Direction.Left : Type_Direction.None;

    /// <summary>
    /// Compares the two stored positions before reading the new one, so the result lags by one
    /// sample. Only X sets the direction: a purely vertical move gives None, and the wheels stand
    /// still.
    /// </summary>
    private void Loop_Check_Speed()
    {
        (m_Type_Direction, m_Distance) = (Check_Direction(), Vector3.Distance(m_Curr_Position, m_Prev_Position));
        (m_Prev_Position, m_Curr_Position) = (m_Curr_Position, Node.Position);
        m_Tween_Loop_Check_Speed = Tween.After(SampleSeconds, Loop_Check_Speed, this);
    }
}
