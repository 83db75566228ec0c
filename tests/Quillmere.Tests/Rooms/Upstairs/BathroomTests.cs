/*
 * Plays with the bathroom's washer, water, toilet, duck and curtain. The tests carry things to a
 * fixture, switch it with Toggle, which also returns the sounds heard, and then check the
 * container, the effects and whether the thing can still be grabbed. Objects are looked up by kind
 * at the moment of use, which lets the same properties serve before and after a restart.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class BathroomTests : UpstairsTest
{
    private const Type_Object Washer = Room_Normal_F2_Washing_Machine;

    private Base_Object Pyjamas => The(Room_Normal_F2_Shirt, 18);

    private Base_Object Duck => The(Room_Normal_F2_Decor_Duck);

    private ParticleEmitter Suds => The(Washer).Get<Washing_Machine_Controller>()!.m_Effect_Bubble!;

    [Fact]
    public void Clothes_tumble_while_the_washer_is_shut_and_come_out_as_they_went_in()
    {
        Game.Carry(Pyjamas, The(Washer));
        // The washer is still shut, so it must not become the container; the same carry succeeds
        // once it has been toggled open.
        Assert.NotEqual(Washer, ContainerOf(Pyjamas));

        Toggle(Washer);
        Game.Carry(Pyjamas, The(Washer));
        Assert.Equal(Washer, ContainerOf(Pyjamas));
        AssertSurvivesRestart();
        var place = FootOf(Pyjamas);

        // Only the last two sounds are compared, since shutting the door may be heard before the
        // washing starts.
        Assert.Equal(["Washing On", "Washing Loop"], Toggle(Washer)[^2..]);
        AssertTumbling();
        // The tumbling has to start again from the saved state, without another tap.
        Restart();
        AssertTumbling();

        // The first stop of a visit makes no suds.
        Toggle(Room_Normal_F2_Door_Washing_Machine);
        Assert.False(Suds.IsPlaying);
        // Shuts the washer for a second wash, because only a later stop in the visit shows the
        // suds.
        Toggle(Washer);
        Toggle(Room_Normal_F2_Door_Washing_Machine);
        Assert.True(Suds.IsPlaying);
        Assert.False(The(Washer).Get<SoundSource>()!.IsPlaying);
        // Tumbling turns the sprite, so both the place from before the wash and an angle of zero
        // must be restored.
        AssertNear(place, FootOf(Pyjamas));
        Assert.Equal(0, Pyjamas.m_Sprite!.Node.LocalAngle);
        Game.Carry(Pyjamas, DressingRug);
        AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(Room_Normal_F2_Water_Tap)]
    [InlineData(Room_Normal_F2_Shower)]
    public void Water_runs_and_is_heard_until_it_is_turned_off(Type_Object kind)
    {
        AssertRunning(false);
        Toggle(kind);
        Restart();
        AssertRunning(true);
        Toggle(kind);
        AssertRunning(false);

        void AssertRunning(bool isRunning)
        {
            // Looked up at each call because the test restarts the game between checks.
            var water = The(kind).Get<Running_Water>()!;
            // Compared as a pair, so running water without its sound fails, and so does sound
            // without water.
            Assert.Equal((isRunning, isRunning), (water.showerFXParent!.IsEmitting, water.m_AudioSource!.IsPlaying));
        }
    }

    [Fact]
    public void The_toilet_takes_things_only_while_its_lid_is_up()
    {
        var paper = The(Room_Normal_F2_Paper_Toiet);
        Game.Carry(paper, The(Room_Normal_F2_Toilet));
        // The room is still the container, so the shut toilet did not take the paper.
        Assert.Equal(Room_Normal_F2, ContainerOf(paper));
        Toggle(Room_Normal_F2_Toilet);
        Game.Carry(paper, The(Room_Normal_F2_Toilet));
        Assert.Equal(Room_Normal_F2_Toilet, ContainerOf(paper));
        Assert.Contains("Flush", Toggle(Room_Normal_F2_Toilet));
        // The flush must not take the paper away or put it out of reach.
        Assert.True(CanReach(paper));
    }

    [Fact]
    public void The_duck_quacks_and_hides_behind_the_drawn_curtain()
    {
        Game.Carry(Duck, The(Room_Normal_F2_Hand_Sink));
        Assert.Contains("Rubber Duck", Game.TakeSounds());
        Assert.Equal(Room_Normal_F2_Hand_Sink, ContainerOf(Duck));
        Game.Carry(Duck, The(Room_Normal_F2_Bathtub));
        Assert.Equal(Room_Normal_F2_Bathtub, ContainerOf(Duck));
        Toggle(Room_Normal_F2_Curtain_Bath_Room);
        Assert.True(IsDrawnOver(The(Room_Normal_F2_Curtain_Bath_Room), Duck));
    }

    private void AssertTumbling()
    {
        // Two readings 0.1 seconds apart must differ, which shows turning rather than a garment
        // that merely lies askew. It must also be out of reach behind the shut door.
        float angle = Pyjamas.m_Sprite!.Node.LocalAngle;
        Game.Wait(0.1f);
        Assert.NotEqual(angle, Pyjamas.m_Sprite.Node.LocalAngle);
        Assert.False(CanReach(Pyjamas));
    }
}
