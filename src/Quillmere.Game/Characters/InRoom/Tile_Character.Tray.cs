namespace Quillmere.Game.Characters;

// The tray holds real characters. One is in the tray's look from its slot, or from being carried over the tray, until it is let go above.
public sealed partial class Tile_Character
{
    public const string TrayLayer = "UI_Character";

    /// <summary>The order of those who stand in the tray's slots.</summary>
    public const int SlotOrder = 1;

    /// <summary>The order of one who is carried over the tray.</summary>
    public const int CarriedOrder = 2;

    private const float TrayDepth = 100f;
    private const float AppearSeconds = 0.125f;

    /// <summary>It is out of the tray when this point is above the tray's top.</summary>
    public Node m_Point_Check_In_UI = null!;

    /// <summary>Its slot is walking.</summary>
    public bool m_Is_Moving_In_UI { get; set; }

    public bool m_Is_In_UI { get; private set; }

    /// <summary>The tray, while it is on the screen.</summary>
    private static UI_Drag_Drop_Character? Tray =>
        Global_Canvas.Instance?.m_UI_Drag_Drop_Character is { Node.IsActive: true } tray ? tray : null;

    private Item_UI_Drag_Character? Slot => m_Base_Object.Root.Parent?.Get<Item_UI_Drag_Character>();

    /// <summary>Whether it has the tray's look. One who is being carried loses that when the tray closes.</summary>
    public bool Get_Is_In_UI()
    {
        if (m_Is_In_UI && Tray is null && Slot is null)
            Leave_Tray();
        return m_Is_In_UI && Tray is not null;
    }

    public bool Get_Is_In_UI_Real() => Slot is not null;

    public bool Check_Is_Real_Out_UI() => Tray?.Check_Point_Is_Out_UI(m_Point_Check_In_UI.Position) ?? true;

    public void Set_Is_In_UI(bool is_In_UI, int order)
    {
        m_Is_In_UI = is_In_UI;
        if (!is_In_UI)
            return;
        Set_Sorting_Layer_Name(TrayLayer);
        Set_Figure_Order(order);
        Set_Pos_Z(TrayDepth);
    }

    public void Set_Is_In_UI_From_Collision(bool is_In_UI, int order)
    {
        if (is_In_UI)
        {
            Carry_Figure();
            Set_Is_In_UI(true, order);
        }
        else
        {
            Leave_Tray();
        }
    }

    public void Update_Pos_UI_Anim_Character()
    {
        float depth = m_Skeleton.Node.LocalPosition.Z;
        Carry_Figure();
        Set_Pos_Z(depth);
        Set_Sorting_Layer_Name(TrayLayer);
    }

    public void Move_To_Item_UI(Node slot)
    {
        Update_New_Parent(slot);
        m_Base_Object.Root.LocalPosition = Vector3.Zero;
    }

    public void Update_New_Parent(Node parent) => m_Base_Object.Root.SetParent(parent);

    /// <summary>It has been let go over the tray, and leaves the house.</summary>
    public void On_Mouse_Up_In_UI()
    {
        Remove_Key_Out_Parent();
        DataSaved_Skin_Character.Remove_Skin_Character_Out_House(House, m_Type_Character, Skin);
        var row = Slot?.Row ?? Tray?.Get_Group_Item_Nearest_Mouse();
        Log.Trace($"=====> On_Mouse_Up_In_UI : group = {row?.Node.Name ?? "NULL"}");

        // There is no row for the one frame in which the tray changes tab, and the new rows will offer it.
        if (row is null)
            m_Base_Object.On_Destroy();
        else
            row.Add_Item(this);
    }

    /// <summary>It joins the house, and gives up its slot if it has one.</summary>
    public void Remove_Out_UI()
    {
        DataSaved_Skin_Character.Add_Skin_Character_To_House(House, m_Type_Character, Skin);
        if (Slot?.Row is { } row)
            row.Remove_Item(this);
        else
            Tray?.Refresh_Data_Group_Item();
        m_Is_Moving_In_UI = false;
        Base_Drag_And_Drop.Instance?.Keep_Saved(m_Base_Object);
    }

    private void Leave_Tray()
    {
        // One whose slot was still walking has not been lifted out by the hold.
        Remove_Out_UI();
        m_Is_In_UI = false;
        Set_Parent_Anim(SpriteHolder);
        Take_Room_Size();
        m_Base_Object.Raise_To_Lifted_Layer();
        Tray?.Get_Group_Item_Nearest_Mouse()?.Recheck_Size_Layout();
    }

    /// <summary>Keeps it out of sight until it has its look.</summary>
    private void Appear_In_Tray()
    {
        Set_Figure_Order(SlotOrder);
        m_Skeleton.Enabled = false;
        Tween.After(AppearSeconds, () => m_Skeleton.Enabled = true, m_Skeleton);
    }
}
