namespace Quillmere.Game.Props;

/// <summary>A button of the cake maker, pressed on its own collider.</summary>
public sealed class Btn_Maker : Component, IColliderPressHandler
{
    /// <summary>It is a placed object instead, and is pressed through its <see cref="Tile_Btn_Maker"/>.</summary>
    public bool m_Is_Using_Base_Object;

    [Names<SoundClip>]
    public string m_Sound_Click = "";

    public Type_Button_Maker m_Type_Button_Maker;
    public Cake_Maker_Machine? m_Cake_Maker_Machine;

    public bool m_Is_Allow_Click { get; set; } = true;

    public void OnColliderPressed()
    {
        if (!m_Is_Using_Base_Object)
            On_Ready_Click();
    }

    public void On_Ready_Click()
    {
        if (!m_Is_Allow_Click || !m_Cake_Maker_Machine.Exists())
            return;
        m_Cake_Maker_Machine.On_Button_OnClick(m_Type_Button_Maker);
        SoundManager.Instance?.PlaySound(m_Sound_Click);
    }
}

public sealed class Tile_Btn_Maker : Action_Click
{
    public Btn_Maker m_Btn_Maker = null!;

    public override void On_Item_Click() => m_Btn_Maker.On_Ready_Click();
}
