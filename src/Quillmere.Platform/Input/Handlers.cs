namespace Quillmere.Platform.Input;

/// <summary>
/// A component that hears presses on the interface. A press goes to the nearest node at or above the element that was hit that has
/// such a component, and the release goes to the same node wherever it happens. Positions are in logical pixels.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position);
}

/// <summary>A component that hears the pointer go down on a collider of its own node, unless the interface covers it.</summary>
public interface IColliderPressHandler
{
    void OnColliderPressed();
}
