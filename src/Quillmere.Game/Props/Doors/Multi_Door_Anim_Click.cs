namespace Quillmere.Game.Props;

/// <summary>Several figures that open and close together, like the leaves of a double door. It drives no washer.</summary>
public sealed class Multi_Door_Anim_Click : Door_Anim_Click
{
    public DoorAnimData[] doorDatas = [];

    protected override void InitAnimationData()
    {
        timeToOpenDoorMax = Longest(door => door.closeOpenAnimString);
        timeToCloseDoorMax = Longest(door => door.openCloseAnimString);
    }

    protected override Washing_Machine_Controller? Washer => null;

    protected override void PlayOpenAnim() => Play_All(door => door.closeOpenAnimString, loop: false);

    protected override void PlayCloseAnim() => Play_All(door => door.openCloseAnimString, loop: false);

    protected override void PlayOpenIdleAnim() => Play_All(door => door.openAnimString, loop: true);

    protected override void PlayCloseIdleAnim() => Play_All(door => door.closeAnimString, loop: true);

    private float Longest(Func<DoorAnimData, string> animation) =>
        doorDatas.Select(door => door.doorAnim.Skeleton!.Duration(animation(door))).DefaultIfEmpty().Max();

    private void Play_All(Func<DoorAnimData, string> animation, bool loop)
    {
        foreach (var door in doorDatas)
            door.doorAnim.Play(animation(door), loop);
    }

    /// <summary>One leaf: its figure, its closing and opening transitions, and its open and closed loops.</summary>
    public sealed class DoorAnimData
    {
        public Figure doorAnim = null!;
        public string openCloseAnimString = "close", closeOpenAnimString = "open";
        public string openAnimString = "open-idle", closeAnimString = "close-idle";
    }
}
