/*
 * Shows a tab group's button as selected or not, and counts the unseen items behind its mark.
 * Set_Data puts the look on at once, while Set_Anim_Status moves to it; both go through Show,
 * which stops a running tween. Counting does not touch the icon: after a change of the count, the
 * caller has to ask CheckHasNotifyMessage and call ShowNotify.
 */
namespace Quillmere.Game.Characters;

public enum Type_Group_Tab_Makeup
{
    Head = 0, Face, Body, Shirt, Pant, Shoe,
}

/// <summary>The button of one group of the creator's tabs.</summary>
public sealed class Item_Tab_Group : Component
{
    private const float ScaleSeconds = 0.2f;

    public UI_Room_Makeup? m_UI_Room_Makeup;
    public Type_Group_Tab_Makeup m_Type_Group_Tab_Makeup;
    public Node m_Bg_Select = null!;
    public Node m_Bg_Un_Select = null!;
    public Node m_Icon = null!;
    public Node m_Notify_Icon = null!;
    public float m_Scale_Select = 1.1f;
    public float m_Scale_Normal = 0.9f;

    /// <summary>How many new items of the group are still unseen.</summary>
    internal int notifyMessageCount;

    private int m_ID;
    private Tween? m_Tween_Scale;

    public void Set_Data(int id, Status_Button status)
    {
        m_ID = id;
        Set_Scale(Show(status));
    }

    /// <summary>
    /// Starts from the icon's present scale, so a change midway does not jump. Arguments are
    /// evaluated first, so Show stops the old tween before the field takes the new one.
    /// </summary>
    public void Set_Anim_Status(Status_Button status) =>
        m_Tween_Scale = Tween.Value(this, m_Icon.LocalScale.X, Show(status), ScaleSeconds, Set_Scale).Eased(Ease.Linear);

    public void _On_Item_On_Click() => m_UI_Room_Makeup?.On_Item_Group_Make_Up_OnClick(m_ID, m_Type_Group_Tab_Makeup);

    public void AddNotifyMessage()
    {
        notifyMessageCount++;
        Log.Trace($"===> Tab Group Add new {m_Type_Group_Tab_Makeup}");
    }

    public void RemoveNotifyMessage()
    {
        notifyMessageCount--;
        Log.Trace($"===> Tab Group Remove new {m_Type_Group_Tab_Makeup}");
    }

    public bool CheckHasNotifyMessage() => notifyMessageCount > 0;

    public void ShowNotify(bool is_Show) => m_Notify_Icon.SetActive(is_Show);

    protected override void OnDisable() => m_Tween_Scale.Do_Kill();

    /// <summary>Shows the background of a status, and answers the scale that goes with it.</summary>
    private float Show(Status_Button status)
    {
        m_Tween_Scale.Do_Kill();
        m_Bg_Select.SetActive(status == Status_Button.Selected);
        // A status that is neither of the two hides both backgrounds and gets the normal scale.
        m_Bg_Un_Select.SetActive(status == Status_Button.Normal);
        return status == Status_Button.Selected ? m_Scale_Select : m_Scale_Normal;
    }

    /// <summary>
    /// All three nodes share one scale, which is why Set_Anim_Status can read it from the icon
    /// alone.
    /// </summary>
    private void Set_Scale(float scale) => m_Bg_Select.LocalScale = m_Bg_Un_Select.LocalScale = m_Icon.LocalScale = new(scale);
}
