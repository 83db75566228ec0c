namespace Quillmere.Game.Props;

/// <summary>The fast-food counter, which serves each dish onto the emptier of its first two plates.</summary>
public sealed class Mall_Griller_Controller : Capped_Machine<Mall_Griller_Controller>
{
    private const float CookSeconds = 0.5f;

    /// <summary>The plates; and for each, where its dishes are made and the order that they are drawn with.</summary>
    public List<Base_Object> m_All_Griller = [];
    public List<Node> m_Pos_Spawn_Obj = [];
    public List<int> m_Order_Layer_Move = [];

    public List<Button_Spawn_Food> m_All_Btn = [];

    private Tween? m_Tween_Delay_Click;

    /// <summary>Locks every button while the dish is cooked.</summary>
    public void On_Item_Click(Action? action_Done)
    {
        Set_Lock_Button(true);
        m_Tween_Delay_Click?.Kill();
        m_Tween_Delay_Click = Tween.After(CookSeconds, () => Set_Lock_Button(false), this).Then(action_Done);
    }

    public void Set_Lock_Button(bool isLocked) =>
        m_All_Btn.FindAll(button => button.Exists()).ForEach(button => button.Set_Is_Lock_Click(isLocked));

    public int Get_ID_Positon_Spawn_Food() => m_All_Griller is [var first, var second, ..] && Dishes_On(second) < Dishes_On(first) ? 1 : 0;

    public Vector3 Get_Pos_Drop_Object(int plate) => m_Pos_Spawn_Obj.Round(plate).Position;

    public Base_Object Get_Obj_Griller(int plate) => m_All_Griller.Round(plate);

    public int Get_Order_Layer_Move(int plate) => m_Order_Layer_Move.Round(plate);

    public void Serve(Model_Key_Object dish)
    {
        int index = Get_ID_Positon_Spawn_Food();
        var plate = Get_Obj_Griller(index);
        Spawner.Serve(dish, Get_Pos_Drop_Object(index), plate, plate.Get_Pos_Auto_Move_Character().Y, Get_Order_Layer_Move(index));
    }

    protected override void OnDisable() => m_Tween_Delay_Click?.Kill();

    private static int Dishes_On(Base_Object plate) => plate.Get_Count_Item_Spawn_Object(Type_Machine_Manager.Mall_Food_Driller);
}

/// <summary>The button for one dish, lit from the tap until the dish is made.</summary>
public sealed class Button_Spawn_Food : Action_Click
{
    public Mall_Griller_Controller m_Mall_Griller_Controller = null!;
    public Model_Key_Object m_Key_Spawner = new();
    public Node? m_Bg_Active, m_Light;

    private bool m_Is_Lock_Click;

    public override void On_Item_Click()
    {
        if (m_Is_Lock_Click)
            return;
        SoundManager.Instance?.PlaySound("Fast_Food_Pick");
        Set_Lit(true);
        m_Mall_Griller_Controller.On_Item_Click(() =>
        {
            Set_Lit(false);
            m_Mall_Griller_Controller.Serve(m_Key_Spawner);
        });
    }

    public void Set_Is_Lock_Click(bool isLocked)
    {
        m_Is_Lock_Click = isLocked;
        if (!isLocked)
            Set_Lit(false);
    }

    private void Set_Lit(bool isLit)
    {
        m_Bg_Active?.SetActive(isLit);
        m_Light?.SetActive(isLit);
    }
}
