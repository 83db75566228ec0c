namespace Quillmere.Game.Props;

/// <summary>A box whose contents are hidden while its lid lies on it.</summary>
public sealed class Box_Has_Lid : Press_Listener
{
    private const float FirstCheckSeconds = 0.5f, CheckSeconds = 0.25f;
    private const float SeatedReach = 0.05f;
    private const int LidOrder = 100;

    /// <summary>Shown for as long as a press lasts.</summary>
    public Node? m_Collider_Can_Move;

    /// <summary>The lid's kind; or, when <see cref="m_All_Key_Lid"/> is not empty, the first of those that the box holds.</summary>
    public Model_Key_Object m_Key_Lid = new();
    public List<Model_Key_Object> m_All_Key_Lid = [];

    private Tween? m_Tween_Delay_Check;

    public void Check_Lid()
    {
        m_Tween_Delay_Check?.Kill();
        if (Get<Base_Object>() is not { } box)
            return;
        var lid = (m_All_Key_Lid.Count > 0 ? m_All_Key_Lid : [m_Key_Lid])
            .Select(key => box.Get_Child_ID(key.m_Type_Object)).FirstOrDefault(found => found is not null);
        box.Set_Hide_Show_All_Child(lid is null, lid?.Id ?? Base_Object.NoId);
        if (lid is null)
            return;
        lid.Set_Sorting_Order_Sprite(box.Get_Order_Sprite_Top() + LidOrder);
        if (!IsPressed)
            Seat(lid, box);

        // What falls into the shut box, as a sale into the tray that it stands in does, is hidden once it has landed.
        if (box.ChildObjects.Any(child => child.IsFalling))
            Check_After(Clock.FrameSeconds);
    }

    protected override void OnStart() => Check_After(FirstCheckSeconds);

    protected override void On_Data_Drag_Change()
    {
        m_Collider_Can_Move?.SetActive(IsPressed);
        Check_After(CheckSeconds);
    }

    /// <summary>A lid that fell into the box belongs on top of it; and every motion of the lid resets its order.</summary>
    private void Seat(Base_Object lid, Base_Object box)
    {
        var at = lid.Get_Pos_Check_Move_To_Default().XY();
        if (!lid.IsInMotion && box.m_Pos_Default_Auto_Move is [var slot, ..] && Vector2.Distance(at, slot.Position.XY()) > SeatedReach)
            lid.Move_And_Save_Data(slot.Position);
        if (lid.IsInMotion)
            Check_After(Clock.FrameSeconds);
    }

    private void Check_After(float seconds)
    {
        m_Tween_Delay_Check?.Kill();
        m_Tween_Delay_Check = Tween.After(seconds, Check_Lid, this);
    }
}
