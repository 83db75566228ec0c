namespace Quillmere.Platform.Interface;

/// <summary>The interface of one run: what is under the pointer, who hears of it, and the tidying up before each frame is drawn.</summary>
public sealed partial class InterfaceHub(Engine engine)
{
    private readonly List<Component> pressed = [];

    /// <summary>The field that typing goes to, if any.</summary>
    public TextInput? Focus { get; internal set; }

    internal List<Canvas> Canvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>Hands this frame's press or release to those it concerns.</summary>
    internal void Dispatch()
    {
        var pointer = engine.Pointer;
        if (pointer.Pressed)
            Press(pointer.Position);
        else if (pointer.Released)
            Release(pointer.Position);
    }

    /// <summary>Runs last in the frame, so that a canvas never lags behind its camera and new rows are never drawn out of place.</summary>
    internal void Settle()
    {
        foreach (var canvas in Canvases)
            canvas.Follow();
        foreach (var layout in Layouts)
            layout.ArrangeIfChanged();
    }

    private void Press(Vector2 position)
    {
        Focus = null;
        if (At(position) is not { } hit)
        {
            PressCollider(position);
            return;
        }

        for (var node = hit.Node; node is not null && pressed.Count == 0; node = node.Parent)
            pressed.AddRange(node.Components.Where(component => component is IPressHandler && component.IsRunning));
        hit.Node.GetAbove<ScrollView>()?.Grab();
        foreach (var handler in pressed)
            Log.Guard(() => ((IPressHandler)handler).OnPointerDown(position));
    }

    private void Release(Vector2 position)
    {
        foreach (var handler in pressed.Where(handler => handler.IsRunning))
            Log.Guard(() => ((IPressHandler)handler).OnPointerUp(position));
        pressed.Clear();
    }

    /// <summary>The node whose <see cref="IColliderPressHandler"/> a press at the world point reaches where the interface does not
    /// cover it: the nearest of those whose collider holds the point.</summary>
    public Node? ColliderPressedAt(Vector2 world) => engine.Physics.At(world)
        .Select(collider => collider.Node)
        .Where(node => node.Has<IColliderPressHandler>())
        .MinBy(node => node.Position.Z);

    private void PressCollider(Vector2 position)
    {
        if (Camera.Main is { } camera)
            ColliderPressedAt(camera.ScreenToWorld(position))?.Send(0, static (component, _) => (component as IColliderPressHandler)?.OnColliderPressed());
    }
}
