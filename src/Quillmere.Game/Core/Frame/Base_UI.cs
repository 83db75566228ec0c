namespace Quillmere.Game.Core;

/// <summary>
/// A screen or dialog, shown and hidden with its node. An opening that takes arguments stores them and then calls
/// <see cref="Open_UI()"/>.
/// </summary>
public class Base_UI : Component
{
    private bool isUIOpening;
    private bool isStart;

    /// <summary>Shows it. The opening hook runs at once, or at the panel's first frame if that is still to come.</summary>
    public void Open_UI()
    {
        isUIOpening = false;
        Node.SetActive(true);
        if (isStart)
            OnReadyStart();
    }

    public void Close_UI()
    {
        Perpare_Before_Close_UI();
        Node.SetActive(false);
    }

    /// <summary>Runs the opening hook unless it has run for this opening.</summary>
    public void OnReadyStart()
    {
        if (isUIOpening)
            return;
        isUIOpening = true;
        OnReadyOpenUI();
    }

    /// <summary>Runs once, at the panel's first frame.</summary>
    public virtual void OnThemeChange() { }

    /// <summary>Runs each time the panel is shown.</summary>
    public virtual void OnReadyOpenUI() { }

    /// <summary>Runs before each hiding, even of a hidden panel.</summary>
    public virtual void Perpare_Before_Close_UI() { }

    public virtual void Open_UI(Action? actionClose) { }

    public virtual void Open_UI(int value_Int) { }

    public virtual void Open_UI(List<Type_Tab_Group_Character> data_Tab) { }

    public virtual void Open_UI(int value_Int, float time) { }

    public virtual void Open_UI(Type_Scene type_Scene) { }

    public virtual void Open_UI(Type_Skin_Player type_Skin_Player) { }

    public virtual void _Btn_Close_OnClick()
    {
        SoundController.Play_Sound_Clicks();
        Close_UI();
    }

    protected override void OnStart()
    {
        isStart = true;
        OnReadyStart();
        OnThemeChange();
    }
}
