namespace Quillmere.Game.Room;

// Moves that the game makes: the slide for the tray, and the pan and shake of the secret wall.
public partial class Camera_Movement
{
    private const float TraySlideSeconds = 0.5f;
    private const float TestPanSpeed = 2f;

    public Vector3 targetPanPosition;
    public float shakeTimeStep = 0.02f;

    private Tween? m_Tween_Move_Y_Cam;
    private Tween? m_Tween_Move_Y_Bound;
    private Tween? m_Tween_Panning;

    /// <summary>Slides the camera and its map to a local y.</summary>
    public void Move_Cam(float pos_Y, Action? OnMoveEnd)
    {
        Stop_Tray_Slide();
        m_Tween_Move_Y_Bound = m_Pos_Bound_Map?.MoveLocalToY(pos_Y, TraySlideSeconds).Eased(Ease.Linear);
        m_Tween_Move_Y_Cam = Node.MoveLocalToY(pos_Y, TraySlideSeconds).Eased(Ease.Linear).Then(Update_Bound_Camera).Then(OnMoveEnd);
    }

    /// <summary>Pans sideways to a point, or with <paramref name="isClampCamera"/> until a limit. The player cannot pan until it is unlocked.</summary>
    public void PanCamera(Vector3 position, float speed, Action? OnMoveEnd, bool isClampCamera)
    {
        m_Tween_Panning.Do_Kill();
        isLockPanCamera = true;
        m_Tween_Panning = Node.MoveToX(isClampCamera ? Clamp_Camera(position).X : position.X, speed).AtSpeed().Then(OnMoveEnd);
    }

    public void TestPan() => PanCamera(targetPanPosition, TestPanSpeed, null, true);

    public void UnlockPanCamera() => isLockPanCamera = false;

    /// <summary>Shakes it sideways and puts it back. The player cannot pan until it is unlocked.</summary>
    public void ShakeCamera(float strength, float duration)
    {
        float startX = Node.Position.X;
        isLockPanCamera = m_Is_Auto_Moving = true;
        Shake((int)MathF.Ceiling(duration / shakeTimeStep));

        void Shake(int shakeTime)
        {
            if (shakeTime > 0)
            {
                Node.MoveToX(startX + Engine.Random.Between(-strength, strength), shakeTimeStep).Then(() => Shake(shakeTime - 1));
                return;
            }
            Node.Position = Node.Position with { X = startX };
            m_Is_Auto_Moving = false;
        }
    }

    private void Stop_Tray_Slide()
    {
        m_Tween_Move_Y_Cam.Do_Kill();
        m_Tween_Move_Y_Bound.Do_Kill();
    }
}
