/*
 * Watches the pedestals of a puzzle and opens a hidden room once all of them are solved in the
 * same round. While it is unsolved, OnStart runs a loop that passes each pedestal to
 * Check_Pedestal, which locks, snaps and lights as it judges. When all pass, StartUnLockSecretRoom
 * pans the camera, then UnlockSecretRoom saves the result and plays the opening. Once that is
 * saved, OnStart shows the open room at once and only locks the pedestals.
 */
namespace Quillmere.Game.Props;

/// <summary>The wall that opens for good once every pedestal holds its statue. Entry i of each array belongs to pedestal i.</summary>
public sealed class Secret_Door_Controller : Component
{
    private const float CheckSeconds = 0.5f, FirstCheckSeconds = 1f;
    private const float SnapReach = 0.2f, SnapSeconds = 0.15f;
    private const float PanSpeed = 5.5f, PauseSeconds = 1f, FreeCameraSeconds = 0.5f;
    private const float ShakeStrength = 0.2f, ShakeSeconds = 0.4f;
    private static readonly Vector3 PanTarget = new(25, 0, -10);

    public Model_Key_Object[] baseStatueTypes = [];
    /// <summary>
    /// This array and the candles need at least as many entries as there are pedestal keys, since
    /// Check_Pedestal indexes both by the pedestal's number.
    /// </summary>
    public Type_Object[] requireTiles = [];
    public SecretDoorCandle[] candles = [];

    public Camera_Movement camera_Movement = null!;

    /// <summary>The map and the corner markers of the room with the secret room in it.</summary>
    public SpriteRenderer boundSprite = null!;
    public Node topRightTransform = null!, bottomLeftTransform = null!, bottomLeftUITransform = null!;

    public Node? secretRoomLight;
    public Figure secretDoorAnim = null!;

    public bool isSecretDoorUnlocked { get; private set; }

    /// <summary>Looked up at every use, since a pedestal may load late; none for one that has not.</summary>
    private List<SecretDoorBaseStatue?> base_statues =>
        [.. baseStatueTypes.Select(key => Base_Drag_And_Drop.Instance?.Get_Base_Object(key) as SecretDoorBaseStatue)];

    public static void Auto_Move_Statue(Base_Object statue, SecretDoorBaseStatue pedestal)
    {
        statue.Set_Is_Playing_Rotation(true);
        statue.Root.MoveTo(pedestal.Get_Pos_Auto_Move_Character(), SnapSeconds).Eased(Ease.Linear).Then(() =>
        {
            pedestal.ShowShadow(false);
            statue.Set_Is_Playing_Rotation(false);
        });
    }

    public void StartUnLockSecretRoom()
    {
        HandleAnalytics.Instance?.LogOpenSecretRoomWall();
        camera_Movement.PanCamera(PanTarget, PanSpeed, () => UnlockSecretRoom(null), true);
    }

    /// <summary>
    /// The result is saved before the pause and the animation, so a player who leaves midway finds
    /// the wall open at the next load. The room is widened only when the animation completes, and
    /// the camera is freed half a second after that.
    /// </summary>
    public void UnlockSecretRoom(Action? action_Done)
    {
        isSecretDoorUnlocked = true;
        DataSaved.Set_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE(true);
        Tween.After(PauseSeconds, Open_Wall, this);

        void Open_Wall()
        {
            camera_Movement.ShakeCamera(ShakeStrength, ShakeSeconds);
            SoundManager.Instance?.PlaySound("Wall Open");
            secretDoorAnim.Play("open", completed: Reveal_Room);
        }

        void Reveal_Room()
        {
            secretRoomLight?.SetActive(true);
            action_Done?.Invoke();
            Widen_Room();
            Tween.After(FreeCameraSeconds, camera_Movement.UnlockPanCamera, this);
        }
    }

    protected override void OnStart()
    {
        isSecretDoorUnlocked = DataSaved.Get_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE();
        secretDoorAnim.Play(isSecretDoorUnlocked ? "idle-open" : "idle-close", loop: true);
        if (isSecretDoorUnlocked)
        {
            Widen_Room();
            // A candle's first SetLightState logs no analytics event, so loading a solved room
            // does not report the statues again.
            Array.ForEach(candles, candle => candle.SetLightState(true));
        }
        Run(isSecretDoorUnlocked ? TryToLockBaseStatue() : CheckSecretDoorLoop());
    }

    private IEnumerable<Wait> TryToLockBaseStatue()
    {
        // One pedestal that has not loaded holds back the locking of them all.
        while (base_statues.Contains(null))
            yield return Wait.Seconds(CheckSeconds);

        // The statues load a little after their pedestals.
        yield return Wait.Seconds(CheckSeconds);
        foreach (var pedestal in base_statues)
        {
            pedestal!.ShowShadow(false);
            pedestal.Set_Locked(true);
        }
    }

    private IEnumerable<Wait> CheckSecretDoorLoop()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        secretRoomLight?.SetActive(false);
        // Count runs through the whole list, so each pedestal is updated in every round; a test
        // that stopped at the first failure would leave later ones stale. With three pedestals and
        // two solved, 2 < 3 waits another half second.
        while (base_statues.Where(Check_Pedestal).Count() < baseStatueTypes.Length)
            yield return Wait.Seconds(CheckSeconds);
        StartUnLockSecretRoom();
    }

    /// <summary>Answers whether it holds its statue, and shows that on the pedestal and its candle.</summary>
    private bool Check_Pedestal(SecretDoorBaseStatue? pedestal, int index)
    {
        var statue = pedestal?.ChildObjects is [var only] ? only : null;
        // A missing statue fails the first comparison, so the distance is measured only when both
        // objects exist. A statue still being dragged does not count, even within reach.
        bool isValid = statue?.Get_Curr_Type_Object() == requireTiles[index] && statue != Base_Drag_And_Drop.Instance?.m_Target_Start_Move
            && Vector3.Distance(statue.Root.Position, pedestal!.Get_Pos_Auto_Move_Character()) < SnapReach;
        // With no statue, or more than one child, the lock stays as it was.
        if (statue is not null)
            pedestal!.Set_Locked(isValid);
        // A solved pedestal snaps its statue again in each round; the move takes 0.15 s and so
        // ends before the next check at 0.5 s.
        if (isValid)
            Auto_Move_Statue(statue!, pedestal!);
        else
            pedestal?.ShowShadow(true);
        candles[index].SetLightState(isValid);
        return isValid;
    }

    private void Widen_Room() => camera_Movement.UpdateNewBound(boundSprite, topRightTransform, bottomLeftTransform, bottomLeftUITransform);
}
