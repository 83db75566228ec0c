namespace Quillmere.Game.Core;

/// <summary>Keeps its camera's view as wide as on the design screen, so that a narrower screen sees more height.</summary>
public sealed class CameraScaleSize : Component
{
    private const float DesignWidth = 1920;
    private const float DesignHeight = 1080;

    protected override void OnStart()
    {
        if (Get<Camera>() is { } camera)
            camera.Resize(camera.HalfHeight, DesignWidth, DesignHeight);
    }
}
