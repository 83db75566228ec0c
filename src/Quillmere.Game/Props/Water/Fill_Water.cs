namespace Quillmere.Game.Props;

/// <summary>A cup. It is saved as full from the moment that it starts to fill; the food status Cooked stands for full.</summary>
public class Fill_Water : Component
{
    /// <summary>The water of the full cup, with its foot on the cup's bottom; it is squashed to the level.</summary>
    public SpriteRenderer m_Sprite_Water = null!;

    /// <summary>The level of a full cup, and how much the level changes in a second.</summary>
    public float m_Max_Height = 5, m_Speed_Fill = 10;

    /// <summary>The tilt while it is drunk from, in degrees, and its speed.</summary>
    public float m_Angle = 20, m_Speed = 50;

    private Tween? m_Tween_Fill_Water;

    public float Level
    {
        get => m_Sprite_Water.Node.LocalScale.Y * m_Max_Height;
        private set => m_Sprite_Water.Node.LocalScale = m_Sprite_Water.Node.LocalScale with { Y = value / m_Max_Height };
    }

    /// <summary>None until the cup has loaded.</summary>
    protected Model_Key_Object? m_Model_Key_Object { get; private set; }

    public void Set_Data(Model_Key_Object key)
    {
        m_Model_Key_Object = key;
        On_Ready_Update_UI();
    }

    public virtual void On_Ready_Update_UI() => Level = Get_Is_Can_Eat() ? m_Max_Height : 0;

    /// <summary>Whether it is saved as full.</summary>
    public bool Get_Is_Can_Eat() => m_Model_Key_Object is { } key && DataSaved_Object.Get_Status_Food(key) == Status_Food.Cooked;

    public virtual bool Check_Can_Fill_Water(Type_Water_Color color) => !Get_Is_Can_Eat();

    public virtual void Start_Fill_Water(Type_Water_Color color)
    {
        if (m_Model_Key_Object is null || !Check_Can_Fill_Water(color))
            return;
        Pour_To(m_Max_Height, On_Ready_Update_UI);
        DataSaved_Object.Set_Status_Food(m_Model_Key_Object, Status_Food.Cooked);
    }

    public void Stop_Fill_Water() => m_Tween_Fill_Water?.Kill();

    public void Start_Drink() => Get<Base_Object>()?.Play_Anim_Rotation(m_Angle, m_Speed, Set_Is_Drinked);

    /// <summary>Drinks it empty. A cup that holds nothing is not drunk from: nothing sounds and nothing changes.</summary>
    public void Set_Is_Drinked()
    {
        if (!Get_Is_Can_Eat())
            return;
        SoundManager.Instance?.PlaySound("Character Drink", SoundManager.Instance.DrinkSoundAudioSource, false);
        Pour_To(0, () =>
        {
            Stop_Drink();
            if (m_Model_Key_Object is { } key)
                Reset_Data_Empty(key);
            On_Ready_Update_UI();
        });
    }

    public void Stop_Drink()
    {
        SoundManager.Instance?.DrinkSoundAudioSource.Stop();
        Stop_Fill_Water();
        Get<Base_Object>()?.Tilt_Back(m_Speed);
    }

    protected override void OnStart() => On_Ready_Update_UI();

    protected virtual void Reset_Data_Empty(Model_Key_Object key) => DataSaved_Object.Set_Status_Food(key, Status_Food.Not_Cook);

    private void Pour_To(float level, Action done)
    {
        Stop_Fill_Water();
        m_Tween_Fill_Water = Tween.Value(this, Level, level, Math.Abs(level - Level) / m_Speed_Fill, now => Level = now)
            .Eased(Ease.Linear).Then(done);
    }
}
