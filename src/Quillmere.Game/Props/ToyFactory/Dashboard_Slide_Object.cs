namespace Quillmere.Game.Props;

/// <summary>A dial of the toy factory: a strip of five icons that slides one place at each press, with the choice in the middle.</summary>
public sealed class Dashboard_Slide_Object : Component
{
    private const int Middle = 2;
    private const float PopScale = 1.1f, PopSeconds = 0.125f;

    public Noel_Toy_Machine_Controller? m_Noel_Toy_Machine_Controller;
    public Picture[] m_All_Data_Icon_Slide = [];
    public float m_Scale_Small = 0.8f;

    /// <summary>A slide lasts <see cref="m_Max_X"/> divided by this.</summary>
    public float m_Speed_Anim = 0.25f;

    /// <summary>The local x of the places next to the middle; the outer two are twice as far out.</summary>
    public float m_Min_X, m_Max_X;

    /// <summary>Where icons go as they leave.</summary>
    public Node m_Target_Move_Left = null!, m_Target_Move_Right = null!;
    public SpriteRenderer m_Icon_Left_2 = null!, m_Icon_Left = null!, m_Icon_Center = null!, m_Icon_Right = null!, m_Icon_Right_2 = null!;
    public SpriteRenderer? m_Icon_Btn_Prev, m_Icon_Btn_Next;

    [Names<SoundClip>]
    public string m_Sound_Click = "";

    private bool m_Is_Moving;

    public int m_Curr_Index_Item { get; private set; } = 1;

    private SpriteRenderer[] Icons => [m_Icon_Left_2, m_Icon_Left, m_Icon_Center, m_Icon_Right, m_Icon_Right_2];

    public void Start_Move_Left() => Start_Moving(true);

    public void Start_Move_Right() => Start_Moving(false);

    /// <param name="toRight">The icons move to the right, which chooses the previous entry.</param>
    public void Start_Moving(bool toRight)
    {
        if (m_Is_Moving || m_Noel_Toy_Machine_Controller is { m_Is_Machine_Is_On: true })
            return;
        m_Is_Moving = true;
        SoundManager.Instance?.PlaySound(m_Sound_Click);
        Update_State_Button(isNext: false, isLit: toRight);
        Update_State_Button(isNext: true, isLit: !toRight);
        m_Curr_Index_Item = Get_Index_Item(m_Curr_Index_Item + (toRight ? -1 : 1));

        float seconds = m_Max_X / m_Speed_Anim, left = m_Target_Move_Left.LocalPosition.X, right = m_Target_Move_Right.LocalPosition.X;
        float[] ends = toRight ? [m_Min_X, 0, m_Max_X, right, right] : [left, left, m_Min_X, 0, m_Max_X];
        foreach (var (icon, end) in Icons.Zip(ends))
            icon.Node.MoveLocalToX(end, seconds).Eased(Ease.Linear);
        (toRight ? m_Icon_Left : m_Icon_Right).Node.ScaleTo(1, seconds);
        m_Icon_Center.Node.ScaleTo(m_Scale_Small, seconds).Then(Update_Sprite).Then(() => m_Is_Moving = false);
    }

    public int Get_Index_Item(int index) => (index + m_All_Data_Icon_Slide.Length) % m_All_Data_Icon_Slide.Length;

    /// <summary>Shows the icons at rest around the choice, and both buttons unlit.</summary>
    public void Update_Sprite()
    {
        float y = m_Icon_Left.Node.LocalPosition.Y;
        float[] places = [2 * m_Min_X, m_Min_X, 0, m_Max_X, 2 * m_Max_X];
        foreach (var (place, icon) in Icons.Index())
        {
            icon.Picture = m_All_Data_Icon_Slide[Get_Index_Item(m_Curr_Index_Item + place - Middle)];
            icon.Node.LocalPosition = new(places[place], y, 0);
            icon.Node.LocalScale = new(place == Middle ? 1 : m_Scale_Small);
        }
        Update_State_Button(isNext: false, isLit: false);
        Update_State_Button(isNext: true, isLit: false);
    }

    public void Update_State_Button(bool isNext, bool isLit, bool withPop = false)
    {
        if ((isNext ? m_Icon_Btn_Next : m_Icon_Btn_Prev) is not { } button || m_Noel_Toy_Machine_Controller is not { } factory)
            return;
        button.Picture = factory.Get_Sprite_Button(!isNext, isLit);
        if (withPop)
            button.Node.ScaleTo(PopScale, PopSeconds).Then(() => button.Node.ScaleTo(1, PopSeconds));
    }

    protected override void OnStart() => Update_Sprite();
}

/// <summary>One of a dial's two buttons.</summary>
public sealed class Btn_Slide_Object : Action_Click
{
    public bool is_Btn_Left;
    public Dashboard_Slide_Object m_Dashboard_Slide_Object = null!;

    public override void On_Item_Click() => m_Dashboard_Slide_Object.Start_Moving(is_Btn_Left);
}
