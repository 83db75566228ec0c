namespace Quillmere.Game.Props;

/// <summary>Keeps the list of what the food vending machine has sold.</summary>
public sealed class Spawn_Object_Manager : Capped_Machine<Spawn_Object_Manager>;

/// <summary>A button of the food vending machine: its item appears in the air and falls into the tray.</summary>
public sealed class Spawn_Object_Controller : Action_Click
{
    public Model_Key_Object m_Key_Spawner = new();
    public Node m_Position_Move_Object = null!;

    /// <summary>The item's order while it falls, on the layer of what it falls into.</summary>
    public int m_Order_Layer_Move;

    public override void On_Item_Click()
    {
        SoundManager.Instance?.PlaySound("Vending_Machine_Buy");
        if (Spawner.Make(m_Key_Spawner, m_Position_Move_Object.Position) is not { } item || Base_Drag_And_Drop.Instance is not { } engine)
            return;
        if (engine.Re_Drop(item) && item.Get_Obj_Parent() is { } tray)
            item.Keep_Drawn_At(tray.Get_Sorting_Layer_Name(), m_Order_Layer_Move);
    }
}
