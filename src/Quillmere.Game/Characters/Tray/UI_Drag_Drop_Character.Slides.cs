namespace Quillmere.Game.Characters;

// Sliding in and out, and the sound of the characters' feet.
public sealed partial class UI_Drag_Drop_Character
{
    private const float SlideSeconds = 0.5f;
    private const float CloseSeconds = 1f;
    private const float BackgroundHiddenY = -460f;
    private const float StripHiddenY = -1200f;
    private const float StripInset = 820f;
    private const float LastStepSeconds = 0.15f;

    public Frame m_BG = null!;

    /// <summary>The strip that holds the rows.</summary>
    public Frame m_Layout_Character = null!;
    public Node m_Pos_Bottom_BG_Anim = null!;

    private readonly List<Tween> slides = [];
    private Tween? m_Tween_End_Step;
    private int m_Count_Sound_Character_Move;

    /// <summary>True from the end of the slide in to the start of the slide out.</summary>
    public bool m_Is_Show_UI { get; private set; }

    /// <summary>Slides it in, or slides it out and closes it. Both take their own time, whatever <paramref name="time"/> says.</summary>
    public void Play_Anim_Show_BG(bool is_Show, float time, Action? anim_Done)
    {
        slides.Do_Kill();
        slides.Clear();
        Set_Is_Showing_UI(false);
        Slide(is_Show, StripHiddenY, UpdateCharacterBGPosition);
        var slide = Slide(is_Show, BackgroundHiddenY, UpdateBGYPosition);
        if (is_Show)
        {
            slide.Then(anim_Done).Then(() => Set_Is_Showing_UI(true));
            return;
        }

        Move_Out_Screen();
        slides.Add(Tween.After(CloseSeconds, anim_Done, this).Then(Close_UI));
    }

    public void Set_Is_Showing_UI(bool is_Shown)
    {
        m_Is_Show_UI = is_Shown;
        m_Layout_Control_Move_Drag?.m_Is_Lock_Move_BG = !is_Shown;
    }

    public void Move_Out_Screen() => m_All_Item_Drags.ForEach(row => row.Move_All_Character_Out());

    public void UpdateBGYPosition(float y) => m_BG.Offset = m_BG.Offset with { Y = y };

    public void UpdateCharacterBGPosition(float y)
    {
        m_Layout_Character.Offset = m_Layout_Character.Offset with { Y = y };
        m_Layout_Character.Size = new(-StripInset, -y);
    }

    public void UpdateBGFollowCharacterLayout() => m_BG.Offset = m_BG.Offset with { X = m_Layout_Character.Offset.X };

    /// <summary>A slot has begun or ended a move. The sound stops soon after the last one has ended.</summary>
    public void Set_Character_Is_Moving(bool is_Moving)
    {
        m_Count_Sound_Character_Move += is_Moving ? 1 : -1;
        if (m_Count_Sound_Character_Move > 0)
            return;
        m_Tween_End_Step?.Kill();
        m_Tween_End_Step = Tween.After(LastStepSeconds, Stop_Walking_Sound, this);
    }

    private static void Stop_Walking_Sound() => Global_Canvas.Instance?.m_UI_Game_Play_In_Room.Stop_Sound_Step_Character();

    private Tween Slide(bool isIn, float hiddenY, Action<float> show)
    {
        var (from, to) = isIn ? (hiddenY, 0f) : (0f, hiddenY);
        show(from);
        slides.Add(Tween.Value(this, from, to, SlideSeconds, show).Eased(Ease.Linear));
        return slides[^1];
    }
}
