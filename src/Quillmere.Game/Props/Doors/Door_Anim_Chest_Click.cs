namespace Quillmere.Game.Props;

/// <summary>
/// A chest: its lid's order and the sight of what it holds follow the lid. The fields named "Close" serve the open lid, and those
/// named "Open" the closed one.
/// </summary>
public class Door_Anim_Chest_Click : Door_Anim_Click
{
    /// <summary>By then what lies in it has loaded.</summary>
    private const float HideAfterLoadSeconds = 0.5f;

    public Base_Object m_Chest_Holder_Object = null!;
    public Renderer m_Mesh_Anim = null!;
    public int m_Order_Layer_When_Close, m_Order_Layer_When_Open;
    public float m_Time_Change_State_Open = 0.25f, m_Time_Change_State_Close = 0.125f;

    private Tween? m_Tween_Delay_Change_Sorting_Order_Layer;

    public override void On_Ready_Update_UI(bool is_From_Start)
    {
        base.On_Ready_Update_UI(is_From_Start);
        if (is_From_Start)
        {
            Order_Lid();
            Tween.After(HideAfterLoadSeconds, Hide_If_Closed, this);
            return;
        }

        m_Tween_Delay_Change_Sorting_Order_Layer?.Kill();
        float delay = IsOpen ? m_Time_Change_State_Close : m_Time_Change_State_Open;
        m_Tween_Delay_Change_Sorting_Order_Layer = Tween.After(delay, Order_Lid, this)
            .Then(() => m_Chest_Holder_Object.Set_Hide_Show_All_Child(IsOpen));
    }

    protected override void OnDisable() => m_Tween_Delay_Change_Sorting_Order_Layer?.Kill();

    private void Order_Lid() => m_Mesh_Anim.SortingOrder = IsOpen ? m_Order_Layer_When_Close : m_Order_Layer_When_Open;

    private void Hide_If_Closed()
    {
        if (m_Status_Object == Status_Object.Off)
            m_Chest_Holder_Object.Set_Hide_Show_All_Child(false);
    }
}
