/*
 * Offers the emotions of one posture in pages, and tells taps, swipes and drags apart by how long
 * a press lasts. OnReadyOpenUI cuts the emotions into pages and shows the first before the bar is
 * folded or unfolded, since the unfolded width depends on the cells in use. A press on an icon
 * makes a token and starts a timer; the release then decides whether to turn the page. Page turns
 * go through Swap_Items, with m_Is_Swiping holding off another turn meanwhile.
 */
namespace Quillmere.Game.Characters;

/// <summary>The bar of emotion icons. Pressing one puts a token under the finger, and a swipe turns the page.</summary>
public sealed class UI_Emotion : Folding_Strip<Item_UI_Emotion>, IPressHandler
{
    /// <summary>A shorter press is a tap, and turns no page.</summary>
    private const float TapSeconds = 0.125f;

    /// <summary>A longer press on an icon is a drag of its token, and turns no page.</summary>
    private const float DragSeconds = 0.5f;
    private const float BackTurnSeconds = 0.2f;
    private const float ForwardTurnSeconds = 0.25f;

    public Data_Main_Anim_Character_Manager m_Data_Main_Anim_Character_Manager = null!;
    public Type_Main_Anim_Character m_Type_Main_Anim_Character = Type_Main_Anim_Character.Idle;
    public Data_Sprite_Item m_Data_Icon_Emotion = null!;
    public Frame m_Rect_Layout_Group_Emotion = null!;
    public Node m_Layout_Group_Emotion = null!;
    public Layout_Dot_Tab m_Layout_Dot_Tab = null!;

    /// <summary>It unfolds as soon as it is shown.</summary>
    public bool m_Is_Has_Anim_Open;

    private Type_Anim_Character[][] m_All_Group_Emotion = [];
    private float m_Prev_Time;
    private Vector2 m_Prev_Pos_Touch;
    private bool m_Is_Dragging;
    private bool m_Is_Swiping;
    /// <summary>
    /// Marks the press as a drag when it runs out. A release or a new press stops it.
    /// </summary>
    private Tween? dragCheck;

    public int m_Curr_Tab { get; private set; }

    public int m_Total_Tab => m_All_Group_Emotion.Length;

    public Type_Anim_Character m_Curr_Emotion { get; private set; }

    public Item_UI_Emotion? m_Item_Highlight { get; private set; }

    public Tile_Emotion_Drag? m_Curr_Emotion_Drag { get; private set; }

    protected override float ItemWidth => 137.5f;

    protected override Frame Cells => m_Rect_Layout_Group_Emotion;

    public void Open_UI(Type_Main_Anim_Character posture, bool is_Has_Anim_Open)
    {
        (m_Type_Main_Anim_Character, m_Is_Has_Anim_Open) = (posture, is_Has_Anim_Open);
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        var offered = m_Data_Main_Anim_Character_Manager.Get_Data_Main_Anim_Character(m_Type_Main_Anim_Character);
        // A page holds as many emotions as there are cells: 14 emotions in 6 cells make pages of
        // 6, 6 and 2. There must be at least one cell, as Chunk throws on a size of 0.
        m_All_Group_Emotion = [.. offered.m_Data_Anim_Character.Chunk(m_All_Item_UI.Count)];
        Show_Page(0);
        // Set before the toggle, which would otherwise fold a bar left open from last time.
        m_Status_Layout = Status_Layout.Close;
        if (m_Is_Has_Anim_Open)
        {
            Toggle_Emotion();
            return;
        }

        Set_Width(0);
        m_Layout_Dot_Tab.Play_Anim_Hide(0);
        m_Layout_Group_Emotion.SetActive(false);
        // A single page needs no dots.
        m_Layout_Dot_Tab.Node.SetActive(m_Total_Tab > 1);
    }

    public void Toggle_Emotion() => Set_Active_Expand_Emotion(m_Status_Layout == Status_Layout.Close);

