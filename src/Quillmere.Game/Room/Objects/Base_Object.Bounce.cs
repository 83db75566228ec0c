namespace Quillmere.Game.Room;

// A bounce is only for the eye: the object has landed already, and is saved where it will come to rest.
public partial class Base_Object
{
    private const int LandingBounces = 2;
    private const float LandingHopDivisor = 5f;

    /// <summary>The pretended fall of a bounce in place, which gives a hop of a fifth of it.</summary>
    private const float HopFall = 0.5f;

    /// <summary>The root's local position once the bounce that is playing has ended.</summary>
    private Vector3? restingPlace;

    /// <summary>Bounces as after a fall between two local points.</summary>
    public void Apply_Do_Gravity(Vector3 start, Vector3 end, int number_Bounce, bool m_Is_First, float percent_First, string sound_Name)
    {
        restingPlace = end;
        Set_Is_Do_Gravity(true);
        Root.Do_Gravity(start, end, number_Bounce, m_Is_First, End_Bounce, percent_First, sound_Name);
    }

    /// <summary>One small bounce in place.</summary>
    public void Do_Gravity(float delta_Y = HopFall)
    {
        Bounce(delta_Y, LandingBounces, LandingHopDivisor, "");
        Update_Sorting_Order_Sprite(false);
    }

    private void Bounce_After_Fall(float height)
    {
        if (Get<Ball_Controller>() is { } ball)
            Bounce(height, ball.m_Number_Bounce, ball.m_Percent_First, ball.m_Sound);
        else
            Bounce(height, LandingBounces, LandingHopDivisor, "");
    }

    private void Bounce(float fall, int bounces, float divisor, string sound)
    {
        End_Bounce();
        Apply_Do_Gravity(Root.LocalPosition + new Vector3(0, fall, 0), Root.LocalPosition, bounces, true, divisor, sound);
    }

    private void End_Bounce()
    {
        if (restingPlace is not { } place)
            return;
        Halt_Root();
        Root.LocalPosition = place;
        Set_Is_Do_Gravity(false);
    }

    private void Halt_Root()
    {
        restingPlace = null;
        Tween.AllOf(Root).ForEach(tween => tween.Kill());
    }
}
