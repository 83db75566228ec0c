namespace Quillmere.Game.Room;

/// <summary>Makes an object bounce like a ball when it lands.</summary>
public sealed class Ball_Controller : Component
{
    [Names<SoundClip>]
    public string m_Sound = "";

    /// <summary>Touches of the ground, the first included.</summary>
    public int m_Number_Bounce = 3;

    /// <summary>The first hop is the height of the fall divided by this.</summary>
    public float m_Percent_First = 3f;
}
