namespace Quillmere.Game.Characters;

/// <summary>Lets a finger slide the tray's rows sideways, and snaps the nearest row to the middle afterwards.</summary>
public sealed class Layout_Control_Move_Drag : Component, IPressHandler
{
    /// <summary>After a shorter press the rows stay where the finger left them.</summary>
    private const float FlickSeconds = 0.125f;
    private const float SnapSeconds = 0.5f;

    /// <summary>How far from the middle, in world units, the current row must be for a bound check to step to its neighbour.</summary>
    private const float StepDistance = 2.5f;

    public UI_Drag_Drop_Character m_UI_Drag_Drop_Character = null!;
    public Bool_Global_Variable? m_Live_Data_Holding_Item_UI;

    /// <summary>The panel that moves; its children are the rows.</summary>
    public Node m_Layout_Swipe = null!;

    // The ends of the visible area.
    public Node m_Pos_Left_Layout_Drag = null!;
    public Node m_Pos_Right_Layout_Drag = null!;

    private float m_Prev_Time;
    private Vector2 m_Prev_Pos_Touch;
    private bool m_Is_Dragging;
    private bool m_Is_Swipe_Left;

    /// <summary>From the panel to the finger, in canvas units, which stay true when the camera moves.</summary>
    private float grabOffset;
    private Tween? glide;

    public int m_Curr_Id_Group { get; set; }

    public bool m_Is_Lock_Move_BG { get; set; }

    private UI_Drag_Drop_Character Tray => m_UI_Drag_Drop_Character;

    private static bool IsHoldingCharacter => Base_Drag_And_Drop.Instance?.Get_Is_Holding_Character_UI() ?? false;

    public void OnPointerDown(Vector2 position)
    {
        (m_Prev_Time, m_Prev_Pos_Touch, m_Is_Dragging) = (Engine.Clock.Now, position, true);
        grabOffset = position.X - m_Layout_Swipe.LocalPosition.X;
    }

    public void OnPointerUp(Vector2 position)
    {
        m_Is_Dragging = false;
        if (Engine.Clock.Now - m_Prev_Time <= FlickSeconds || Math.Abs(position.X - m_Prev_Pos_Touch.X) <= 1)
            return;
        m_Is_Swipe_Left = position.X > m_Prev_Pos_Touch.X;
        AutoSnapCharacterGroup();
    }

    /// <summary>A row wider than the screen is only pulled back until it fills it, or its ends could never be reached.</summary>
    public void AutoSnapCharacterGroup()
    {
        var middle = (m_Pos_Left_Layout_Drag.Position + m_Pos_Right_Layout_Drag.Position) / 2;
        if (IsHoldingCharacter || Tray.Get_Group_Item_Nearest_Point(middle) is not { } row)
            return;
        m_Curr_Id_Group = Tray.m_All_Item_Drags.IndexOf(row);
        float away = Node.Position.X - row.Node.Position.X, slack = row.Overhang * Node.Scale.X;
        Glide_By(away - Math.Clamp(away, -slack, slack), SnapSeconds);
    }

    /// <summary>Brings the current row to the middle.</summary>
    public void Jump_To_Group(float time)
    {
        m_Layout_Swipe.Get<Layout>()?.Arrange();
        if (Tray.Get_Group_Item(m_Curr_Id_Group) is { } row)
            Glide_By(Node.Position.X - row.Node.Position.X, time);
    }

    public void Next_Group() => Step(1);

    public void Prev_Group() => Step(-1);

    /// <summary>Pulls the rows back from beyond an end, or else steps to the row that was swiped towards.</summary>
    public void Check_Bound_And_Swipe()
    {
        if (IsHoldingCharacter || Tray.Get_Group_Item(m_Curr_Id_Group) is not { } row)
            return;
        Log.Trace($"=====> Check_Bound_And_Swipe : m_Curr_Id_Group = {m_Curr_Id_Group}");
        float left = m_Pos_Left_Layout_Drag.Position.X, right = m_Pos_Right_Layout_Drag.Position.X;
        if (Tray.m_Pos_Left_Layout_Scroll?.Position.X is { } first && first > left)
            Glide_By(left - first, SnapSeconds);
        else if (Tray.m_Pos_Right_Layout_Scroll?.Position.X is { } last && last < right)
            Glide_By(right - last, SnapSeconds);
        else if (row.Get_Pos_X_Left() > left || row.Get_Pos_X_Right() < right)
            Step(Math.Abs(Node.Position.X - row.Node.Position.X) <= StepDistance ? 0 : m_Is_Swipe_Left ? -1 : 1);
    }

    protected override void OnUpdate()
    {
        if (!m_Is_Dragging || m_Is_Lock_Move_BG || m_Live_Data_Holding_Item_UI is not { Value: false } || Tray.Get_Count_Group() == 0)
            return;
        glide?.Kill();
        Put_Panel_At(Engine.Pointer.Position.X - grabOffset);
    }

    protected override void OnDisable() => m_Is_Dragging = false;

    private void Step(int rows)
    {
        m_Curr_Id_Group = Math.Max(0, Math.Min(m_Curr_Id_Group + rows, Tray.Get_Count_Group() - 1));
        Jump_To_Group(SnapSeconds);
    }

    private void Glide_By(float worldDistance, float seconds)
    {
        float from = m_Layout_Swipe.LocalPosition.X, to = from + worldDistance / Node.Scale.X;
        glide?.Kill();
        if (seconds > 0)
            glide = Tween.Value(this, from, to, seconds, Put_Panel_At).Eased(Ease.Linear);
        else
            Put_Panel_At(to);
    }

    private void Put_Panel_At(float x)
    {
        m_Layout_Swipe.LocalPosition = m_Layout_Swipe.LocalPosition with { X = x };
        Tray.UpdateBGFollowCharacterLayout();
    }
}
