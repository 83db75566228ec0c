/*
 * Dresses and moves a single carousel card. UI_Select_Character makes the card, calls Set_Data to
 * read its slot from the save, then drives it with the Play_Anim methods. A tap goes back to that
 * screen through On_Item_Selected, which decides what it means. The card does not follow the save,
 * so a changed slot shows only after the screen makes its cards anew.
 */
namespace Quillmere.Game.Characters;

/// <summary>One card of the carousel: a saved character, an empty slot, or the gift that unlocks another slot.</summary>
public sealed class Item_Scroll_Select_Character : Component
{
    public Figure m_Anim = null!;
    public Anim_Character_Controller m_Anim_Character_Controller = null!;

    /// <summary>The part that rises when the card is centred.</summary>
    public Node m_Layout_Character = null!;
    public float m_Pos_Y_Default = 30;
    public float m_Pos_Y_Target = 195;
    /// <summary>
    /// The distance of one card. It has to match the screen's m_Distance_Between_Item, or cards
    /// come to rest off centre after a slide.
    /// </summary>
    public float m_Delta_X_Swipe = 450;
    public Node m_Obj_Shadow = null!;
    public Node m_Layout_Empty = null!;
    public Node m_Layout_Anim = null!;
    public Node m_Icon_Plus = null!;
    public Node m_Icon_Ads = null!;
    public Image m_Icon_Character_Empty = null!;

    /// <summary>The tint of a card that is not centred.</summary>
    public Color m_Color_Gray;

    private UI_Select_Character? m_UI_Select_Character;
    private int m_Id;
    private Type_Skin_Player m_Type_Skin_Player;
    private Tween? rise;

    public bool m_Is_Item_Ads { get; private set; }

    private bool Is_Empty => m_Type_Skin_Player == Type_Skin_Player.None;

    public void Set_Data(UI_Select_Character carousel, int id, bool is_Item_Ads)
    {
        (m_UI_Select_Character, m_Id, m_Is_Item_Ads) = (carousel, id, is_Item_Ads);
        m_Type_Skin_Player = DataSaved_Skin_Character.Get_Skin_Player_In_Slot(id);
        m_Layout_Empty.SetActive(Is_Empty);
        m_Layout_Anim.SetActive(!Is_Empty);
        m_Icon_Plus.SetActive(!is_Item_Ads);
        m_Icon_Ads.SetActive(is_Item_Ads);
        // Cards start out gray, the centred one too, until Play_Anim_Highlight turns it white.
        m_Anim.Tint = m_Icon_Character_Empty.Tint = m_Color_Gray;
        if (!Is_Empty)
            Dress_Figure();
    }

    public void _Btn_Item_On_Click()
    {
        SoundController.Play_Sound_Clicks();
        m_UI_Select_Character?.On_Item_Selected(m_Id, Is_Empty);
    }

    public void Play_Anim_Highlight(float time) => Show_Centred(true, time);

    public void Play_Anim_Hide(float time) => Show_Centred(false, time);

    /// <summary>
    /// The target is counted from where the card stands now: a jump of 2 to the left moves it by
    /// -900. A second slide begun before the first ends would leave it off its place, which the
    /// lock checked in On_Item_Selected prevents.
    /// </summary>
    public void Play_Anim_Swipe(Type_Direction direction, float time, int jump) =>
        Node.MoveLocalToX(Node.LocalPosition.X + m_Delta_X_Swipe * (direction == Type_Direction.Right ? jump : -jump), time)
            .Eased(Ease.Linear);

    private void Dress_Figure()
    {
        m_Anim.SortingOrder = m_Id;
        m_Anim.Skeleton ??= Data_Scene_Character.Current.m_Asset_Character;
        m_Anim_Character_Controller.Update_Skin_Character(Utils.Get_Model_Data_Character(Type_Character.User, m_Type_Skin_Player), false);
        m_Anim_Character_Controller.Change_All_Color(Type_Character.User, m_Type_Skin_Player);
    }

    private void Show_Centred(bool is_Centred, float time)
    {
        var (from, to) = is_Centred ? (m_Pos_Y_Default, m_Pos_Y_Target) : (m_Pos_Y_Target, m_Pos_Y_Default);
        // A rise or fall still under way is stopped first, or two tweens would pull the same node
        // to different heights.
        rise.Do_Kill();
        m_Layout_Character.LocalPosition = m_Layout_Character.LocalPosition with { Y = from };
        rise = m_Layout_Character.MoveLocalToY(to, time).Eased(Ease.Linear);
        m_Obj_Shadow.SetActive(!is_Centred);
        m_Anim.Tint = m_Icon_Character_Empty.Tint = is_Centred ? Color.White : m_Color_Gray;
    }
}
