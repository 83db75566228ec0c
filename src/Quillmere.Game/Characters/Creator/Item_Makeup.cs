/*
 * Draws a grid cell from an item and the save, and passes taps on to the makeup screen. SetData
 * binds the cell, and binds it again when its row is reused, so an update has to switch marks off
 * as well as on. The cell saves no choice itself: the screen does that, and Update_UI then reads
 * the result back. Growing and shrinking act on container, apart from the icon's own scale.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>One cell of the creator's grid: an item's picture and its marks.</summary>
public sealed class Item_Makeup : Component
{
    private const float GrowSeconds = 0.2f;

    /// <summary>The three bodies share one icon, at these scales.</summary>
    private static readonly float[] BodyIconScales = [0.6f, 0.8f, 1];

    /// <summary>All that the cell shows.</summary>
    public Node container = null!;
    public Node m_Obj_BG_Normal = null!;
    public Node m_Obj_BG_Select = null!;
    public Image m_Icon = null!;
    public Image m_Color_Skin = null!;
    public Image m_Icon_Border = null!;

    // The marks of an item that can be painted, is locked, or is new.
    public Node m_Icon_Color = null!;
    public Node m_Icon_Ads = null!;
    public Node m_Icon_Notify = null!;
    public Node m_Obj_Btn_CLear = null!;

    private UI_Room_Makeup m_UI_Room_Makeup = null!;
    private Tween? m_Tween_Scale_Layout;

    /// <summary>None in the spare cells of the last row.</summary>
    public Model_Item_Makeup? Model_Item_Makeup { get; private set; }

    public bool m_Is_Selected { get; private set; }

    public void SetData(UI_Room_Makeup screen, Model_Item_Makeup? item)
    {
        (m_UI_Room_Makeup, Model_Item_Makeup) = (screen, item);
        container.SetActive(item is not null);
        Update_UI();
        Play_Anim_Show();
    }

    /// <summary>Shows the item as the save has it now.</summary>
    public void Update_UI()
    {
        // A spare cell keeps its old marks, which stay out of sight because SetData hides the
        // container.
        if (Model_Item_Makeup is not { } item)
            return;
        m_Icon.Picture = item.m_Icon;
        // m_Type_Body indexes the scales, so it has to be 0 to 2: 0 gives 0.6. Other items get 1,
        // which also undoes the scale that a body left in a reused cell.
        m_Icon.Node.LocalScale = new(item.Part == Tab_Body ? BodyIconScales[item.m_Type_Body] : 1);
        m_Icon_Color.SetActive(item.m_Has_Painting);
        m_Icon_Ads.SetActive(item.Is_Locked);
        m_Icon_Notify.SetActive(item.Is_Unseen);
        // Comes before Show_Skin_Color, whose border depends on m_Is_Selected.
        Update_Status_Select(item);
        Show_Skin_Color(item);
    }

    public void _Btn_Item_On_Click()
    {
        // A tap on a worn item does nothing; taking it off is the clear button's task.
        if (m_Is_Selected || Model_Item_Makeup is not { } item)
            return;
        SoundController.Play_Sound_Clicks();
        if (item.Is_Locked)
            m_UI_Room_Makeup.Unlock(item);
        else
            m_UI_Room_Makeup.On_Item_Makeup_OnClick(item);
    }

    public void _Btn_Clear_On_Click()
    {
        SoundController.Play_Sound_Clicks();
        if (Model_Item_Makeup is { } item)
            m_UI_Room_Makeup.On_Clear_Item_Makeup_OnClick(item);
    }

    public void Play_Anim_Show()
    {
        m_Tween_Scale_Layout.Do_Kill();
        // Grows from the present scale, so Set_Hide_Scale_Item has to come first for a start from
        // zero. When the screen is not playing its animation, a cell shrunk earlier is put back to
        // full size at once.
        if (m_UI_Room_Makeup.m_Is_Playing_Anim_Item_Makeup)
            m_Tween_Scale_Layout = container.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        else
            container.LocalScale = Vector3.One;
    }

    public void Play_Anim_Hide(float time)
    {
        m_Tween_Scale_Layout.Do_Kill();
        m_Tween_Scale_Layout = container.ScaleTo(0, time).Eased(Ease.Linear);
    }

    public void Set_Hide_Scale_Item() => container.LocalScale = Vector3.Zero;

    private void Update_Status_Select(Model_Item_Makeup item)
    {
        m_Is_Selected = Utils.Check_Is_Selected_Item_Make_Up(Type_Character.User, m_UI_Room_Makeup.m_Curr_Type_Skin_Player, item, item.Id);
        m_Obj_BG_Normal.SetActive(!m_Is_Selected);
        m_Obj_BG_Select.SetActive(m_Is_Selected);
        // These parts can be replaced but not cleared, so their cells do not offer the button.
        bool isEssential = item.Part is Tab_Body or Tab_Color_Skin or Tab_Eye or Tab_Mouth or Tab_Shirt or Tab_Pant or Tab_Dress;
        m_Obj_Btn_CLear.SetActive(m_Is_Selected && !isEssential);
    }

    private void Show_Skin_Color(Model_Item_Makeup item)
    {
        var data = Data_Scene_Character.Current;
        bool isSkin = item.Part == Tab_Color_Skin;
        m_Icon.Node.SetActive(!isSkin);
        m_Color_Skin.Node.SetActive(isSkin);
        // Other items keep the normal border even when selected, and show it by the background
        // alone.
        m_Icon_Border.Tint = isSkin && m_Is_Selected ? data.m_Color_Border_Selected : data.m_Color_Border_Normal;
        if (!isSkin)
            return;
        var skins = data.m_Data_Collection_Color_Manager.Get_Data_Collection_Color(Type_Collection_Color.Collection_Skin);
        // The item's own id picks its colour in the skin collection.
        m_Color_Skin.Tint = skins.Get_Color(item.Id);
    }
}
