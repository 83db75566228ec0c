namespace Quillmere.Game.Props;

/// <summary>Tumbles what it holds for as long as its door is closed.</summary>
public sealed class Washing_Machine_Controller : Component
{
    private const float ShakeSeconds = 0.3f, ShakeStrength = 0.2f;
    private const float SpinDegrees = 150, SpinSeconds = 0.1f;
    private const float LoopSoundDelay = 0.7f;

    public SoundSource? m_AudioSource;
    public Bool_Global_Variable? m_Live_Data_Load_Data_Done;
    public Node m_Holder_Children = null!;
    public ParticleEmitter? m_Effect_Bubble;

    /// <summary>What is being washed, and where each lay.</summary>
    private readonly List<(Base_Object Item, Vector3 Place)> m_All_Item_In_Machine = [];
    private readonly List<Tween> motions = [];
    private Tween? m_Tween_Delay_Loop;
    private bool m_Is_Init_Data = true;

    public void Turn_On()
    {
        // It may be running already, and a shaken place must not be taken for a resting one.
        Settle();
        foreach (var item in m_Holder_Children.Children.Select(root => root.GetBelow<Base_Object>()).OfType<Base_Object>())
            Tumble(item);
        if (m_All_Item_In_Machine.Count == 0)
            return;
        SoundManager.Instance?.PlaySound("Washing On");
        m_Tween_Delay_Loop = Tween.After(LoopSoundDelay, () => m_AudioSource.Loop_While(true, "Washing Loop"), this);
    }

    public void Turn_Off()
    {
        if (m_All_Item_In_Machine.Count > 0 && !m_Is_Init_Data)
        {
            m_Effect_Bubble?.Node.SetActive(true);
            m_Effect_Bubble?.Play();
        }
        m_Is_Init_Data = false;
        m_AudioSource?.Stop();
        Settle();
    }

    public void On_Data_Change()
    {
        if (Get<Base_Object>() is not { } machine)
            return;
        if (machine.Get_Status_Object() == Status_Object.Off)
            Turn_On();
        else
            Turn_Off();
    }

    protected override void OnEnable() => m_Live_Data_Load_Data_Done?.OnValueChanged += On_Data_Change;

    protected override void OnDisable()
    {
        m_Live_Data_Load_Data_Done?.OnValueChanged -= On_Data_Change;
        Stop_Motions();
    }

    private void Tumble(Base_Object item)
    {
        m_All_Item_In_Machine.Add((item, item.Node.LocalPosition));

        // Not the gravity flag: the tap that shuts the door may also make the wash hop, and the hop's end clears that.
        item.Set_Is_Playing_Rotation(true);
        item.Node.Rotation = default;
        motions.Add(item.Node.ShakePosition(ShakeSeconds, ShakeStrength).Repeated(Tween.Forever));
        motions.Add(item.Node.TurnBy(SpinDegrees, SpinSeconds).Eased(Ease.Linear).Repeated(Tween.Forever, Repeat.Onward));
    }

    private void Settle()
    {
        Stop_Motions();
        foreach (var (item, rest) in m_All_Item_In_Machine.Where(washed => washed.Item.Exists()))
        {
            (item.Node.LocalPosition, item.Node.LocalRotation) = (rest, default);
            item.Set_Is_Playing_Rotation(false);
        }
        m_All_Item_In_Machine.Clear();
    }

    private void Stop_Motions()
    {
        m_Tween_Delay_Loop?.Kill();
        motions.Do_Kill();
        motions.Clear();
    }
}
