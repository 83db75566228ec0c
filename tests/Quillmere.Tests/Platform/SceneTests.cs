/*
 * Checks the life of nodes by the order in which their hooks write to a shared diary. Probes add
 * words such as child.start to Diary, the tests drive the engine with Play or Engine.Step, and
 * AssertDiary compares what was written since it last looked. Further cases cover held scene
 * loads, poses under a new parent and routines that wait.
 */
namespace Quillmere.Tests.Platform;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Hooks_follow_a_node_from_first_activation_to_destruction()
    {
        // Under an inactive parent the child gets no hook at all, not even create, though the
        // engine steps.
        var parent = new Node("parent", active: false);
        var child = Probe.On(new Node("child", parent), Diary);
        Engine.Step();
        AssertDiary("");

        parent.SetActive(true);
        AssertDiary("child.create child.enable");
        Play(0.1f);
        AssertDiary("child.start");

        parent.Destroy();
        // Destroy takes effect in the next step, so the child still exists here.
        Assert.True(child.Exists());
        Engine.Step();
        AssertDiary("child.disable child.destroy");
        Assert.False(child.Exists());
        Assert.Empty(Engine.Stage.Tops);
    }

    [Fact]
    public void A_hook_that_throws_is_a_fault_and_what_a_start_hook_makes_starts_in_the_same_frame()
    {
        Probe.On(new Node("a"), Diary, hook =>
        {
            if (hook != "start")
                return;
            // Made while start hooks run, b still gets create, enable and start within the one
            // step below, although the hook that made it throws straight afterwards.
            Probe.On(new Node("b"), Diary);
            throw new InvalidOperationException("broken");
        });
        Engine.Step();
        AssertDiary("a.create a.enable a.start b.create b.enable b.start");
        Assert.Contains("broken", Assert.Single(Engine.Journal.Faults));
    }

    [Fact]
    public void A_held_load_runs_no_hook_and_then_the_old_scene_ends_before_the_new_begins()
    {
        Engine.Stage.Open(SceneOf("old", "kept"));
        // No disable or destroy of this node may appear in the diary when its scene is replaced.
        Engine.Stage.Tops[0].Find("kept")!.KeepAcrossScenes();
        Engine.Step();
        Diary.Clear();

        var load = Engine.Stage.Load(SceneOf("x", "y"));
        load.MayActivate = false;
        Play(0.2f);
        Assert.Equal(0.9f, load.Progress);
        AssertDiary("");

        load.MayActivate = true;
        Engine.Step();
        AssertDiary("old.disable old.destroy x.create x.enable y.create y.enable x.start y.start");
    }

    [Fact]
    public void Reparenting_under_a_mirrored_turned_and_scaled_node_keeps_the_world_pose()
    {
        var parent = new Node("parent") { LocalPosition = new(3, 1, 2), LocalScale = new(2), LocalRotation = new(0, 180, 30) };
        var node = new Node("node") { LocalPosition = new(-1, 4, 1), LocalAngle = 70, LocalScale = new(0.5f) };
        // A point away from the node's origin shows errors of turn and scale as well as of
        // position.
        var tip = node.ToWorld(new(1, 2, 0));

        node.SetParent(parent);
        AssertNear(tip, node.ToWorld(new(1, 2, 0)));
        node.SetParent(null);
        AssertNear(tip, node.ToWorld(new(1, 2, 0)));
        AssertNear(new(0, 0, 70), node.LocalRotation);
    }

    [Fact]
    public void A_wait_begun_at_the_end_of_a_frame_lasts_a_frame_and_deactivation_ends_the_routine()
    {
        var owner = new Node("owner").Add<Probe>();
        owner.Run(Steps());
        Play(2 * Clock.FrameSeconds);
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Play(0.1f);
        AssertDiary("0 1 2");

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                Diary.Add($"{Engine.Clock.Frame}");
                // The loop waits again just where its last wait ended. If that wait were met at
                // once, the loop would never leave the frame; instead each frame adds one number.
                yield return Wait.EndOfFrame;
            }
        }
    }

    private Template SceneOf(params string[] names) => new("scene", top =>
    {
        foreach (string name in names)
            Probe.On(new Node(name, top), Diary);
        return true;
    });
}
