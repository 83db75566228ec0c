namespace Quillmere.Game.Props;

/// <summary>
/// The moving front of a drawer. Its state is the saved status of its <see cref="shelf"/>, which shows and takes nothing while
/// it is closed.
/// </summary>
public sealed class DrawerController : Component
{
    private const float SlideSeconds = 0.1f;

    /// <summary>A damaged list may name something that never loads.</summary>
    private const float LongestLoadSeconds = 1f;

    public Bool_Global_Variable? m_Live_Data_Load_Data_Done;
    public Vector3 closePosition, openPosition;
    public Base_Object shelf = null!;

    public SpriteRenderer drawerSprite = null!;
    public int closeLayerOrder, openLayerOrder;

    public bool is_Apply_Order_Back;
    public SpriteRenderer? drawerSprite_Back;
    public int closeLayerOrder_Back, openLayerOrder_Back;

    [Names<SoundClip>]
    public string m_SoundOpenName = "", m_SoundCloseName = "";

    private Tween? drawerTween;

    public bool isDrawerOpen { get; private set; }

    public void _On_Drawer_OnClick()
    {
        ShowDrawerState(!isDrawerOpen, false);
        SoundManager.Instance?.PlaySound(isDrawerOpen ? m_SoundOpenName : m_SoundCloseName);
        var status = isDrawerOpen ? Status_Object.On : Status_Object.Off;
        DataSaved_Object.Set_Status_Object(DataSaved.Get_Curr_House(), shelf.m_Model_Key_Object, status);
    }

    public void ShowDrawerState(bool isOpen, bool is_From_Start)
    {
        isDrawerOpen = isOpen;
        if (is_Apply_Order_Back)
            drawerSprite_Back?.SortingOrder = isOpen ? openLayerOrder_Back : closeLayerOrder_Back;
        if (isOpen)
        {
            drawerSprite.SortingOrder = openLayerOrder;
            drawerSprite_Back?.Node.SetActive(true);
        }
        else
        {
            Show_Shelf(false);
        }

        drawerTween?.Kill();
        drawerTween = Node.MoveLocalTo(isOpen ? openPosition : closePosition, is_From_Start ? 0 : SlideSeconds)
            .Eased(Ease.Linear).Then(Come_To_Rest);
    }

    /// <summary>Flips it at once, without saving: for trying out its two positions.</summary>
    public void TestDrawer()
    {
        isDrawerOpen = !isDrawerOpen;
        Node.LocalPosition = isDrawerOpen ? openPosition : closePosition;
    }

    // The room may have called itself loaded before this drawer was made.
    protected override void OnStart()
    {
        m_Live_Data_Load_Data_Done?.OnValueChanged += On_Data_Change;
        Restore();
    }

    protected override void OnDestroy() => m_Live_Data_Load_Data_Done?.OnValueChanged -= On_Data_Change;

    private static bool Is_Whole(Base_Object item) =>
        item.IsLoaded && item.ChildObjects is var held && held.Count >= item.m_Model_Tile_Object.m_All_Children.Count
        && held.TrueForAll(Is_Whole);

    private void On_Data_Change()
    {
        if (m_Live_Data_Load_Data_Done!.Value)
            Restore();
    }

    // On the shelf, because this front may itself be hidden behind a door.
    private void Restore() => shelf.Run(Show_When_Loaded());

    /// <summary>Only what has loaded can be hidden, so that is waited for.</summary>
    private IEnumerable<Wait> Show_When_Loaded()
    {
        float deadline = Engine.Clock.Now + LongestLoadSeconds;
        yield return Wait.Until(() => Is_Whole(shelf) || (shelf.IsLoaded && Engine.Clock.Now > deadline));
        ShowDrawerState(shelf.Get_Status_Object() == Status_Object.On, true);
    }

    private void Come_To_Rest()
    {
        drawerSprite.SortingOrder = isDrawerOpen ? openLayerOrder : closeLayerOrder;
        drawerSprite_Back?.Node.SetActive(isDrawerOpen);
        Show_Shelf(isDrawerOpen);
    }

    // The shelf itself stays active: what lies in it may still be loading, and it may carry the drawer's tap area.
    private void Show_Shelf(bool isShown)
    {
        shelf.m_Is_Has_Children = isShown;
        shelf.Set_Hide_Show_All_Child(isShown);
    }
}