    public void Set_Active_Expand_Emotion(bool is_Open)
    {
        // Asking for the state it is already in must not restart the animation.
        if (is_Open == (m_Status_Layout == Status_Layout.Open))
            return;
        m_Status_Layout = is_Open ? Status_Layout.Open : Status_Layout.Close;
        if (is_Open)
        {
            m_Layout_Group_Emotion.SetActive(true);
            m_Layout_Dot_Tab.Play_Anim_Show(FoldSeconds);
            Unfold();
        }
        else
        {
            m_Layout_Dot_Tab.Play_Anim_Hide(FoldSeconds);
            // Reversed, so the last icon goes first as the background shrinks.
            Fold(ItemsInUse.Reverse());
        }
    }

    public void On_Item_Emotion_Click(int index, Type_Anim_Character emotion)
    {
        // Keeps the choice for later: Show_Page reads m_Curr_Emotion when it next fills the cells.
        if (emotion != m_Curr_Emotion)
            (m_Curr_Emotion, m_Item_Highlight) = (emotion, m_All_Item_UI[index]);
    }

    /// <summary>A press on the bar itself.</summary>
    public void OnPointerDown(Vector2 position)
    {
        (m_Prev_Time, m_Prev_Pos_Touch, m_Is_Dragging) = (Engine.Clock.Now, position, false);
        dragCheck?.Kill();
    }

    /// <summary>A press on an icon.</summary>
    public void OnPointerDown(Vector2 position, Type_Anim_Character emotion, Picture? icon)
    {
        // Records the time and place and stops the old timer, so it has to run before the new one
        // is started.
        OnPointerDown(position);
        dragCheck = Tween.After(DragSeconds, () => m_Is_Dragging = true, this);
        // Without a token the press still counts, and its release can turn the page.
        if (Data_Manager.Instance?.m_Data_Prefaps.Get_Pref_Tile_Emotion() is not { } token)
            return;
        // The token is made in the world under the finger, not inside the bar, so a main camera
        // must exist.
        m_Curr_Emotion_Drag = token.Make<Tile_Emotion_Drag>(null, Camera.Main!.ScreenToWorld(position).WithZ());
        m_Curr_Emotion_Drag.Set_Data(emotion, icon);
    }

    public void OnPointerUp(Vector2 position)
    {
        dragCheck?.Kill();
        // On an icon, a release after 0.1 s is a tap, after 0.3 s it turns the page, and after 0.6
        // s it ends a drag. A press on the bar itself starts no timer, so it has no upper limit.
        if (m_Is_Dragging || Engine.Clock.Now - m_Prev_Time <= TapSeconds)
            return;
        // Moving the finger to the right brings back the previous page.
        if (position.X > m_Prev_Pos_Touch.X)
            On_Swipe_Left();
        else
            On_Swipe_Right();
    }

    public void On_Swipe_Left() => Turn_Page(-1, BackTurnSeconds);

    public void On_Swipe_Right() => Turn_Page(1, ForwardTurnSeconds);

    private void Turn_Page(int step, float seconds)
    {
        if (m_Is_Swiping || m_Total_Tab < 2 || m_Status_Layout != Status_Layout.Open)
            return;
        m_Is_Swiping = true;
        // Covers both halves of the turn, the icons going and the new ones coming: 0.4 s backward
        // and 0.5 s forward.
        Tween.After(2 * seconds, () => m_Is_Swiping = false, this);
        // Adding the total keeps the sum from going negative, so pages wrap round: of 3 pages,
        // back from 0 gives (0 - 1 + 3) % 3 = 2, and on from 2 gives 0.
        Swap_Items(seconds, () => Show_Page((m_Curr_Tab + step + m_Total_Tab) % m_Total_Tab));
    }

    private void Show_Page(int page)
    {
        // With no emotions at all there is no page 0, and the empty array then hides every cell.
        var emotions = m_All_Group_Emotion.ElementAtOrDefault(m_Curr_Tab = page) ?? [];
        Use_Items(emotions.Length);
        foreach (var (index, emotion) in emotions.Index())
        {
            var status = emotion == m_Curr_Emotion ? Status_Button.Selected : Status_Button.Normal;
            m_All_Item_UI[index].Set_Data(this, index, emotion, status, m_Data_Icon_Emotion.Get_Sprite((int)emotion));
        }

        m_Layout_Dot_Tab.Set_Active_Tab(page);
    }
}
