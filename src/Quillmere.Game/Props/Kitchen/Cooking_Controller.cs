/*
 * Turns the lid's closing and opening into the start and stop of cooking. GrillController calls
 * Cooking_Controller, which passes the call on to the foods it finds below its object, and runs
 * the particle effects and one timer for the done sound. Each food times its own change to cooked
 * with the same CookSeconds, so sound and change fall together.
 */
namespace Quillmere.Game.Props;

/// <summary>A lid under which food cooks from the end of its closing until the start of its opening; not when it loads closed.</summary>
public sealed class GrillController : Door_Anim_Chest_Click
{
    public Cooking_Controller m_CookingController = null!;

    protected override void Anim_Close_Done()
    {
        PlayCloseIdleAnim();
        if (m_Status_Object == Status_Object.Off)
            m_CookingController.Start_Cooking();
    }

    protected override void PlayOpenAnim()
    {
        base.PlayOpenAnim();
        m_CookingController.Stop_Cooking();
    }
}

/// <summary>Cooks all the food that its object holds, at any depth.</summary>
public sealed class Cooking_Controller : Component
{
    [Names<SoundClip>]
    public string m_Cook_Done_Sound = "";

    public Base_Object? m_Base_Object;
    public ParticleEmitter[] m_All_FXs = [];
    public ParticleEmitter? m_FX_Parent;

    private Tween? m_Tween_Cook;
    private bool m_Is_Init_Data = true;

    private List<Food_Controller> Foods => m_Base_Object?.m_Holder_Children.GetAllBelow<Food_Controller>() ?? [];

    public void Start_Cooking()
    {
        var foods = Foods;
        foods.ForEach(food => food.Start_Cooking());
        if (m_Base_Object?.Get_Child_Count() > 0)
            Switch_Effect(true);

        m_Tween_Cook?.Kill();
        // A food turns Cooked only when its own timer ends, so one started just above still reads
        // Not_Cook here. If none does, no sound is due.
        if (foods.Exists(food => food.m_Status_Food == Status_Food.Not_Cook))
            m_Tween_Cook = Tween.After(Food_Controller.CookSeconds, () => SoundManager.Instance?.PlaySound(m_Cook_Done_Sound), this);
    }

    public void Stop_Cooking()
    {
        m_Tween_Cook?.Kill();
        Foods.ForEach(food => food.Stop_Cooking());
        Switch_Effect(false);
    }

    protected override void OnDisable() => m_Tween_Cook?.Kill();

    private void Switch_Effect(bool isOn)
    {
        m_All_FXs.Set_Looping(isOn);
        // The first call, on or off, only sets the looping; from the second call, switching on
        // also plays the parent effect.
        if (isOn && !m_Is_Init_Data)
            m_FX_Parent?.Play();
        m_Is_Init_Data = false;
    }
}
