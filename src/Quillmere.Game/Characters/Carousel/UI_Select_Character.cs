/*
 * Builds the carousel from the save and decides what choosing a card does. Opening, unlocking and
 * deleting all lead to Fill_Data_Scroll, which replaces the cards and lays them out around
 * m_Curr_Item_Selected. Taps and swipes both arrive at On_Item_Selected: it slides to a card that
 * is not centred, and otherwise starts the unlocking video or goes to the makeup room. A card's
 * index is also its slot's number in the save.
 */
using static Quillmere.Game.Core.DataSaved_Skin_Character;

namespace Quillmere.Game.Characters;

/// <summary>The carousel of the player's character slots: a card for each, and a last one that unlocks another.</summary>
public sealed partial class UI_Select_Character : Base_UI
{
    private const float SettleSeconds = 0.1f;

    public Node m_Parent_Item_Scroll = null!;
    public Template m_Pref_Item_Scroll_Select_Character = null!;
    public float m_Distance_Between_Item = 450;
    public float m_Time_Anim = 0.5f;

    private readonly List<Item_Scroll_Select_Character> m_All_Item_Character = [];
    /// <summary>
    /// Both the number of unlocked slots and the index of the gift card: with 3 slots, cards 0 to 2
    /// are slots and card 3 is the gift.
    /// </summary>
    private int m_Max_Slot_Item;
    private bool m_Is_Lock_Click;
    private bool m_Is_Start;

    /// <summary>The index of the centred card.</summary>
    public int m_Curr_Item_Selected { get; private set; }

    private Item_Scroll_Select_Character Centred => m_All_Item_Character[m_Curr_Item_Selected];

    private bool Is_Centred_Slot_Empty => Get_Skin_Player_In_Slot(m_Curr_Item_Selected) == Type_Skin_Player.None;

    /// <summary>Shows it with that slot in the centre.</summary>
    public override void Open_UI(int value_Int)
    {
        m_Curr_Item_Selected = value_Int;
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        // The first opening starts at the slot that Get_Max_Skin_Player_In_Slot gives; later ones
        // keep the index that is set.
        if (!m_Is_Start)
            m_Curr_Item_Selected = Get_Max_Skin_Player_In_Slot();
        m_Is_Start = true;
        Fill_Data_Scroll();
        if (Is_From_House && Global_Canvas.Instance?.m_UI_Loading is { } loading)
        {
            loading.Set_Progress_Done();
            Tween.After(SettleSeconds, loading.Close_UI, this);
        }
    }

    /// <summary>Makes all the cards anew from the save.</summary>
    public void Fill_Data_Scroll()
    {
        m_Parent_Item_Scroll.Destroy_All_Children();
        m_All_Item_Character.Clear();
        m_Max_Slot_Item = Get_Max_Slot_Character_Unlocked();
        for (int index = 0; index <= m_Max_Slot_Item; index++)
        {
            var card = m_Pref_Item_Scroll_Select_Character.Make<Item_Scroll_Select_Character>(m_Parent_Item_Scroll);
            card.Node.LocalPosition = new(Get_Pos_X(index), 0, 0);
            card.Set_Data(this, index, is_Item_Ads: index == m_Max_Slot_Item);
            m_All_Item_Character.Add(card);
        }
        // The stand is put down first, then rises with the centred card after the settling time.
        Move_Stand(0, 0, 0);
        Schedule_Step(SettleSeconds, Play_Anim_Highlight);
        Update_Status_Button();
    }

    /// <summary>
    /// With card 1 centred and a distance of 450, card 3 stands at 900 and card 0 at -450.
    /// </summary>
    public float Get_Pos_X(int index) => (index - m_Curr_Item_Selected) * m_Distance_Between_Item;

    /// <summary>Brings a card to the centre, or opens it if it is there already.</summary>
    public void On_Item_Selected(int index, bool is_Empty)
    {
        if (m_Is_Lock_Click || m_All_Item_Character.Count == 0)
            return;
        // Clamped first, so a swipe beyond the end counts as the end: from card 2, with 3 as the
        // last, index 5 gives 1 step.
        int steps = Math.Clamp(index, 0, m_Max_Slot_Item) - m_Curr_Item_Selected;
        // Cards move against the index: a lower one comes in from the left, so they all slide
        // right.
        if (steps != 0)
            Play_Anim_Swipe(steps < 0 ? Type_Direction.Right : Type_Direction.Left, Math.Abs(steps));
        else if (Centred.m_Is_Item_Ads)
            Ads_Controller.Show_Video_Reward(Unlock_Slot);
        else if (is_Empty)
            Ads_Controller.Show_Intertital(isInGame: false, isWin: true, On_Ready_Go_To_UI_Room_Makeup);
        else
            On_Ready_Go_To_UI_Room_Makeup();
    }

    public void On_Ready_Go_To_UI_Room_Makeup()
    {
        Canvas_Character.Instance?.m_UI_Room_Makeup.Open_UI(m_Curr_Item_Selected);
        Close_UI();
        HandleAnalytics.Instance?.LogClickNewCharacter();
    }

    /// <summary>For a developer's button: fills the centred slot.</summary>
    public void _Btn_Test_Add_Skin()
    {
        Set_Skin_Player_In_Slot(m_Curr_Item_Selected, (Type_Skin_Player)m_Curr_Item_Selected);
        Fill_Data_Scroll();
    }

    private void Unlock_Slot(bool is_Earned)
    {
        if (!is_Earned)
            return;
        // The reward is saved even if the screen has gone while the video played; only the rebuild
        // needs it.
        Increase_Max_Slot_Character_Unlocked();
        if (this.Exists())
            Fill_Data_Scroll();
    }
}
