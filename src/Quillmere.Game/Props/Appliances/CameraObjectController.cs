namespace Quillmere.Game.Props;

/// <summary>A toy camera: every tap clicks, and the flash needs a moment to recharge.</summary>
public sealed class CameraObjectController : Action_Click
{
    private const float RechargeSeconds = 0.5f;

    public ParticleEmitter? m_Flare_FX;

    private float lastClickTime;

    public override void On_Item_Click()
    {
        if (Engine.Clock.Now - lastClickTime > RechargeSeconds)
        {
            m_Flare_FX?.Play();
            lastClickTime = Engine.Clock.Now;
        }
        SoundManager.Instance?.PlaySound("Camera");
    }
}
