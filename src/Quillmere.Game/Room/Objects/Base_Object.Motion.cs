namespace Quillmere.Game.Room;

// What all motions share: the drag lock, being picked up in the middle of one, and turning and scaling in place.
public partial class Base_Object
{
    /// <summary>However long a motion lasts, the object can be picked up again after this.</summary>
    private const float LongestLockSeconds = 1f;

    private const float EatenSeconds = 0.25f;
    private const float SeedBagTilt = 30f;
    private const float SeedBagTurnSpeed = 50f;

    private Tween? m_Tween_Force_Reset_Lock_Drag;
    private Tween? m_Tween_Roatation;
    private Tween? m_Tween_Scale;
    private bool isTravelling;

    /// <summary>It is busy, and a press on it drags nothing.</summary>
    public bool m_Is_Lock_Drag { get; private set; }

    /// <summary>A scripted motion is playing, and the sprite follows every frame.</summary>
    public bool m_Is_Do_Gravity { get; private set; }

    public bool m_Is_Playing_Rotation { get; private set; }

    public bool IsInMotion => m_Is_Lock_Drag || m_Is_Do_Gravity || m_Rb is not null;

    private bool IsSeedBag => Get_Curr_Type_Object() is Type_Object.Room_Normal_F1_Seed_Bag or Type_Object.Room_Normal_F1_GD8_Seed_Bag;

    public bool Get_Is_Lock_Drag() => m_Is_Lock_Drag;

    public void Set_Is_Lock_Drag(bool is_Lock_Drag, bool is_Force_Reset_Lock_Drag)
    {
        m_Is_Lock_Drag = is_Lock_Drag;
        m_Tween_Force_Reset_Lock_Drag?.Kill();
        if (!is_Lock_Drag)
            Snap_Sprite();
        else if (is_Force_Reset_Lock_Drag)
            m_Tween_Force_Reset_Lock_Drag = Tween.After(LongestLockSeconds, Force_Reset_Lock_Drag, this);
    }

    public void Force_Reset_Lock_Drag() => Set_Is_Lock_Drag(false, false);

    public void Set_Is_Do_Gravity(bool is_Active)
    {
        m_Is_Do_Gravity = is_Active;
        if (!is_Active)
            Snap_Sprite();
        Loop_Update_Position_Sprite(false);
    }

    public void Set_Is_Playing_Rotation(bool is_Active)
    {
        m_Is_Playing_Rotation = is_Active;
        if (!is_Active)
            Snap_Sprite();
    }

    /// <summary>Ends whatever is moving it, because the player has picked it up. Answers whether it was on its way somewhere.</summary>
    public bool Stop_Motion()
    {
        bool wasUnderWay = isTravelling || m_Rb is not null;
        Abandon_Fall();
        Halt_Root();
        isTravelling = m_Is_Do_Gravity = m_Is_Moving_Auto_Drop_Object = false;
        m_Is_Lock_Update_Layer_Sprite_When_Moving = m_Is_Lock_Update_Sorting_Order_When_Moving = false;
        return wasUnderWay;
    }

    /// <summary>A drag of it has begun.</summary>
    public void Start_Moving()
    {
        if (m_Is_Tmp_Object && m_Tmp_Plant_Tree_Controller is { } plant)
        {
            m_Is_Tmp_Object = false;
            plant.On_Move_Tree_Done();
        }
        if (IsSeedBag)
            Play_Anim_Rotation(SeedBagTilt, SeedBagTurnSpeed, null);
    }

    public void On_Mouse_Up()
    {
        if (IsSeedBag)
            Play_Anim_Rotation(0, SeedBagTurnSpeed, Save_Upright);
    }

    public void Reset_Angle_To_Default() => Root.LocalRotation = default;

    /// <param name="angle">The local angle to reach, in degrees.</param>
    /// <param name="speed">Degrees a second.</param>
    /// <param name="action_Done">Runs when it is reached.</param>
    public void Play_Anim_Rotation(float angle, float speed, Action? action_Done)
    {
        m_Is_Playing_Rotation = true;
        m_Tween_Roatation?.Kill();
        m_Tween_Roatation = Node.TurnTo(angle, speed > 0 ? speed : 1).AtSpeed().Then(() => Set_Is_Playing_Rotation(false)).Then(action_Done);
    }

    /// <summary>Moves it to the mouth and shrinks it away.</summary>
    public void Set_Is_Eated(Vector3 pos_Move)
    {
        m_Is_Do_Gravity = true;
        Node.MoveTo(pos_Move, EatenSeconds).Eased(Ease.Linear);
        Do_Scale(Vector3.Zero, EatenSeconds, On_Destroy);
    }

    public void Do_Scale(Vector3 target, float duration, Action? action_Done)
    {
        m_Sprite?.Node.ScaleTo(target, duration).Eased(Ease.Linear);
        m_Tween_Scale?.Kill();
        m_Tween_Scale = Node.ScaleTo(target, duration).Eased(Ease.Linear).Then(action_Done);
    }

    /// <summary>The release saved it still tilted, and it would come back so.</summary>
    private void Save_Upright() => DataSaved_Object.Set_Object_Rotation(House, m_Model_Key_Object, Node.LocalRotation);

    private void Begin_Travel()
    {
        Halt_Root();
        isTravelling = true;
        Set_Is_Lock_Drag(true, true);
        Set_Is_Do_Gravity(true);
    }

    private void End_Travel()
    {
        isTravelling = false;
        Set_Is_Do_Gravity(false);
        Set_Is_Lock_Drag(false, true);
    }
}
