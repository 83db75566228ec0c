namespace Quillmere.Game.Props;

/// <summary>A cup that keeps the colour of its drink, and can be topped up with the same one.</summary>
public sealed class FillColorWater : Fill_Water
{
    /// <summary>The tints, by the value of <see cref="Type_Water_Color"/>.</summary>
    public Color[] m_Data_Color_Fill = [];
    public SpriteRenderer m_SpriteRenderer = null!;

    public Type_Water_Color fillingWaterColor { get; private set; } = Type_Water_Color.None;

    public override void On_Ready_Update_UI()
    {
        base.On_Ready_Update_UI();
        if (m_Model_Key_Object is null)
            return;
        fillingWaterColor = DataSaved_Object.Get_Type_Color(m_Model_Key_Object, Type_Water_Color.White);
        m_SpriteRenderer.Tint = m_Data_Color_Fill.Round((int)fillingWaterColor);
    }

    public override bool Check_Can_Fill_Water(Type_Water_Color color) =>
        base.Check_Can_Fill_Water(color) || (Level < m_Max_Height && color == fillingWaterColor);

    public override void Start_Fill_Water(Type_Water_Color color)
    {
        if (m_Model_Key_Object is { } key && !Get_Is_Can_Eat())
        {
            DataSaved_Object.Set_Type_Color(key, color);
            On_Ready_Update_UI();
        }
        base.Start_Fill_Water(color);
    }

    protected override void Reset_Data_Empty(Model_Key_Object key)
    {
        base.Reset_Data_Empty(key);
        DataSaved_Object.Set_Type_Color(key, Type_Water_Color.White);
    }
}

/// <summary>Marks a collider as a stream.</summary>
public sealed class WaterInfo : Component
{
    public Type_Water_Color waterColor = Type_Water_Color.White;
}

/// <summary>The mouth of a cup, which meets streams and nothing else.</summary>
public sealed class Collider_Detect_Watering : Component
{
    public Fill_Water m_Fill_Water = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<WaterInfo>() is { } stream)
            m_Fill_Water.Start_Fill_Water(stream.waterColor);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Has<WaterInfo>())
            m_Fill_Water.Stop_Fill_Water();
    }
}
