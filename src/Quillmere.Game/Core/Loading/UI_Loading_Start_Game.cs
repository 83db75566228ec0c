namespace Quillmere.Game.Core;

/// <summary>The start-up screen: a bar that moves in random steps, waits for the consent form, and leads to the home scene.</summary>
public sealed class UI_Loading_Start_Game : Singleton<UI_Loading_Start_Game>
{
    private const float ConsentPollSeconds = 0.025f;
    private const float AdProgress = 0.65f;
    private const float LeavingProgress = 0.9f;
    private const float AlmostDone = 0.99f;

    private static readonly (float Min, float Max) StepSeconds = (0.08f, 1.2f);
    private static readonly (float Min, float Max) SmallStep = (0.03125f, 0.11375f);
    private static readonly (float Min, float Max) LargeStep = (0.06f, 0.12f);

    public Label txt_loading = null!;
    public Image loadingSlider = null!;

    private bool isShowADLoading;
    private bool m_Is_Stop_Loading;
    private bool m_Is_Loading_Done;
    private bool m_Is_Agree_CMP;
    private float count;

    /// <summary>Consent is settled: the bar takes larger steps.</summary>
    public void Set_Is_Agree_CMP() => m_Is_Agree_CMP = true;

    /// <summary>The app-open ad has closed or failed.</summary>
    public void Loading_Done() => m_Is_Loading_Done = true;

    public void Set_Is_Stop_Loading(bool is_Stop) => m_Is_Stop_Loading = is_Stop;

    public void LoadingShow() => LoadingProgress(0);

    public void LoadingProgress(float progress)
    {
        loadingSlider.Fill = progress;
        txt_loading.Text = $"Loading...{(int)(loadingSlider.Fill * 100)}%";
    }

    protected override void OnStart()
    {
        Run(LoadingIE());
        Run(Check_Show_CMP());
    }

    private static IEnumerable<Wait> Check_Show_CMP()
    {
        do
            yield return Wait.Seconds(ConsentPollSeconds);
        while (!AdsManager.instanceExists);
        AdsManager.Instance.StarCMP_Ads();
    }

    private static IEnumerable<Wait> LoadWithLoading(Type_Scene sceneIndex)
    {
        DataSaved.Set_Type_Action_Change_Scene(Type_Action_Change_Scene.Loading_To_Home);
        var load = LoadSceneManager.Begin(sceneIndex);
        load.MayActivate = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Held);
        load.MayActivate = true;
    }

    private IEnumerable<Wait> LoadingIE()
    {
        LoadingShow();
        var isRehearsed = false;
        do
        {
            float seconds = Draw(StepSeconds);
            float step = Draw(m_Is_Agree_CMP ? LargeStep : SmallStep);
            if (!m_Is_Stop_Loading)
                count += step;

            // An ad service that throws must not end the bar.
            if (AdsManager.Instance is { } ads)
                Log.Guard(ads, Offer_App_Open_Ad);
            Skip_Ahead_If_Ad_Is_Over();
            LoadingProgress(count);
            yield return Wait.Seconds(seconds);

            // After the first picture, which must not wait for it.
            if (!isRehearsed)
                Rehearse_Uncovered_Scenes();
            isRehearsed = true;
        }
        while (count < LeavingProgress);
        Run(LoadWithLoading(Type_Scene.Home));
    }

    /// <summary>
    /// The scenes that open with no loading screen are built once here and taken down unseen, so that their first frame, which a child
    /// sees, does not also wait for what a scene's first copy in a run costs.
    /// </summary>
    private void Rehearse_Uncovered_Scenes()
    {
        foreach (var scene in GameBoot.UncoveredScenes.Where(Engine.Content.HasTemplate))
            _ = Engine.Content.Get<Template>(scene).Rehearse();
    }

    private void Offer_App_Open_Ad(AdsManager ads)
    {
        ads.HideBanner();
        if (count < AdProgress || isShowADLoading || !ads.IsAdAvailable)
            return;
        (isShowADLoading, count, ads.m_Is_Loading_Start_Game) = (true, 1, false);
        ads.ShowAdIfAvailable();
    }

    private void Skip_Ahead_If_Ad_Is_Over()
    {
        if (m_Is_Agree_CMP || !m_Is_Loading_Done)
            return;
        DataSaved.Set_On_Start_Root_Manager(false);
        (m_Is_Loading_Done, count) = (false, AlmostDone);
        AdsManager.Instance?.m_Is_Loading_Start_Game = false;
    }

    private float Draw((float Min, float Max) range) => Engine.Random.Between(range.Min, range.Max);
}
