namespace Quillmere.Game.Props;

/// <summary>The tap that sends the bus on a tour.</summary>
public sealed class Bus_Controller : Action_Click
{
    public Bus_Movement? m_Bus_Movement;
    public SoundSource? m_AudiosSource;

    public override void On_Item_Click()
    {
        if (m_Bus_Movement is not { Is_Lock_Click: false })
            return;
        SoundManager.Instance?.PlaySound("Bus move", m_AudiosSource, false);
        m_Bus_Movement.On_Bus_OnClick();
    }
}
