/*
 * Lets the player colour what the character wears in the current tab. Update_UI_Color_Picker fills
 * the swatches from the current catalogue, so it has to run after the tab has been set. A chosen
 * id is saved first and then shown on the figure. Slide_Bars moves the strip and the group bar
 * together, and its two tweens are shared by showing and hiding, so a new slide takes over from an
 * unfinished one.
 */
namespace Quillmere.Game.Characters;

// The strip of swatches, which slides out from behind the panel and pushes the group bar along.
public sealed partial class UI_Room_Makeup
{
    public Node m_Parent_Item_Color_Picker = null!;
    public Template m_Pref_Item_Picker = null!;

    // The places are siblings of what moves to them.
    public Node m_Layout_Color_Picker = null!;
    public Node m_Pos_Show_Layout_Color_Picker = null!;
    public Node m_Pos_Hide_Layout_Color_Picker = null!;
    public Node m_Layout_Group_Tab_Make_Up = null!;
    public Node m_Pos_Show_Layout_Group_Tab_Make_Up = null!;
    public Node m_Pos_Hide_Layout_Group_Tab_Make_Up = null!;

    private Tween? m_Tween_Anim_Color_Picker;
    private Tween? m_Tween_Anim_Group_Tab_Make_Up;

    private bool Has_Gradients => Current_Catalogue.m_Type_Collection_Color == Type_Collection_Color.Collection_Gradient;

    private Data_Collection_Color Palette =>
        Data.m_Data_Collection_Color_Manager.Get_Data_Collection_Color(Current_Catalogue.m_Type_Collection_Color);

    /// <summary>Fills the strip with the current tab's palette. Gradients are numbered on from its plain colours.</summary>
    public void Update_UI_Color_Picker()
    {
        var palette = Palette;
        // Ids below Get_Total_Color are plain colours. With 12 of them, gradients would start at
        // id 12.
        int total = palette.Get_Total_Color() + (Has_Gradients ? (int)Type_Color_Gradient.Total : 0);
        var swatches = m_Parent_Item_Color_Picker.Children;
        // Swatches are added but never removed here. A shorter palette leaves the surplus
        // inactive, ready for a longer one.
        while (swatches.Count < total)
            m_Pref_Item_Picker.Make(m_Parent_Item_Color_Picker);
        foreach (var (id, swatch) in swatches.Index())
        {
            swatch.SetActive(id < total);
            if (id < total)
                swatch.Get<Item_Color_Picker>()!.Set_Data(this, id, palette);
        }
        m_Parent_Item_Color_Picker.GetAbove<ScrollView>()?.ScrollTo(0);
    }

    public void On_Item_Color_Picker_On_Click(int id_Color)
    {
        // Saving comes first because the figure is told only whose part to recolour, not the
        // colour.
        DataSaved_Skin_Character.Set_Color_Makeup_Character(User, Skin, Get_Real_Type_Tab_Make_Up(), id_Color);
        m_Anim_Character.Change_Color_Element_Character(User, Skin, Get_Real_Type_Tab_Make_Up());
    }

    private void Check_Show_Anim_Color_Picker(Model_Item_Makeup? worn)
    {
        if (worn is { m_Has_Painting: true })
            Play_Anim_Show_Color_Picker();
        else
            Play_Anim_Hide_Color_Picker();
    }

    /// <summary>
    /// The strip is made active before it moves, or its slide would not be seen.
    /// </summary>
    private void Play_Anim_Show_Color_Picker()
    {
        m_Layout_Color_Picker.SetActive(true);
        Slide_Bars(m_Pos_Show_Layout_Color_Picker, m_Pos_Show_Layout_Group_Tab_Make_Up);
    }

    /// <summary>
    /// The strip is switched off only once its slide has ended, so that it stays visible on the
    /// way.
    /// </summary>
    private void Play_Anim_Hide_Color_Picker() =>
        Slide_Bars(m_Pos_Hide_Layout_Color_Picker, m_Pos_Hide_Layout_Group_Tab_Make_Up).Then(() => m_Layout_Color_Picker.SetActive(false));

    private Tween Slide_Bars(Node stripPlace, Node groupsPlace)
    {
        // Both running slides are stopped first, or old and new tweens would pull the same bars to
        // different places.
        m_Tween_Anim_Color_Picker.Do_Kill();
        m_Tween_Anim_Group_Tab_Make_Up.Do_Kill();
        m_Tween_Anim_Group_Tab_Make_Up = Slide(m_Layout_Group_Tab_Make_Up, groupsPlace);
        return m_Tween_Anim_Color_Picker = Slide(m_Layout_Color_Picker, stripPlace);

        Tween Slide(Node bar, Node place) => bar.MoveLocalTo(place.LocalPosition, m_Time_Anim_Item_Makeup).Eased(Ease.Linear);
    }
}
