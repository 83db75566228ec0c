namespace Quillmere.Game.Characters;

/// <summary>The tray at the bottom of a room, which offers every character that is not in the house. This file has its rows.</summary>
public sealed partial class UI_Drag_Drop_Character : Base_UI
{
    public Layout_Control_Move_Drag? m_Layout_Control_Move_Drag;
    public UI_Group_Character m_UI_Group_Character = null!;

    /// <summary>Its children are the rows, from left to right.</summary>
    public Node m_Parent_Group_Layout = null!;

    /// <summary>A point above this box is out of the tray.</summary>
    public Collider m_Collider_Detect_Character_In_UI = null!;

    public Node m_Pos_Top = null!;
    public Node m_Pos_Bottom = null!;

    /// <summary>The left marker of the first row.</summary>
    public Node? m_Pos_Left_Layout_Scroll { get; set; }

    /// <summary>The right marker of the last row.</summary>
    public Node? m_Pos_Right_Layout_Scroll { get; set; }

    public Type_Tab_Group_Character m_Curr_Tab { get; private set; }

    public List<Group_Item_Drag_Character> m_All_Item_Drags { get; } = [];

    public override void OnReadyOpenUI()
    {
        m_Count_Sound_Character_Move = 0;
        Init_Data_Group();
        Update_Data_Tab_Group();
        m_Curr_Tab = Opening_Tab();
        m_UI_Group_Character.Open_UI(m_All_Tab);
        m_BG.Node.Position = m_Pos_Bottom_BG_Anim.Position;
        Play_Anim_Show_BG(true, SlideSeconds, null);
        Run(Create_Pref_Item(is_Start: true));
    }

    public void Change_Tab_Group(Type_Tab_Group_Character tab)
    {
        Init_Data_Group();
        DataSaved.Set_Curr_Type_Tab_Group_Character(m_Curr_Tab = Check_Type_Tab_Group_Character(tab));
        if (Node.IsActive)
            Run(Create_Pref_Item(is_Start: false));
    }

    /// <summary>Makes the rows of the current tab afresh. At an opening their characters walk in; otherwise they appear in smoke.</summary>
    public IEnumerable<Wait> Create_Pref_Item(bool is_Start)
    {
        Destroy_Rows();
        yield return Wait.EndOfFrame;

        // Two changes of tab in one frame both arrive here.
        if (m_All_Item_Drags.Count > 0)
            yield break;

        // Somebody may have come out of the tray or gone back into it since the change of tab.
        Init_Data_Group();
        var groups = Groups_Of(m_Curr_Tab);
        int firstSlot = 0;
        foreach (var (index, (kind, members)) in groups.Index())
        {
            var row = Global_Canvas.Instance!.m_Pref_Group_Item_Drag_Character.Make<Group_Item_Drag_Character>(m_Parent_Group_Layout);
            row.Set_Data(is_Start, this, kind, members, firstSlot, index, groups.Count);
            m_All_Item_Drags.Add(row);
            firstSlot += members.Count;
        }

        m_Layout_Control_Move_Drag?.m_Curr_Id_Group = 0;
        m_Layout_Control_Move_Drag?.Jump_To_Group(0);
    }

    public void Refresh_Data_Group_Item() => m_All_Item_Drags.ForEach(row => row.Refresh_Data_Group_Item());

    public bool Check_Point_Is_Out_UI(Vector3 pos)
    {
        var corner = m_Collider_Detect_Character_In_UI.Bounds.Max;
        Log.Trace($"=====> Check_Point_Is_Out_UI : pos = {pos} | max = {corner}");
        return pos.Y > corner.Y;
    }

    public Group_Item_Drag_Character? Get_Group_Item_Nearest_Mouse() =>
        Get_Group_Item_Nearest_Point(Camera.Main?.ScreenToWorld(Engine.Pointer.Position).WithZ() ?? default);

    public Group_Item_Drag_Character? Get_Group_Item_Nearest_Point(Vector3 point) =>
        m_All_Item_Drags.MinBy(row => Math.Abs(row.Node.Position.X - point.X));

    public Group_Item_Drag_Character? Get_Group_Item(int index_Group) => m_All_Item_Drags.ElementAtOrDefault(index_Group);

    public int Get_Count_Group() => m_All_Item_Drags.Count;

    /// <summary>Its height in the world.</summary>
    public float Get_Delta_Y_Top_Bottom() => Math.Abs(m_Pos_Top.Position.Y - m_Pos_Bottom.Position.Y);

    protected override void OnDisable()
    {
        Destroy_Rows();
        m_Tween_Delay_Check_Sound?.Kill();
        m_Tween_End_Step?.Kill();
    }

    private void Destroy_Rows()
    {
        m_All_Item_Drags.Clear();
        m_Parent_Group_Layout.Destroy_All_Children();
    }
}
