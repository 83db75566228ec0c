/*
 * Works the toy factory of the Christmas room through simulated taps and drags. Turn sets a dial,
 * PullLever starts a run, and RunFactory also waits until the controller's running flag drops. The
 * results are read as containment (toy in gift, gift on conveyor or floor), live and after a
 * restart, so the dials have to be turned before the run that is to use them.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Christmas;

public sealed class ToyFactoryTests() : RoomTest(Type_Scene.Room_Noel_Floor_1)
{
    /// <summary>
    /// Copy numbers that tell apart the buttons sharing one object type; Turn passes them to The.
    /// </summary>
    private const int NextToy = 0, LastToy = 1, NextGift = 2;

    private static Noel_Toy_Machine_Controller Factory => Noel_Toy_Machine_Controller.Instance!;

    [Fact]
    public void GiftsHoldTheChosenToyAndStayWhereTheyWerePut()
    {
        Turn(NextToy);
        Turn(NextGift);
        RunFactory();
        Game.Carry(The(House_Noel_F1_Decor_Toy_Gift_3), new Vector2(35, -4.4f));
        var carriedTo = FootOf(The(House_Noel_F1_Decor_Toy_Gift_3));

        // The second run wraps round the end of one dial, and must not drag the first gift back.
        Turn(LastToy);
        // The first step back undid the NextToy of the first run; this one goes one place before
        // the starting toy.
        Turn(LastToy);
        Turn(NextGift);
        RunFactory();
        AssertNear(carriedTo, FootOf(The(House_Noel_F1_Decor_Toy_Gift_3)));

        AssertSurvivesRestart();
        Assert.Equal(Room_Noel_F1, ContainerOf(The(House_Noel_F1_Decor_Toy_Gift_3)));
        Assert.Equal(House_Noel_F1_Conveyor_Toy_Machine, ContainerOf(The(House_Noel_F1_Decor_Toy_Gift)));
        Assert.Equal(House_Noel_F1_Decor_Toy_Gift_3, ContainerOf(The(House_Noel_F1_Decor_Doll)));
        Assert.Equal(House_Noel_F1_Decor_Toy_Gift, ContainerOf(The(House_Noel_F1_Bear_White_Toy)));
    }

    [Fact]
    public void AToyIsHiddenUntilTheLidComesOff()
    {
        RunFactory();
        var (toy, lid) = (The(House_Noel_F1_Bear_Blue_Toy), The(House_Noel_F1_Decor_Toy_Gift_Lid_2));
        Assert.True(toy.IsOutOfSight);

        Game.Carry(lid, new Vector2(36, -4.4f));
        Game.Wait(0.5f);
        Game.Carry(toy, new Vector2(34, -4.4f));
        Game.Carry(lid, The(House_Noel_F1_Decor_Toy_Gift_2));

        Assert.Equal(Room_Noel_F1, ContainerOf(toy));
        Assert.Equal(House_Noel_F1_Decor_Toy_Gift_2, ContainerOf(lid));
        AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(2f, 0)]
    [InlineData(4.3f, 1)]
    [InlineData(5.4f, 1)]
    public void ARunThatIsCutShortLeavesAWholeGiftOrNone(float seconds, int gifts)
    {
        // PullLever returns once the machine is on, so the seconds count from the start of the
        // run.
        PullLever();
        Game.Wait(seconds);
        Restart();

        var made = The(House_Noel_F1_Conveyor_Toy_Machine).ChildObjects;
        Assert.Equal(gifts, made.Count);
        // Two children are the toy and the lid, so a gift saved half made would fail here.
        Assert.All(made, gift => Assert.Equal(2, gift.Get_Child_Count()));
        Assert.All(made, gift => Game.Carry(gift, new Vector2(35, -4.4f)));
    }

    private void Turn(int button)
    {
        Game.Tap(The(House_Noel_F1_Button_Change_Toy_Machine, button));
        Game.Wait(0.5f);
    }

    private void PullLever()
    {
        Game.LookAt(36);
        Game.Tap(Game.GrabPoint(The(House_Noel_F1_Button_Start_Toy_Machine))!.Value);
        // Without this wait, RunFactory could see the flag still down and take the run for
        // finished.
        Game.WaitUntil(() => Factory.m_Is_Machine_Is_On);
    }

    private void RunFactory()
    {
        PullLever();
        Game.WaitUntil(() => !Factory.m_Is_Machine_Is_On);
        Game.Settle();
    }
}
