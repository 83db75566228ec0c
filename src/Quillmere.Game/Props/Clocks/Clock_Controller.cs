/*
 * Sets both hands from the local time, then schedules itself again one second later, until
 * Stop_Run or disabling kills the pending tween. The pendulum clock extends the same start and
 * stop calls with a swing that is a second, separate chain of tweens, so stopping must end both.
 */
namespace Quillmere.Game.Props;

/// <summary>A clock whose hands show the local time.</summary>
public class Clock_Controller : Component
{
    private const float HoursOnDial = 12, MinutesOnDial = 60;

    public Node m_Hour_Hand = null!, m_Minute_Hand = null!;

    private Tween? m_Tween_Loop_Second;

    /// <summary>A puzzle may stop it before it has started.</summary>
    private bool isStopped;

    public virtual void Continue_Run()
    {
        isStopped = false;
        Loop_Second();
    }

    public virtual void Stop_Run()
    {
        // The flag outlives the tween, so OnStart leaves a clock alone that was stopped earlier.
        isStopped = true;
        m_Tween_Loop_Second?.Kill();
    }

    public void Loop_Second()
    {
        var now = Engine.Clock.LocalTime;
        // Minutes move the hour hand between hours: 15:30 gives 15.5, which the remainder turns
        // into 3.5 of 12.
        m_Hour_Hand.LocalAngle = Utils.Calculator_Angle_360((now.Hour + now.Minute / 60f) % HoursOnDial, HoursOnDial);
        m_Minute_Hand.LocalAngle = Utils.Calculator_Angle_360(now.Minute + now.Second / 60f, MinutesOnDial);
        // Continue_Run may be called while a tick is pending, and without this two loops would
        // run.
        m_Tween_Loop_Second?.Kill();
        m_Tween_Loop_Second = Tween.After(1, Loop_Second, this);
    }

    protected override void OnStart()
    {
        if (!isStopped)
            Continue_Run();
    }

    protected override void OnDisable() => m_Tween_Loop_Second?.Kill();
}

/// <summary>A clock with a pendulum, which ticks at each end of its swing.</summary>
public sealed class Pendulum_Clock : Clock_Controller
{
    private const float SwingDegrees = 7, QuarterSeconds = 0.5f;

    public Node m_Qua_Lac = null!;
    public SoundSource? m_AudioSource;

    private Tween? m_Tween_Rotate;

    public override void Continue_Run()
    {
        base.Continue_Run();
        // Holding first kills any running swing, so a repeated call restarts one chain from -7
        // degrees.
        Hold_At(-SwingDegrees);
        Loop_Qua_Lac(SwingDegrees);
    }

    public override void Stop_Run()
    {
        base.Stop_Run();
        Hold_At(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Tween_Rotate?.Kill();
    }

    private void Hold_At(float degrees)
    {
        m_Tween_Rotate?.Kill();
        m_Qua_Lac.LocalAngle = degrees;
    }

    /// <summary>
    /// Each pass goes through 0 to the given end, ticks, and calls itself with the opposite end.
    /// Two quarters of 0.5 seconds put one second between ticks.
    /// </summary>
    private void Loop_Qua_Lac(float end) => m_Tween_Rotate = m_Qua_Lac.TurnTo(0, QuarterSeconds).Eased(Ease.InCubic).Then(() =>
        m_Tween_Rotate = m_Qua_Lac.TurnTo(end, QuarterSeconds).Eased(Ease.OutCubic).Then(Play_Sound).Then(() => Loop_Qua_Lac(-end)));

    private void Play_Sound() => SoundManager.Instance?.PlaySound("Pendulumclock", m_AudioSource, false);
}
