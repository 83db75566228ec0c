namespace Quillmere.Game.Room;

/// <summary>Stretches a background over the view of a camera that stands at the world's origin.</summary>
public sealed class FillScreenBackground : Component
{
    public SpriteRenderer backgroundSprite = null!;

    /// <summary>Gives the sprite the view's size, so that its border keeps its thickness.</summary>
    public void ResizeBackGroundSliced() => backgroundSprite.Size = 2 * Camera.Main?.ScreenToWorld(Screen.Size) ?? backgroundSprite.Size;

    /// <summary>Scales the node instead.</summary>
    public void ResizeBackground()
    {
        Node.LocalScale = Vector3.One;
        if (Camera.Main is { } camera)
            Node.LocalScale = (camera.View.Size / backgroundSprite.Bounds.Size).WithZ(1);
    }

    protected override void OnStart() => ResizeBackGroundSliced();
}
