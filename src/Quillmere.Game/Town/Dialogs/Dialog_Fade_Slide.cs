namespace Quillmere.Game.Town;

/// <summary>A panel that slides in over a darkening background. It takes one answer an opening, once it has arrived.</summary>
public class Dialog_Fade_Slide : Base_UI
{
    private const float BackgroundAlpha = 0.8f;

    public float m_Time_Anim = 0.5f;
    public Image m_BG_Fade = null!;
    public Color m_Color_BG_Start;
    public Node m_Pos_Start_Anim_Layout = null!;
    public Node m_Pos_End_Anim_Layout = null!;
    public Node m_Layout_Delete = null!;

    private bool m_Is_Lock_Click = true;
    private Action? m_Action_Close;

    /// <param name="actionClose">Runs when the dialog has slid out again, whatever the answer.</param>
    public override void Open_UI(Action? actionClose)
    {
        m_Action_Close = actionClose;
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        m_Is_Lock_Click = true;
        m_BG_Fade.Tint = m_Color_BG_Start;
        m_Layout_Delete.Position = m_Pos_Start_Anim_Layout.Position;
        Animate(BackgroundAlpha, m_Pos_End_Anim_Layout).Then(() => m_Is_Lock_Click = false);
    }

    public override void _Btn_Close_OnClick()
    {
        if (TakeAnswer())
            SlideOut();
    }

    /// <summary>Whether a button press counts. One that does clicks and locks the dialog.</summary>
    protected bool TakeAnswer()
    {
        if (m_Is_Lock_Click)
            return false;
        SoundManager.Instance?.PlaySound("Button_Click");
        return m_Is_Lock_Click = true;
    }

    protected void SlideOut() => Animate(0, m_Pos_Start_Anim_Layout).Then(() =>
    {
        Log.Guard(m_Action_Close);
        Close_UI();
    });

    private Tween Animate(float alpha, Node place)
    {
        m_Layout_Delete.MoveTo(place.Position, m_Time_Anim).Eased(Ease.InOutBack);
        return m_BG_Fade.FadeTo(alpha, m_Time_Anim).Eased(Ease.Linear);
    }
}
