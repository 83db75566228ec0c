namespace Quillmere.Game.Characters;

/// <summary>The character scene's canvas, through which its screens find each other.</summary>
public sealed class Canvas_Character : Singleton<Canvas_Character>
{
    public Canvas m_Canvas = null!;
    public UI_Select_Character m_UI_Select_Character = null!;
    public UI_Room_Makeup m_UI_Room_Makeup = null!;
    public UI_Confirm_Delete m_UI_Confirm_Delete = null!;
    public UI_Confirm_Use_Clothes m_UI_Confirm_Use_Clothes = null!;
    public UI_Upload_Character m_UI_Upload_Character = null!;
    public Data_Makeup_Manager? m_Data_Makeup_Manager;

    public void Change_Render_Mode_To_Overlay() => m_Canvas.Camera = null;

    public void Change_Render_Mode_To_Camera() => m_Canvas.Camera = Camera.Main;

    /// <summary>Drops the seen marks of the items that are no longer new.</summary>
    public void Clear_Old_Data_New_Clothes() => m_Data_Makeup_Manager?.Clear_Old_Data_New_Clothes();

    protected override void OnStart()
    {
        if (!DataSaved.Get_Check_Clear_Notify_New())
            return;
        DataSaved.Set_Check_Clear_Notify_New(false);
        Clear_Old_Data_New_Clothes();
    }
}
