namespace Quillmere.Game.Props;

/// <summary>Marks the collider of a growing spot.</summary>
public sealed class Collider_Target_Plant_Tree : Component
{
    public Plant_Tree_Controller? m_Plant_Tree_Controller;
}

/// <summary>The business end of a seed bag or a watering can. It is switched on for as long as a press lasts.</summary>
public sealed class Collider_Plant_Tree : Press_Listener
{
    /// <summary>The tag of plants that can be watered but do not grow.</summary>
    private const string TreeTag = "Tree";

    public Base_Object m_Base_Object = null!;
    public Collider m_Collider = null!;

    /// <summary>None on a seed bag.</summary>
    public Sprinkler_Controller? m_Sprinkler_Controller;

    private bool m_Is_Lock_Collision;

    protected override void OnStart() => m_Collider.Enabled = false;

    // Switching off reports the exits at once, and they must still be heard: that is what stops a can that is let go.
    protected override void On_Data_Drag_Change()
    {
        m_Collider.Enabled = IsPressed;
        m_Is_Lock_Collision = IsPressed;
    }

    // A tool that merely lies by a spot must not act whenever something else is pressed.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_Is_Lock_Collision || Base_Drag_And_Drop.Instance?.m_Target_Start_Move != m_Base_Object)
            return;
        if (Spot_Of(other) is { } spot)
        {
            if (spot.Check_Can_Interact(m_Base_Object.Get_Curr_Type_Object()))
                spot.Interact_With_Object(m_Base_Object);
        }
        else if (other.Node.Tag == TreeTag)
        {
            m_Sprinkler_Controller?.Start_Water(other.Node.Id);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_Is_Lock_Collision)
            return;
        if (Spot_Of(other) is { } spot)
            spot.Stop_Interact(m_Base_Object);
        else if (other.Node.Tag == TreeTag)
            m_Sprinkler_Controller?.Stop_Water(other.Node.Id);
    }

    private static Plant_Tree_Controller? Spot_Of(Collider collider) => collider.Get<Collider_Target_Plant_Tree>()?.m_Plant_Tree_Controller;
}

/// <summary>The watering can, which tilts and then pours.</summary>
public sealed class Sprinkler_Controller : Component
{
    public Base_Object m_Base_Object = null!;

    /// <summary>The pouring tilt, in degrees, and its speed.</summary>
    public float m_Angle = 20, m_Speed = 50;

    /// <summary>The effects that loop while it pours, and the one of them that starts the rest.</summary>
    public ParticleEmitter[] m_Water_FXs = [];
    public ParticleEmitter? m_Water_FX_Parent;
    public SoundSource? m_AudioSource;

    private int m_ID_Tree;

    public bool m_Is_Watering { get; private set; }

    /// <param name="id">The node that is being watered.</param>
    /// <param name="action_Done">Runs when the water starts to flow.</param>
    public void Start_Water(int id, Action? action_Done = null)
    {
        (m_ID_Tree, m_Is_Watering) = (id, true);
        m_AudioSource.Loop_While(true, "Watering");
        m_Base_Object.Play_Anim_Rotation(m_Angle, m_Speed, () =>
        {
            Play_Effect(true);
            action_Done?.Invoke();
        });
    }

    /// <summary>Unless forced, leaving one plant does not stop the watering of another.</summary>
    public void Stop_Water(int id, bool isForced = false)
    {
        if (!m_Is_Watering || (!isForced && id != m_ID_Tree))
            return;
        m_Is_Watering = false;
        Play_Effect(false);
        m_AudioSource?.Stop();
        m_Base_Object.Tilt_Back(m_Speed);
    }

    public void Play_Effect(bool isOn)
    {
        if (m_Water_FX_Parent is null || m_Water_FX_Parent.Looping == isOn)
            return;
        m_Water_FXs.Set_Looping(isOn);
        m_Water_FX_Parent.Play();
    }
}
