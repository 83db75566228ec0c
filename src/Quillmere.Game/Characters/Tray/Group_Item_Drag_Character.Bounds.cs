namespace Quillmere.Game.Characters;

// The row's width, and the markers that tell the scroller where the rows end.
public sealed partial class Group_Item_Drag_Character
{
    private const float WidthPerSlot = 320f;
    private const float Margin = 30f;
    private const float LayoutSettleSeconds = 0.125f;

    public LayoutItem m_LayoutElement = null!;
    public Frame m_Pos_Left = null!;
    public Frame m_Pos_Right = null!;

    private int m_Real_Index_Group;
    private int m_Max_Index_Group;
    private Tween? markerUpdate;

    /// <summary>How far its slots stick out of the screen on either side when it is centred, in canvas units.</summary>
    public float Overhang => Math.Max(0, (m_Total_Items * m_Delta_X - Screen.Size.X) / 2);

    private bool IsFirst => m_Real_Index_Group == 0;

    private bool IsLast => m_Real_Index_Group == m_Max_Index_Group - 1;

    public float Get_Pos_X_Left() => m_Pos_Left.Node.Position.X;

    public float Get_Pos_X_Right() => m_Pos_Right.Node.Position.X;

    public void Update_Size_Layout()
    {
        Ask_For_Width(m_Total_Items);
        Update_Left_Right();
        m_All_Item_Drags.ForEach(slot => slot.m_Tile_Character?.Update_Pos_UI_Anim_Character());
    }

    public void Update_Left_Right()
    {
        if (IsFirst)
            m_UI_Drag_Drop_Character.m_Pos_Left_Layout_Scroll = m_Pos_Left.Node;
        if (IsLast)
            m_UI_Drag_Drop_Character.m_Pos_Right_Layout_Scroll = m_Pos_Right.Node;
        markerUpdate?.Kill();
        if (IsFirst || IsLast)
            markerUpdate = Tween.After(LayoutSettleSeconds, Re_Update_Pos_Left_Right, this);
    }

    /// <summary>Moves the outer marker of a row that is narrower than the screen out to where the screen ends when it is centred.</summary>
    public void Re_Update_Pos_Left_Right()
    {
        float spare = Math.Max(0, (Screen.Size.X - m_LayoutElement.PreferredWidth) / 2);
        if (IsFirst)
            m_Pos_Left.Offset = m_Pos_Left.Offset with { X = -spare };
        if (IsLast)
            m_Pos_Right.Offset = m_Pos_Right.Offset with { X = spare };
    }

    protected override void OnDisable() => markerUpdate?.Kill();

    private void Ask_For_Width(int slots) => m_LayoutElement.PreferredWidth = slots * WidthPerSlot + Margin;
}
