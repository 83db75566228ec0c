/*
 * Shows one plain colour or gradient and reports a tap to the makeup screen by its id. Both kinds
 * share one run of ids, which Set_Data splits at the palette's size.
 */
namespace Quillmere.Game.Characters;

/// <summary>One swatch of the creator's colour strip.</summary>
public sealed class Item_Color_Picker : Component
{
    public Node m_Layout_Color_Normal = null!;
    public Image m_BG_Color = null!;
    public Node m_Layout_Color_Gradient = null!;
    public Image m_BG_Color_Top = null!;
    public Image m_BG_Color_Bottom = null!;

    private UI_Room_Makeup? m_UI_Room_Makeup;

    public int m_Id_Color { get; private set; }

    /// <summary>An id past the palette's last colour is a gradient.</summary>
    public void Set_Data(UI_Room_Makeup screen, int id_Color, Data_Collection_Color palette)
    {
        (m_UI_Room_Makeup, m_Id_Color) = (screen, id_Color);
        // With 20 plain colours, id 19 gives -1 and stays plain, while id 20 gives 0, the first
        // gradient.
        int gradient = id_Color - palette.Get_Total_Color();
        m_Layout_Color_Normal.SetActive(gradient < 0);
        m_Layout_Color_Gradient.SetActive(gradient >= 0);
        // Runs for gradients too, so Get_Color has to accept ids past the last colour.
        m_BG_Color.Tint = palette.Get_Color(id_Color);
        if (gradient < 0)
            return;
        var colors = Data_Scene_Character.Current.m_Data_Colors;
        m_BG_Color_Top.Tint = colors.Get_Color_Gradient_Top(gradient);
        m_BG_Color_Bottom.Tint = colors.Get_Color_Gradient_Bottom(gradient);
    }

    public void _Btn_Item_On_Click()
    {
        SoundController.Play_Sound_Clicks();
        m_UI_Room_Makeup?.On_Item_Color_Picker_On_Click(m_Id_Color);
    }
}
