namespace Quillmere.Game.Room;

/// <summary>A component that hears, while it is enabled, of the start and the end of every press in the room.</summary>
public abstract class Press_Listener : Component
{
    public Bool_Global_Variable? m_Live_Data_Start_Drag_Drop;

    protected bool IsPressed => m_Live_Data_Start_Drag_Drop?.Value ?? false;

    /// <summary>The dragged object, when the collider is one of its own.</summary>
    protected static Base_Object? Dragged_Owner_Of(Collider collider) =>
        Base_Drag_And_Drop.Instance?.m_Target_Start_Move is { } dragged && collider.Node.Parent == dragged.Node ? dragged : null;

    protected abstract void On_Data_Drag_Change();

    protected override void OnEnable() => m_Live_Data_Start_Drag_Drop?.OnValueChanged += On_Data_Drag_Change;

    protected override void OnDisable() => m_Live_Data_Start_Drag_Drop?.OnValueChanged -= On_Data_Drag_Change;
}

/// <summary>Shows an extra movement collider for as long as a press lasts.</summary>
public sealed class Extend_Collider_Move : Press_Listener
{
    public Node? m_Collider_Can_Move;

    protected override void On_Data_Drag_Change() => m_Collider_Can_Move?.SetActive(IsPressed);
}
