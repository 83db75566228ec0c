/*
 * Keeps one plant's growth in the saved data and shows it. Tools ask Check_Can_Interact first,
 * then call Interact_With_Object, and Stop_Interact when they leave. Growth writes the next step
 * to the save and then refreshes, and the refresh reads the step back, so the save decides what is
 * seen. Picking the flower sets the step to None, and the spot can be sown again.
 */
namespace Quillmere.Game.Props;

/// <summary>A growing spot: a seed bag sows it, the watering can grows it a step a second, and the grown flower can be picked.</summary>
public sealed class Plant_Tree_Controller : Press_Listener
{
    private const float StepSeconds = 1f;
    private const string FlowerLayer = "Background_2_Day";

    public int m_Max_Step_To_Full_Grown = 5;
    public Type_Tree_Plant m_Type_Tree_Plant;
    public Model_Key_Object m_Key_Tree_Full_Grown = new();
    public SpriteRenderer[] m_All_Sprite_Changes = [];

    /// <summary>Played at every step.</summary>
    [Names<SoundClip>]
    public string m_Sound_Name = "";

    /// <summary>
    /// Null until Set_Data; until then refreshing and growing do nothing.
    /// </summary>
    private Model_Key_Object? m_Model_Key_Object;
    private Tween? m_Tween_Grow_Up;

    public Step_Plant_Tree m_Curr_Step_Plant_Tree { get; private set; } = Step_Plant_Tree.None;

    private bool IsGrown => (int)m_Curr_Step_Plant_Tree >= m_Max_Step_To_Full_Grown;

    public void Set_Data(Model_Key_Object key)
    {
        m_Model_Key_Object = key;
        On_Ready_Update_UI();
    }

    /// <summary>Takes and shows the saved step. Full grown, it makes its flower.</summary>
    public void On_Ready_Update_UI()
    {
        if (m_Model_Key_Object is null)
            return;
        m_Curr_Step_Plant_Tree = DataSaved_Object.Get_Step_Plant_Tree(m_Model_Key_Object);
        // Stays null when full grown, which hides the soil renderers below so that the spawned
        // flower stands in their place.
        var picture = IsGrown ? null
            : Data_Manager.Instance?.m_Data_Sprite_Room_Normal_F1.Get_Sprite_Plant_Tree(m_Type_Tree_Plant, (int)m_Curr_Step_Plant_Tree);
        m_All_Sprite_Changes.Show(picture);
        m_All_Sprite_Changes.Select(renderer => renderer.Node).Set_All_Active(picture is not null);
        // Each refresh of a grown spot makes a flower; Grow_Up_Tree returns early once grown, so
        // further watering does not add another.
        if (IsGrown)
            Create_Tile_Tree();
    }

    public bool Check_Can_Interact(Type_Object tool) => tool switch
    {
        Type_Object.Room_Normal_F1_GD8_Seed_Bag or Type_Object.Room_Normal_F1_Seed_Bag => m_Curr_Step_Plant_Tree == Step_Plant_Tree.None,
        Type_Object.Room_Normal_F1_GD9_Sprinkler => m_Curr_Step_Plant_Tree != Step_Plant_Tree.None && !IsGrown,
        _ => false,
    };

    /// <summary>
    /// A seed bag grows the spot by a single step at once. A can with a Sprinkler_Controller starts
    /// the growth loop only when its water flows, after the tilt; a can without one starts it
    /// directly.
    /// </summary>
    public void Interact_With_Object(Base_Object tool)
    {
        if (!Is_Can(tool))
            Grow_Up_Tree();
        else if (tool.Get<Sprinkler_Controller>() is { } can)
            can.Start_Water(Node.Id, Loop_Grow_Up_Tree);
        else
            Loop_Grow_Up_Tree();
    }

    public void Stop_Interact(Base_Object tool)
    {
        if (!Is_Can(tool))
            return;
        // Unforced, so a can that has moved on to another plant keeps pouring there, while growth
        // on this spot still stops.
        Turn_Off_Water(tool, false);
        Stop_Grow_Up_Tree();
    }

    public void Turn_Off_Water(Base_Object tool, bool isForced) => tool.Get<Sprinkler_Controller>()?.Stop_Water(Node.Id, isForced);

    public void Grow_Up_Tree()
    {
        if (IsGrown || m_Model_Key_Object is null)
            return;
        DataSaved_Object.Increase_Step_Plant_Tree(m_Model_Key_Object);
        SoundManager.Instance?.PlaySound(m_Sound_Name);
        On_Ready_Update_UI();
    }

    /// <summary>
    /// Kills the earlier timer first, so that two loops do not grow the plant at double speed. With
    /// a limit of 5 and a plant at step 3, it grows after one second and again after two, then
    /// finds it grown and schedules nothing.
    /// </summary>
    public void Loop_Grow_Up_Tree()
    {
        Stop_Grow_Up_Tree();
        if (!IsGrown)
            m_Tween_Grow_Up = Tween.After(StepSeconds, Grow_Up_Tree, this).Then(Loop_Grow_Up_Tree);
    }

    public void Stop_Grow_Up_Tree() => m_Tween_Grow_Up?.Kill();

    /// <summary>The flower has been picked.</summary>
    public void On_Move_Tree_Done()
    {
        // Must come before the refresh, which would otherwise read the grown step again and make a
        // new flower.
        DataSaved_Object.Set_Step_Plant_Tree(m_Model_Key_Object!, Step_Plant_Tree.None);
        On_Ready_Update_UI();
    }

    protected override void On_Data_Drag_Change()
    {
        // Letting go ends the growth even if no collider exit reaches this spot.
        if (!IsPressed)
            Stop_Grow_Up_Tree();
    }

    private static bool Is_Can(Base_Object tool) => tool.Get_Curr_Type_Object() == Type_Object.Room_Normal_F1_GD9_Sprinkler;

    private void Create_Tile_Tree()
    {
        // The flower stands at the first soil renderer, or at the spot's own node if there is
        // none.
        var soil = m_All_Sprite_Changes.FirstOrDefault()?.Node ?? Node;
        if (Spawner.Make(m_Key_Tree_Full_Grown, soil.Position) is not { } flower)
            return;
        DataSaved_Object.Set_Sorting_Layer(DataSaved.Get_Curr_House(), flower.m_Model_Key_Object, FlowerLayer);
        flower.Set_Is_Tmp_Object(this);
    }
}
