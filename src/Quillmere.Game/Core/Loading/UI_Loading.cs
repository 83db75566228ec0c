namespace Quillmere.Game.Core;

/// <summary>The overlay that covers a scene change. Whoever starts the change opens it; the scene that starts closes it.</summary>
public sealed class UI_Loading : Base_UI
{
    private const int UsualTargetPercent = 95;
    private const float UsualSeconds = 1;
    private const float FirstProgress = 0.05f;

    public Label txt_loading = null!;
    public Image loadingSlider = null!;

    private Tween? m_Tween_Progress;
    private Tween? m_Tween_Loop_Auto;
    private float m_Progress_Auto;
    private float m_Time_Auto;

    /// <summary>Opens it as most scene changes do: at 5 %, and running to 95 % within a second.</summary>
    public void Open_For_Scene_Change()
    {
        Open_UI(UsualTargetPercent, UsualSeconds);
        Set_Progress(FirstProgress);
    }

    /// <summary>Opens it, and runs the bar to <paramref name="value_Int"/> percent in <paramref name="time"/> seconds.</summary>
    public override void Open_UI(int value_Int, float time)
    {
        Set_Progress(0);
        m_Tween_Progress.Do_Kill();
        m_Tween_Progress = Tween.Value(this, 0, value_Int / 100f, time, Set_Progress).Eased(Ease.Linear);
        Open_UI();
    }

    /// <summary>Moves the bar on, never back. It ends the automatic progress in either case.</summary>
    public void Set_Progress(float progress)
    {
        if (Math.Min(progress, 1) > loadingSlider.Fill)
            Show(progress);
        m_Tween_Loop_Auto.Do_Kill();
    }

    public void Set_Progress_Done()
    {
        m_Tween_Progress.Do_Kill();
        Set_Progress(1);
    }

    /// <summary>Adds <paramref name="progress"/> to the bar now and every <paramref name="time"/> seconds.</summary>
    public void Set_Auto_Increase_Progress(float progress, float time)
    {
        (m_Progress_Auto, m_Time_Auto) = (progress, time);
        Loop_Auto_Increase_Progress();
    }

    public void Loop_Auto_Increase_Progress()
    {
        Show(loadingSlider.Fill + m_Progress_Auto);
        m_Tween_Loop_Auto.Do_Kill();
        m_Tween_Loop_Auto = Tween.After(m_Time_Auto, Loop_Auto_Increase_Progress, this);
    }

    protected override void OnEnable() => Show(0);

    protected override void OnDisable()
    {
        m_Tween_Progress.Do_Kill();
        m_Tween_Loop_Auto.Do_Kill();
    }

    private void Show(float progress)
    {
        loadingSlider.Fill = progress;
        txt_loading.Text = $"Loading... {(int)(loadingSlider.Fill * 100)}%";
    }
}
