/*
 * Gives engine tests their common ground: an engine to step and a diary of what happened. Probe.On
 * attaches a probe that appends "node.hook" entries to the list it is handed, and a test deriving
 * from EngineTest steps time with Play and then checks the entries in order with AssertDiary.
 */
namespace Quillmere.Tests.Platform;

/// <summary>A component that writes each hook it is given into a shared diary.</summary>
public sealed class Probe : Component
{
    public List<string> Diary { get; set; } = [];

    public Action<string>? React { get; set; }

    public static Probe On(Node node, List<string> diary, Action<string>? react = null) =>
        node.Add<Probe>(probe => (probe.Diary, probe.React) = (diary, react));

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note($"enter:{other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit:{other.Node.Name}");

    private void Note(string hook)
    {
        Diary.Add($"{Node.Name}.{hook}");
        // The entry is already in the diary when the reaction runs, so whatever the reaction
        // causes is written after it.
        React?.Invoke(hook);
    }
}

/// <summary>A test on a bare engine.</summary>
public abstract class EngineTest
{
    protected Engine Engine { get; } = new(new EngineOptions());

    protected List<string> Diary { get; } = [];

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    protected void Play(float seconds)
    {
        // The time is rounded to the nearest whole number of frames, so less than half a frame
        // steps nothing.
        for (int frame = 0; frame < MathF.Round(seconds / Clock.FrameSeconds); frame++)
            Engine.Step();
    }

    /// <summary>Compares the diary with the space-separated entries and empties it.</summary>
    protected void AssertDiary(string expected)
    {
        // An empty string stands for an empty diary. Clearing afterwards means that the next check
        // sees new entries alone.
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }
}
