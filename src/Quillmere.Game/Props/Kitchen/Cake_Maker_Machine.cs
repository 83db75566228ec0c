/*
 * Turns button presses into a choice of crust and filling, and bakes that choice into a cake.
 * On_Button_OnClick either steps one of two indexes and redraws its preview, or starts a bake. A
 * bake locks the buttons, pulses the machine and hands over to Serve_Cake after BakeSeconds, which
 * unlocks them, drops the cake and saves its recipe.
 */
namespace Quillmere.Game.Props;

public enum Type_Button_Maker
{
    Start_Maker = 0, Next_Vo_Banh, Prev_Vo_Banh, Next_Nhan_Banh, Prev_Nhan_Banh,
}

/// <summary>Bakes a cake of the chosen crust (vo banh) and filling (nhan banh).</summary>
public sealed class Cake_Maker_Machine : Capped_Machine<Cake_Maker_Machine>
{
    private const float BakeSeconds = 1f, PulseWidth = 1.05f, PulseHeight = 1.04f;

    [Names<SoundClip>]
    public string m_Sound_Name_Make_Cake_Done = "", m_Sound_Name_Make_Cake_Running = "";

    /// <summary>The previews.</summary>
    public SpriteRenderer m_Sprite_Vo_Banh = null!, m_Sprite_Nhan_Banh = null!;
    /// <summary>
    /// Only the buttons listed here are locked during a bake.
    /// </summary>
    public List<Btn_Maker> m_All_Btn_Maker = [];

    /// <summary>What the pickers offer, in order.</summary>
    public List<Type_Vo_Banh> m_All_Type_Vo_Banh = [];
    public List<Type_Nhan_Banh> m_All_Type_Nhan_Banh = [];

    /// <summary>The cake is made at <see cref="m_Pos_Drop"/> and flies down onto the target, to the height of the other marker.</summary>
    public Model_Key_Object m_Key_Spawner = new();
    public Base_Object m_Target_Drop = null!;
    public Node m_Pos_Drop = null!, m_Pos_Target_Drop_Cake = null!;
    public int m_Order_Layer_Move;

    private readonly Machine_Pulse pulse = new();
    /// <summary>
    /// Stepped without bounds, so going back from 0 gives -1; the list entry is always looked up
    /// through Cycled.
    /// </summary>
    private int m_Curr_Index_Vo_Banh, m_Curr_Index_Nhan_Banh;

    public Type_Vo_Banh m_Curr_Type_Vo_Banh => m_All_Type_Vo_Banh.Cycled(m_Curr_Index_Vo_Banh);

    public Type_Nhan_Banh m_Curr_Type_Nhan_Banh => m_All_Type_Nhan_Banh.Cycled(m_Curr_Index_Nhan_Banh);

    private static Data_Sprite_Cake_Maker? Pictures => Data_Manager.Instance?.m_Data_Sprite.Get_Data_Sprite_Cake_Maker();

    public void On_Button_OnClick(Type_Button_Maker button)
    {
        // Start_Maker has no case of its own: it and any value not listed fall through to baking.
        Action press = button switch
        {
            Type_Button_Maker.Next_Vo_Banh => _Btn_Next_Vo_Banh_OnClick,
            Type_Button_Maker.Prev_Vo_Banh => _Btn_Prev_Vo_Banh_OnClick,
            Type_Button_Maker.Next_Nhan_Banh => _Btn_Next_Nhan_Banh_OnClick,
            Type_Button_Maker.Prev_Nhan_Banh => _Btn_Prev_Nhan_Banh_OnClick,
            _ => Start_Make_Cake,
        };
        press();
    }

    public void _Btn_Next_Vo_Banh_OnClick() => Step_Crust(1);

    public void _Btn_Prev_Vo_Banh_OnClick() => Step_Crust(-1);

    public void _Btn_Next_Nhan_Banh_OnClick() => Step_Filling(1);

    public void _Btn_Prev_Nhan_Banh_OnClick() => Step_Filling(-1);

    /// <summary>
    /// Without a Data_Manager the picture becomes null, though the choice itself still changes.
    /// </summary>
    public void Update_UI_Vo_Banh() => m_Sprite_Vo_Banh.Picture = Pictures?.Get_Sprite_Vo_Banh(m_Curr_Type_Vo_Banh);

    public void Update_UI_Nhan_Banh() => m_Sprite_Nhan_Banh.Picture = Pictures?.Get_Sprite_Nhan_Banh(m_Curr_Type_Nhan_Banh);

    public void Set_Active_All_Button(bool isAllowed) => m_All_Btn_Maker.ForEach(button => button.m_Is_Allow_Click = isAllowed);

    public void Start_Make_Cake()
    {
        // The recipe is read when the cake is served, not here, so the lock keeps the pickers from
        // changing it midway and a second press from starting another bake.
        Set_Active_All_Button(false);
        SoundManager.Instance?.PlaySound(m_Sound_Name_Make_Cake_Running);
        pulse.Play(Node, PulseWidth, PulseHeight);
        Tween.After(BakeSeconds, Serve_Cake, this);
    }

    private void Step_Crust(int by)
    {
        m_Curr_Index_Vo_Banh += by;
        Update_UI_Vo_Banh();
    }

    private void Step_Filling(int by)
    {
        m_Curr_Index_Nhan_Banh += by;
        Update_UI_Nhan_Banh();
    }

    private void Serve_Cake()
    {
        // Unlocking this early does not endanger the recipe, which is read further down in the
        // same call, before another press can be handled.
        Set_Active_All_Button(true);
        pulse.Relax();
        float landingY = m_Pos_Target_Drop_Cake.Position.Y;
        // The cake's type is saved under the key of the new object, since m_Key_Spawner is the
        // same for every recipe. If nothing is spawned, no recipe is saved, but the closing sound
        // still plays.
        if (Spawner.Serve(m_Key_Spawner, m_Pos_Drop.Position, m_Target_Drop, landingY, m_Order_Layer_Move) is { } cake)
            DataSaved_Object.Set_Info_Cake_Merge(cake.m_Model_Key_Object, m_Curr_Type_Vo_Banh, m_Curr_Type_Nhan_Banh);
        SoundManager.Instance?.PlaySound(m_Sound_Name_Make_Cake_Done);
    }
}
