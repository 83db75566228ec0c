namespace Quillmere.Game.Services;

/// <summary>The rating dialog. The button that leads to the store shows only when all five stars are lit.</summary>
public sealed class Rate : Base_UI
{
    private const int NoStar = -1;
    private const int LastStar = 4;

    public List<StarRateItem> starList = [];

    /// <summary>Stands in the place of <see cref="rateButton"/> while a star is unlit.</summary>
    public Button tmpButton = null!;

    public Button rateButton = null!;

    private Action? m_Action_Close;

    /// <summary><paramref name="actionClose"/> runs when it closes, whether the player rated or not.</summary>
    public override void Open_UI(Action? actionClose)
    {
        m_Action_Close = actionClose;
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        DataSaved.Increase_Count_Show_Rate_App_Daily();
        foreach (var (index, star) in starList.Index())
            star.starId = index;
    }

    /// <summary>Lights the stars up to and including <paramref name="index"/>.</summary>
    public void SetStar(int index)
    {
        for (int star = 0; star <= LastStar; star++)
            starList[star].SetStar(star <= index);
        tmpButton.Node.SetActive(index < LastStar);
        rateButton.Node.SetActive(index == LastStar);
    }

    public void OnRateButton()
    {
        WebSettings.Current.OpenStorePage();
        DataSaved.Set_Is_Rate_App(true);
        OnCloseButton();
    }

    public void OnCloseButton()
    {
        Log.Guard(m_Action_Close);
        Node.SetActive(false);
    }

    protected override void OnEnable() => SetStar(NoStar);
}
