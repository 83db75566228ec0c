/*
 * Turns swipes into slides and runs a slide from start to end. OnUpdate calls End_Swipe on
 * release, which goes through On_Item_Selected to Play_Anim_Swipe. That lowers the old card and
 * moves them all; Play_Anim_Next_Item then changes the index and raises the new card.
 * m_Is_Lock_Click is held throughout, for twice m_Time_Anim, or 1 second at 0.5.
 */
using static Quillmere.Platform.Input.SwipeDirection;

namespace Quillmere.Game.Characters;

// Swipes, and the slide that brings another card onto the stand.
public sealed partial class UI_Select_Character
{
    private const float OneCardSwipe = 350;
    private const float SwipePerFurtherCard = 200;

    /// <summary>The stand that rises under the centred card.</summary>
    public Node m_Layout_Move = null!;
    public float m_Pos_Y_Layout_Move_Target = 165;

    /// <summary>Decorations that start again when a card arrives in the centre.</summary>
    public List<Twinkle> m_Image_Fade = [];
    public List<Node> m_Light = [];

    private Swipe lastSwipe;
    private Tween? m_Tween_Play_Anim_Swipe;
    private Tween? standMotion;

    /// <summary>
    /// Distances below 550 give 1 card, 550 gives 2 and 750 gives 3, as the cast drops the
    /// fraction.
    /// </summary>
    public static int Get_Number_Index_Jump(float distance) =>
        distance < OneCardSwipe ? 1 : (int)((distance - OneCardSwipe) / SwipePerFurtherCard) + 1;

    public void _Swipe_Event(Swipe swipe)
    {
        if (!m_Is_Lock_Click && swipe is { TouchCount: 1, Direction: not None })
            lastSwipe = swipe;
    }

    /// <summary>A swipe past either end selects the centred card, and so acts as a tap.</summary>
    public void End_Swipe()
    {
        // Taken and cleared at once, so a later release does not use the same swipe again.
        var swipe = lastSwipe;
        lastSwipe = default;
        int jump = Get_Number_Index_Jump(Vector2.Distance(swipe.Start, swipe.Position));
        // Swiping left pulls in cards from the right, hence the higher index; On_Item_Selected
        // limits it to the existing cards.
        if (swipe.Direction is Left or UpLeft or DownLeft)
            On_Item_Selected(m_Curr_Item_Selected + jump, is_Empty: false);
        else if (swipe.Direction is Right or UpRight or DownRight)
            On_Item_Selected(m_Curr_Item_Selected - jump, is_Empty: false);
    }

    public void Play_Anim_Swipe(Type_Direction direction, int jump)
    {
        m_Is_Lock_Click = true;
        // Centred still means the old card here, since the index changes only in
        // Play_Anim_Next_Item.
        Centred.Play_Anim_Hide(m_Time_Anim);
        foreach (var card in m_All_Item_Character)
            card.Play_Anim_Swipe(direction, m_Time_Anim, jump);
        // The stand falls faster on longer jumps: at 0.5 seconds, a jump of 2 takes 0.25.
        Move_Stand(m_Pos_Y_Layout_Move_Target, 0, m_Time_Anim / jump);
        Schedule_Step(m_Time_Anim, () => Play_Anim_Next_Item(direction, jump));
        m_Light.ForEach(light => light.SetActive(false));
    }

    public void Play_Anim_Next_Item(Type_Direction direction, int jump)
    {
        m_Curr_Item_Selected = Math.Clamp(m_Curr_Item_Selected + (direction == Type_Direction.Right ? -jump : jump), 0, m_Max_Slot_Item);
        Update_Status_Button();
        Play_Anim_Highlight();
        Tween.After(m_Time_Anim, () => m_Is_Lock_Click = false, this);
    }

    /// <summary>Raises the centred card on its stand and puts the lights on.</summary>
    public void Play_Anim_Highlight()
    {
        m_Image_Fade.ForEach(decoration => decoration.Restart());
        Centred.Play_Anim_Highlight(m_Time_Anim);
        Move_Stand(0, m_Pos_Y_Layout_Move_Target, m_Time_Anim);
        m_Light.ForEach(light => light.SetActive(true));
    }

    protected override void OnUpdate()
    {
        if (!m_Is_Lock_Click && Engine.Pointer.Released)
            End_Swipe();
    }

    protected override void OnDisable() => m_Tween_Play_Anim_Swipe.Do_Kill();

    private void Schedule_Step(float seconds, Action step)
    {
        // A slide and a rebuild share this one timer, so a new step replaces the one still
        // waiting.
        m_Tween_Play_Anim_Swipe.Do_Kill();
        m_Tween_Play_Anim_Swipe = Tween.After(seconds, step, this);
    }

    private void Move_Stand(float from, float to, float seconds)
    {
        standMotion.Do_Kill();
        m_Layout_Move.LocalPosition = new(0, from, 0);
        standMotion = m_Layout_Move.MoveLocalToY(to, seconds).Eased(Ease.Linear);
    }
}
