/*
 * Moves the bus in legs, each a tween towards a marker node whose completion starts the next step.
 * On start the bus waits at the left marker, then Arrive drives it to the stop and End_Tour
 * unlocks it. A tap locks it again, starts the engine and, after a delay, runs three legs:
 * speeding up, leaving to the right, and returning from the left through Come_Back. Is_Lock_Click
 * stays true from the tap until End_Tour, so tours cannot overlap.
 */
namespace Quillmere.Game.Props;

/// <summary>Drives the bus: it arrives when the room opens, and on a tap leaves to the right and comes round again.</summary>
public sealed class Bus_Movement : Component
{
    private const float ArrivalDelay = 2f, DoorSeconds = 1f, PuffDelay = 0.2f;
    private const float BounceDepth = -0.04f, BounceSeconds = 0.15f;
    private const float FullSpeedFactor = 2;

    /// <summary>Shown while a tour runs.</summary>
    public Node? m_Lock_Door_Bus;
    public Door_Controller[] m_All_Door_Lefts = [], m_All_Door_Rights = [];
    public Node m_Body_Bus = null!;
    public Node[] m_Wheels = [], m_All_Light_On = [], m_All_Light_Off = [];

    /// <summary>The exhaust points.</summary>
    public Node[] m_Pos_Effects = [];

    /// <summary>The degrees that the wheels turn in one leg, and the units that the bus covers in a second.</summary>
    public float m_Speed_Wheel = 3600, m_Speed_Move = 5;
    public Node m_Pos_Bus_Stop = null!, m_Pos_Bus_End_Speed_Up = null!, m_Pos_Bus_Right = null!, m_Pos_Bus_Left = null!;

    private Tween? m_Tween_Move_Body, m_Tween_Delay_Move, m_Tween_Delay_Active_Smoke, m_Tween_Move_Bus;

    /// <summary>It is under way, or has not arrived yet.</summary>
    public bool Is_Lock_Click { get; private set; } = true;

    public void On_Bus_OnClick()
    {
        if (Is_Lock_Click)
            return;
        // Locked before the delay, so a second tap while the doors are still sliding is refused.
        Is_Lock_Click = true;
        m_Lock_Door_Bus?.SetActive(true);
        Start_Engine(withSound: true);
        m_Tween_Delay_Move = Tween.After(DoorSeconds, Start_Move, this);
    }

    /// <summary>
    /// The second leg runs at twice the speed, and its end calls Come_Back rather than End_Tour, so
    /// the bus stays locked.
    /// </summary>
    public void Start_Move() =>
        Drive(m_Pos_Bus_End_Speed_Up, Ease.InCubic, 1, () => Drive(m_Pos_Bus_Right, Ease.Linear, FullSpeedFactor, Come_Back));

    public void End_Tour()
    {
        Is_Lock_Click = false;
        m_Lock_Door_Bus?.SetActive(false);
        Slide(m_All_Door_Rights, Type_Direction.Left, withSound: true);
        // The bounce repeats forever, so it must be killed before the body is eased back to height
        // 0, or both tweens would move the body.
        Stop_Driving();
        m_Tween_Move_Body = m_Body_Bus.MoveLocalToY(0, BounceSeconds);
        Set_Active_Light(false);
    }

    public void Set_Active_Light(bool isOn)
    {
        m_All_Light_On.Set_All_Active(isOn);
        m_All_Light_Off.Set_All_Active(!isOn);
    }

    public void Set_Active_Effect_Smoke(bool isOn)
    {
        foreach (var exhaust in m_Pos_Effects)
        {
            // Turning smoke on fills only exhaust points without children, so calling it again
            // while smoke is present adds no second effect.
            if (!isOn)
                exhaust.Destroy_All_Children();
            else if (exhaust.Children.Count == 0)
                Data_Manager.Instance?.m_Data_Effect.Get_Pref_Effect(Type_Effect.Smoke_Move_Bus)?.Make(exhaust, exhaust.Position);
        }
    }

    public void Set_Anim_Wheel(float duration, Ease ease, float factor)
    {
        // Sharing the leg's duration and easing makes the wheels gather speed and slow with the
        // bus. At 3600 degrees, a factor of 2 turns them 7200.
        foreach (var wheel in m_Wheels)
            wheel.TurnBy(-m_Speed_Wheel * factor, duration).Eased(ease);
    }

    protected override void OnStart()
    {
        Node.Position = m_Pos_Bus_Left.Position;
        m_Tween_Delay_Move = Tween.After(ArrivalDelay, Arrive, this);
    }

    protected override void OnDisable()
    {
        Stop_Driving();
        m_Tween_Delay_Active_Smoke?.Kill();
    }

    private static void Slide(Door_Controller[] doors, Type_Direction end, bool withSound) =>
        Array.ForEach(doors, door => door.Set_Direction_And_Move(end, withSound));

    private void Arrive()
    {
        Set_Active_Effect_Smoke(true);
        Start_Engine(withSound: false);
        Drive(m_Pos_Bus_Stop, Ease.OutCubic, 1, End_Tour);
    }

    private void Come_Back()
    {
        // Smoke is removed before the jump to the left marker and made anew shortly after it, so
        // none is carried across.
        Set_Active_Effect_Smoke(false);
        Node.Position = m_Pos_Bus_Left.Position;
        m_Tween_Delay_Active_Smoke = Tween.After(PuffDelay, () => Set_Active_Effect_Smoke(true), this);
        Drive(m_Pos_Bus_Stop, Ease.OutCubic, 1, End_Tour);
    }

    private void Start_Engine(bool withSound)
    {
        Set_Active_Light(true);
        Slide(m_All_Door_Lefts, Type_Direction.Left, withSound);
        Slide(m_All_Door_Rights, Type_Direction.Right, withSound);
        // The settling tween from End_Tour may still be running if the tap came quickly.
        m_Tween_Move_Body?.Kill();
        m_Tween_Move_Body = m_Body_Bus.MoveLocalToY(BounceDepth, BounceSeconds)
            .Eased(Ease.Linear).Repeated(Tween.Forever, Repeat.BackAndForth);
    }

    /// <summary>One leg. Only the distance along x sets its length.</summary>
    private void Drive(Node goal, Ease ease, float factor, Action arrived)
    {
        // A distance of 20 at speed 5 takes 4 seconds with factor 1 and 2 seconds with factor 2.
        float seconds = Math.Abs(goal.Position.X - Node.Position.X) / (m_Speed_Move * factor);
        Set_Anim_Wheel(seconds, ease, factor);
        m_Tween_Move_Bus = Node.MoveTo(goal.Position, seconds).Eased(ease).Then(arrived);
    }

    private void Stop_Driving() => new[] { m_Tween_Move_Body, m_Tween_Delay_Move, m_Tween_Move_Bus }.Do_Kill();
}
