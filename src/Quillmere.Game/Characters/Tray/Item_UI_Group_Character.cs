/*
 * Shows a tab's icon and highlight, and reports clicks to its strip without changing its own
 * state. Set_Data puts the tab in its state at once, while Play_Anim_Highlight_Icon animates the
 * change. Both go through Set_Status, which first ends the running tweens.
 */
namespace Quillmere.Game.Characters;

/// <summary>One of the tray's tabs.</summary>
public sealed class Item_UI_Group_Character : Popping_Item
{
    private const float SelectedScale = 1.1f;
    private const float Lift = 10f;

    public Image m_Icon = null!;
    public Node m_Obj_Highlight = null!;

    private UI_Group_Character? m_UI_Group_Character;
    private int m_Id;
    private float m_Pos_Y_Icon_Default;
    private Tween? m_Tween_Scale_Icon;
    private Tween? m_Tween_Move_Y_Icon;

    public Type_Tab_Group_Character m_Type_Tab_Group_Character { get; private set; }

    private float IconScale => m_Status_Button == Status_Button.Selected ? SelectedScale : 1;

    public void Set_Data(UI_Group_Character strip, int id, Type_Tab_Group_Character tab, Status_Button status, Picture? icon)
    {
        (m_UI_Group_Character, m_Id, m_Type_Tab_Group_Character, m_Icon.Picture) = (strip, id, tab, icon);
        Set_Status(status);
        // Must follow Set_Status, because IconScale depends on the status stored there.
        m_Icon.Node.LocalScale = new(IconScale);
    }

    public void _Btn_Item_UI_Character_On_Click()
    {
        SoundController.Play_Sound_Clicks();
        m_UI_Group_Character?.On_Item_Tab_Group_Click(m_Id, m_Type_Tab_Group_Character);
    }

    public void Play_Anim_Highlight_Icon(bool is_Hightlight, float time)
    {
        Set_Status(is_Hightlight ? Status_Button.Selected : Status_Button.Normal);
        var icon = m_Icon.Node;
        m_Tween_Scale_Icon = icon.ScaleTo(IconScale, time).Eased(Ease.Linear);
        // Two runs of half the time each, up and back, so the icon ends at its resting height.
        if (is_Hightlight)
            m_Tween_Move_Y_Icon = icon.MoveLocalToY(m_Pos_Y_Icon_Default + Lift, time / 2).Repeated(2, Repeat.BackAndForth);
    }

    protected override void OnCreate() => m_Pos_Y_Icon_Default = m_Icon.Node.LocalPosition.Y;

    private void Set_Status(Status_Button status)
    {
        m_Tween_Scale_Icon?.Kill();
        // Rewound rather than killed, so an interrupted lift does not leave the icon raised; the
        // scale needs no such reset, since both callers set it afterwards.
        m_Tween_Move_Y_Icon?.Rewind();
        m_Status_Button = status;
        m_Obj_Highlight.SetActive(status == Status_Button.Selected);
    }
}
