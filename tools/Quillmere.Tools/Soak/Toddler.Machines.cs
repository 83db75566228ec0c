namespace Quillmere.Tools.Soak;

// What chance alone would seldom do: run the machines up to their caps, fill what they make with the room's own things, and throw
// full containers away, melt them or go out and come back, after which every default thing must be somewhere.
public sealed partial class Toddler
{
    /// <summary>Now and then a machine is run until its cap must take the oldest of what it made.</summary>
    private const int MostRuns = 22;

    private static readonly Type[] Makers =
        [typeof(Btn_Start_Toy_Machine), typeof(Tile_Btn_Maker), typeof(Spawn_Object_Controller), typeof(Button_Spawn_Food),
         typeof(Toaster_Controller), typeof(Spawn_Piece_Food), typeof(Bus_Controller)];

    private void PlayWithMachines() => AnyOf<Action>(
        [RunAMachine, RunAMachine, FillAMadeThing, FillAMadeThing, BinAContainer, BinAContainer, MeltSomething, GoOutAndBack])();

    private void RunAMachine()
    {
        var machines = game.Objects.FindAll(item => item.m_Base_Click is { } click && Array.IndexOf(Makers, click.GetType()) >= 0);
        if (machines.Count == 0)
            return;
        var machine = AnyOf(machines);
        for (int runs = OneIn(6) ? random.Next(MostRuns) : random.Next(1, 4); runs > 0 && machine.Exists(); runs--)
        {
            LookAt(machine.Node);
            if (game.GrabPoint(machine) is { } point)
                Tap(Vector2.Round(point));
            Do("settle");
        }
    }

    /// <summary>Puts one of the room's own things into something that a machine made.</summary>
    private void FillAMadeThing()
    {
        var made = game.Objects.FindAll(item => item.m_Is_Has_Children && IsMade(item) && !item.IsOutOfSight);
        var own = game.Objects.FindAll(item => item.m_Is_Allow_Drag_And_Drop && !IsMade(item) && !item.Get_Is_Character() && !item.IsOutOfSight);
        if (made.Count > 0 && own.Count > 0)
            Carry(AnyOf(own), AnyOf(made), container => container.m_Collider_Hold_Drop?.Bounds.Center ?? container.Get_Pos_Point_Center().XY());
    }

    /// <summary>Opens a bin if need be and throws a container into it, a made one when there is one.</summary>
    private void BinAContainer()
    {
        if (game.Objects.Find(item => item.m_Recycle_Bin_Controller is not null) is not { } bin)
            return;
        if (bin.Get_Status_Object() != Status_Object.On)
        {
            LookAt(bin.Node);
            Tap(Vector2.Round(game.PointAt(bin.Get_Pos_Point_Center().XY())));
            Do("settle");
        }
        var full = game.Objects.FindAll(item => item.m_Is_Allow_Drag_And_Drop && item.Get_Child_Count() > 0 && !item.IsOutOfSight);
        var made = full.FindAll(IsMade);
        if ((made.Count > 0 ? made : full) is [_, ..] choices)
            Carry(AnyOf(choices), bin, target => target.Get_Pos_Foot().XY() + new Vector2(0, 0.3f));
    }

    private void MeltSomething()
    {
        if (game.Objects.Find(item => item is MeltPotController) is not { } pot)
            return;
        var things = game.Objects.FindAll(item => item.m_Is_Allow_Drag_And_Drop && item != pot && !item.IsOutOfSight);
        if (things.Count > 0)
            Carry(AnyOf(OneIn(2) && things.FindAll(item => item.Get_Child_Count() > 0) is [_, ..] full ? full : things), pot,
                target => target.m_Collider_Hold_Drop?.Bounds.Center ?? target.Get_Pos_Point_Center().XY());
    }

    /// <summary>Leaves the room for the town and comes back: what a bin kept is gone now, and what it held must be home.</summary>
    private void GoOutAndBack()
    {
        if (Data_Manager.Instance?.m_Type_Scene is not { } room)
            return;
        Do("settle");
        Do($"enter {Type_Scene.Home}");
        Do($"enter {room}");
        Do("settle");
    }

    private static bool IsMade(Base_Object item) => item.Get<Item_Spawn_Object>() is not null && !Utils.Check_Is_Default_Object(item.m_Model_Key_Object);

    /// <summary>Fetches the thing from wherever it is in the room and lets it go at the spot of the target, which may be far off.</summary>
    private void Carry(Base_Object thing, Base_Object target, Func<Base_Object, Vector2> spot)
    {
        LookAt(thing.Node);
        Do("down", Vector2.Round(game.PointAt(thing.Get_Pos_Point_Center().XY())));
        Do("move", Screen.Size / 2);
        if (target.Exists())
        {
            LookAt(target.Node);
            Glide(Screen.Size / 2, Vector2.Round(game.PointAt(spot(target))));
        }
        Wait(random.Next(15));
        Do("up");
    }
}
