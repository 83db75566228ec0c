namespace Quillmere.Game.Characters;

/// <summary>The creator: one of the player's characters beside a panel of things to wear. Every choice is saved as it is made.</summary>
public sealed partial class UI_Room_Makeup : Base_UI
{
    private const Type_Character User = Type_Character.User;

    public Anim_Character_Controller m_Anim_Character = null!;

    /// <summary>The shape of the widest screen that takes the tablet layout.</summary>
    public float m_Ratio_Change = 1.6f;
    public Frame m_Rect_Layout_Select = null!;
    public Node m_Obj_Shadow = null!;
    public Node m_Obj_Anim = null!;
    public Node m_Obj_Btn_Random = null!;

    // The wide layout.
    public float m_Layout_Select_3_Width = 864;
    public float m_Layout_Select_3_Pos_X = -432;
    public Node m_Pos_Random_3 = null!;
    public Node m_Pos_Shadow_3 = null!;
    public Node m_Pos_Anim_3 = null!;

    // The tablet layout.
    public float m_Layout_Select_2_Width = 595;
    public float m_Layout_Select_2_Pos_X = -297.5f;
    public Node m_Pos_Random_2 = null!;
    public Node m_Pos_Shadow_2 = null!;
    public Node m_Pos_Anim_2 = null!;

    public int m_Curr_Slot_Character { get; private set; }

    public Type_Skin_Player m_Curr_Type_Skin_Player { get; private set; }

    private static Data_Scene_Character Data => Data_Scene_Character.Current;

    private Type_Skin_Player Skin => m_Curr_Type_Skin_Player;

    /// <summary>Whether the tablet layout is in force.</summary>
    public bool Get_Is_Tab() => Screen.Size.X / Screen.Size.Y <= m_Ratio_Change;

    /// <summary>Shows it for a slot of the carousel, which counts as filled from then on.</summary>
    public override void Open_UI(int value_Int)
    {
        m_Curr_Slot_Character = value_Int;
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        Resize_Layout();
        m_Curr_Type_Skin_Player = (Type_Skin_Player)m_Curr_Slot_Character;
        DataSaved_Skin_Character.Set_Skin_Player_In_Slot(m_Curr_Slot_Character, Skin);
        Open_First_Group();

        m_Anim_Character.Node.SetActive(true);
        Update_Anim(is_Has_Anim: false);
        m_Anim_Character.Change_All_Color(User, Skin);
        m_Anim_Character.Apply_Change_Body(is_Animated: false, is_From_Creator: true);
        InitNotifyState();
    }

    /// <summary>Puts the saved look on the figure.</summary>
    public void Update_Anim(bool is_Has_Anim) =>
        m_Anim_Character.Update_Skin_Character(Utils.Get_Model_Data_Character(User, Skin), is_Has_Anim);

    public override void _Btn_Close_OnClick()
    {
        if (Global_Canvas.Instance is { } shared)
            shared.Rate_Prompt_Or_Interstitial(Return_To_Carousel);
        else
            Return_To_Carousel();
    }

    /// <summary>All is saved already, so "done" only has to close.</summary>
    public void _Btn_Oke_On_Click() => _Btn_Close_OnClick();

    public void _Btn_Upload_OnClick() => Canvas_Character.Instance?.m_UI_Upload_Character.Open_UI(Skin);

    protected override void OnDisable()
    {
        Stop_Grid_Animation();
        m_Tween_Delay_Aanim_Hide_Item_Tab_Makeup.Do_Kill();
        m_Tween_Anim_Color_Picker.Do_Kill();
        m_Parent_Holder_Item.Destroy_All_Children();
    }

    private static void Put(Node node, Node place) => (node.Position, node.LocalScale) = (place.Position, place.LocalScale);

    private void Resize_Layout()
    {
        var (width, x, shadow, figure, random) = Get_Is_Tab()
            ? (m_Layout_Select_2_Width, m_Layout_Select_2_Pos_X, m_Pos_Shadow_2, m_Pos_Anim_2, m_Pos_Random_2)
            : (m_Layout_Select_3_Width, m_Layout_Select_3_Pos_X, m_Pos_Shadow_3, m_Pos_Anim_3, m_Pos_Random_3);
        m_Rect_Layout_Select.Size = m_Rect_Layout_Select.Size with { X = width };
        m_Rect_Layout_Select.Offset = m_Rect_Layout_Select.Offset with { X = x };
        Put(m_Obj_Shadow, shadow);
        Put(m_Obj_Anim, figure);
        Put(m_Obj_Btn_Random, random);
    }

    private void Return_To_Carousel()
    {
        m_Anim_Character.Node.SetActive(false);
        Canvas_Character.Instance?.m_UI_Select_Character.Open_UI(m_Curr_Slot_Character);
        base._Btn_Close_OnClick();
    }
}
