/*
 * Keeps a drinks dispenser's lights, particles, water colliders and pouring sound in step with its
 * buttons. On_Ready_Update_UI applies a button's status to its own light, stream and collider. On
 * the way it has the machine look through its whole button list, because one looping sound serves
 * them all.
 */
namespace Quillmere.Game.Props;

/// <summary>The drinks dispenser, which is heard while any of its buttons pours.</summary>
public sealed class WaterVendingMachine : Component
{
    public SoundSource m_AudioSource = null!;
    public List<WaterVendingButton> m_All_WaterVendingButton = [];

    public void Notify_Check_State_Sound()
    {
        bool isPouring = m_All_WaterVendingButton.Exists(button => button.Get_Is_On());
        // A loop that already plays is left alone while a button is on: with two pouring,
        // switching one off changes nothing, and switching off the second passes false to
        // Loop_While.
        if (!isPouring || !m_AudioSource.IsPlaying)
            m_AudioSource.Loop_While(isPouring, "Sink Loop");
    }
}

/// <summary>The button that pours one drink.</summary>
public sealed class WaterVendingButton : Base_Click
{
    public WaterVendingMachine? m_WaterVendingMachine;
    public GlowLight? m_Light;
    public ParticleEmitter? waterFXMain;
    public ParticleEmitter[] waterFXSubs = [];

    /// <summary>The stream.</summary>
    public Node? colliderFillWaterObject;

    public bool Get_Is_On() => m_Status_Object == Status_Object.On;

    public override void On_Item_Click()
    {
        base.On_Item_Click();
        // The status is read after the base call, so the sound matches what the click has left.
        SoundManager.Instance?.PlaySound(Get_Is_On() ? "Drinkswitch_On" : "Drinkswitch_Off");
    }

    public override void On_Ready_Update_UI(bool is_From_Click)
    {
        base.On_Ready_Update_UI(is_From_Click);
        m_Light?.Node.SetActive(Get_Is_On());
        ShowFX();
        ToggleCollider();
    }

    private void ShowFX()
    {
        waterFXSubs.Set_Looping(Get_Is_On());
        if (Get_Is_On())
            waterFXMain?.Play();
        m_WaterVendingMachine?.Notify_Check_State_Sound();
    }

    private void ToggleCollider() => colliderFillWaterObject?.SetActive(Get_Is_On());
}
