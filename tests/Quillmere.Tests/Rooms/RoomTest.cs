using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Rooms;

/// <summary>A test that plays in a real room. It ends by checking that no fault was met and that the save holds each object once.</summary>
public abstract class RoomTest : IDisposable
{
    private readonly Type_Scene first;

    protected RoomTest(Type_Scene scene) => Game.Enter(first = scene);

    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Settle();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected static Vector2 FootOf(Base_Object item) => item.Get_Pos_Foot().XY();

    protected static Type_Object? ContainerOf(Base_Object item) => item.Get_Obj_Parent()?.Get_Curr_Type_Object();

    protected Base_Object The(Type_Object kind, int variant = 0) => Game.Find(kind, variant);

    /// <summary>Closes the game, starts it again and goes back to the room that was showing.</summary>
    protected void Restart()
    {
        var scene = Data_Manager.Instance?.m_Type_Scene ?? first;
        Game.Restart();
        Game.Enter(scene);
        Game.Settle();
    }

    /// <summary>Restarts, and checks that every object is in the same container, at the same place and in the same state.</summary>
    protected void AssertSurvivesRestart()
    {
        Game.Settle();
        var before = Snapshot();
        Restart();

        // A closet's door slides into place as the room opens.
        Game.Wait(1);
        var after = Snapshot();
        Assert.Empty(before.Keys.Except(after.Keys));
        Assert.All(before, thing => AssertNear(thing.Value, after[thing.Key]));
    }

    /// <summary>Whether the first is drawn over the second.</summary>
    protected bool IsDrawnOver(Base_Object front, Base_Object back)
    {
        var order = new DrawSorter(Game.Engine).InOrder().ToList();
        return order.IndexOf(front.m_Sprite!) > order.IndexOf(back.m_Sprite!);
    }

    private Dictionary<string, Vector2> Snapshot() => Game.Objects
        .Where(item => item.Get_Part_Of_Anim_Character() is null && item.m_Tile_Character?.Get_Is_In_UI_Real() != true)
        .ToDictionary(item => $"{item} on {item.Get_Obj_Parent()}, {item.Get_Status_Object()}", FootOf);
}
