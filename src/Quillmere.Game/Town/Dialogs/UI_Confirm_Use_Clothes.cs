namespace Quillmere.Game.Town;

/// <summary>The hair or garment that <see cref="UI_Confirm_Use_Clothes"/> asks about.</summary>
/// <param name="m_Icon">None when the choice was to wear nothing.</param>
/// <param name="m_Color">The tint of the icon.</param>
/// <param name="m_Is_Hair_After">It is back hair, which is shown on a head.</param>
/// <param name="m_Is_Color_Gradient">Its icon is already coloured, and is shown by itself.</param>
/// <param name="m_Id_Hair_After">The id, or the place in the grid, of the back hair.</param>
public sealed record Model_Data_Confirm_Clothes(
    Picture? m_Icon, Color m_Color, bool m_Is_Hair_After, bool m_Is_Color_Gradient, int m_Id_Hair_After);

/// <summary>Asks whether to keep the hair or garment that was just chosen. Closing it answers no.</summary>
public sealed class UI_Confirm_Use_Clothes : Dialog_Fade_Slide
{
    private const int FirstHairAfterId = 1000;

    public Image m_Icon_Clothes = null!;
    public Image m_Icon_Hair_After = null!;
    public Node m_Icon_Head = null!;
    public Node m_Layout_Has_Icon = null!;
    public Node m_Layout_No_Icon = null!;
    public Frame m_Rect_Icon_Hair_Back = null!;
    public Frame m_Rect_Icon_Head = null!;

    // How each back hair sits on the head; the lists wrap.
    public List<Vector3> m_Scale_Head = [];
    public List<Vector2> m_Position_Head = [];
    public List<Vector2> m_Pos_Icon_Hair_Back = [];
    public List<Vector2> m_Size_Icon_Hair_Back = [];

    private Model_Data_Confirm_Clothes item = new(null, Color.White, false, false, 0);
    private bool answer;

    public void Open_UI(Action<bool>? actionClose, Model_Data_Confirm_Clothes model_Data_Confirm_Clothes)
    {
        item = model_Data_Confirm_Clothes;
        Open_UI(() => actionClose?.Invoke(answer));
    }

    public override void OnReadyOpenUI()
    {
        base.OnReadyOpenUI();
        m_Icon_Clothes.Picture = m_Icon_Hair_After.Picture = item.m_Icon;
        m_Icon_Clothes.Tint = m_Icon_Hair_After.Tint = item.m_Color;
        m_Layout_Has_Icon.SetActive(item.m_Icon is not null);
        m_Layout_No_Icon.SetActive(item.m_Icon is null);

        bool isOnHead = item.m_Is_Hair_After && !item.m_Is_Color_Gradient;
        m_Icon_Clothes.Node.SetActive(!isOnHead);
        m_Icon_Hair_After.Node.SetActive(isOnHead);
        m_Icon_Head.SetActive(isOnHead);
        if (item is { m_Is_Hair_After: true, m_Id_Hair_After: >= 0 and var id })
            FitHair(id >= FirstHairAfterId ? id - FirstHairAfterId : id);
    }

    public void _Btn_Yes() => Answer(true);

    public void _Btn_No() => Answer(false);

    public override void _Btn_Close_OnClick() => Answer(false);

    private void Answer(bool keep)
    {
        if (!TakeAnswer())
            return;
        answer = keep;
        Ads_Controller.Show_Intertital(false, true, SlideOut);
    }

    private void FitHair(int index)
    {
        m_Rect_Icon_Head.Node.LocalScale = m_Scale_Head.Cycled(index);
        m_Rect_Icon_Head.Offset = m_Position_Head.Cycled(index);
        m_Rect_Icon_Hair_Back.Size = m_Size_Icon_Hair_Back.Cycled(index);
        m_Rect_Icon_Hair_Back.Offset = m_Pos_Icon_Hair_Back.Cycled(index);
    }
}
