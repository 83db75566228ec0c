namespace Quillmere.Game.Props;

/// <summary>The tap area of a drawer, which is out of the way for as long as a press lasts.</summary>
public sealed class Door_Closet_Click : Action_Click
{
    public Bool_Global_Variable? m_Live_Data_Start_Drag_Drop;
    public DrawerController? m_DrawerController;

    public override void On_Item_Click() => m_DrawerController?._On_Drawer_OnClick();

    protected override void OnStart()
    {
        base.OnStart();
        m_Live_Data_Start_Drag_Drop?.OnValueChanged += On_Data_Drag_Change;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Live_Data_Start_Drag_Drop?.OnValueChanged -= On_Data_Drag_Change;
    }

    private void On_Data_Drag_Change() => m_Base_Object?.m_Collider_Drag_Object?.Node.SetActive(!m_Live_Data_Start_Drag_Drop!.Value);
}
