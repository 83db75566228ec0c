/*
 * Shows one tab of a group and sends taps to the makeup screen. Set_Data gives the button its tab,
 * from which the selection and the new mark are worked out. It does not watch the screen: whoever
 * changes m_Curr_Tab_Makeup or marks items as seen has to call Update_Status_Tab or
 * CheckAndShowNotifyMessage.
 */
namespace Quillmere.Game.Characters;

/// <summary>A button of the creator's tab bar. It stands for another tab in each group.</summary>
public sealed class Item_Tab_Makeup : Component
{
    internal const float ScaleSeconds = 0.2f;

    public Image m_Icon = null!;
    public Node m_BG_Normal = null!;
    public Node m_BG_Selected = null!;
    public Node m_Notify_Icon = null!;

    private UI_Room_Makeup? m_UI_Room_Makeup;
    private Type_Makeup m_Type_Makeup;
    private Tween? m_Tween_Scale;

    public Type_Tab_Make_Up m_Type_Tab_Make_Up { get; private set; }

    public void Set_Data(UI_Room_Makeup screen, Data_Tab_Makeup data)
    {
        (m_UI_Room_Makeup, m_Type_Tab_Make_Up, m_Type_Makeup) = (screen, data.m_Type_Tab_Make_Up, data.m_Type_Makeup);
        m_Icon.Picture = data.m_Icon;
        Update_Status_Tab();
        CheckAndShowNotifyMessage();
    }

    public void _Btn_Item_OnClick()
    {
        SoundController.Play_Sound_Clicks();
        m_UI_Room_Makeup?.On_Item_Tab_On_Click(m_Type_Tab_Make_Up, m_Type_Makeup);
    }

    public void Update_Status_Tab()
    {
        bool isSelected = m_Type_Tab_Make_Up == m_UI_Room_Makeup?.m_Curr_Tab_Makeup;
        m_BG_Normal.SetActive(!isSelected);
        m_BG_Selected.SetActive(isSelected);
    }

    /// <summary>
    /// Looks through the tab's page and stops at the first item that is new and untried.
    /// </summary>
    public void CheckAndShowNotifyMessage() =>
        ShowNotify(Data_Scene_Character.Current.Items_Of(m_Type_Tab_Make_Up).Exists(item => item.Is_Unseen));

    public void ShowNotify(bool is_Show) => m_Notify_Icon.SetActive(is_Show);

    public void Play_Anim_Hide() => Scale_To(0);

    public void Play_Anim_Show(bool is_Animated)
    {
        if (!is_Animated)
            Node.LocalScale = Vector3.One;
        // Needed without animation too: it stops a Play_Anim_Hide still running, which would
        // shrink the button to 0 again.
        Scale_To(1);
    }

    private void Scale_To(float scale)
    {
        m_Tween_Scale.Do_Kill();
        m_Tween_Scale = Node.ScaleTo(scale, ScaleSeconds).Eased(Ease.Linear);
    }
}
