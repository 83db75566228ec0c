/*
 * Drives the game with random gestures until it faults or the asked number is done. Play draws a
 * habit by weight, and the habit aims at things now in view and is broken down into commands such
 * as down, move, wait and up. Each command passes through Do, which records it and runs it at
 * once. Choices come from one seeded generator but also depend on the state of the game, so an
 * added or dropped draw changes everything that follows it.
 */
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Soak;

/// <summary>Plays at random, as small hands do, and keeps every command so that a failure can be replayed through <c>drive</c>.</summary>
public sealed partial class Toddler(GameDriver game, int seed, IReadOnlyList<Type_Scene> scenes)
{
    private readonly Random random = new(seed);

    public List<string> Commands { get; } = [];

    /// <summary>Each habit and how often it shows.</summary>
    private (int Weight, Action Act)[] Habits =>
    [
        (300, () => Drag(SomeThing(), SomePlace())),
        (120, () => Drag(SomeThing(), Anywhere())),
        (80, () => Drag(SomeThing(), SomeCharacter())),
        (30, () => Drag(SomeThing(), Edge(), linger: true)),
        (200, () => Tap(SomeThing())),
        (50, () => Tap(Anywhere())),
        (100, () => Drag(Anywhere(), Anywhere())),
        (40, () => Drag(SomeControl(), SomeCharacter())),
        (40, () => Tap(SomeControl())),
        (20, DragWithSecondFinger),
        (25, RummageInTray),
        (20, () => BringToCharacter(item => item.Get<Food_Controller>()?.Get_Is_Can_Eat() == true, character => character.m_Pos_Mouth)),
        (25, () => BringToCharacter(item => item.Get_Is_Clothes() || item.Node.Has<Clothes_Hanger>(), SomeBodyPart)),
        (20, () => BringToCharacter(item => item.m_Is_Allow_Drag_And_Drop, SomeHand)),
        (15, HandOutEmotion),
        (60, PlayWithMachines),
        (25, SwipeOntoSwitch), (15, PressOverOpenBin),
        (4, EnterSomeScene),
        (2, Restart),
        (1, ResetTheWorld),
        (2, DeleteACharacter),
    ];

    /// <exception cref="InvalidOperationException">The game met a fault, or broke the rule that guards the save.</exception>
    public void Play(int gestures)
    {
        EnterSomeScene();
        // Each habit is repeated as often as its weight, so that an even draw favours the heavy
        // ones: the first fills 300 of 1194 places, about a quarter. The targets are chosen when
        // the habit runs, not here.
        var habits = Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)).ToArray();
        for (int gesture = 0; gesture < gestures; gesture++)
        {
            AnyOf(habits)();

            // Mostly the next gesture begins while things are still falling.
            if (OneIn(4))
                Do("settle");
            else
                Wait(random.Next(12));

            // The screens outside the rooms get their share, but not for long.
            if (!Data_Manager.instanceExists && OneIn(25))
                EnterSomeScene();
        }
        // Lets the last gesture play out, so that a fault it leads to still comes up within this
        // run.
        Do("settle");
    }

    private void EnterSomeScene()
    {
        // A zoom onto a house that has begun must be let in first.
        if (game.Engine.Stage.SceneName == nameof(Type_Scene.Home))
            Do("wait 3");
        // Things still in motion come to rest before the scene is left.
        Do("settle");
        Do($"enter {AnyOf(scenes)}");
    }

    private void Restart()
    {
        Do("settle");
        Do("restart");
        EnterSomeScene();
    }

    private void Tap(Vector2 point)
    {
        Do("down", point);
        // Holds for 0 to 10 frames, around the 9 for which a press counts as a tap, so that short
        // and long presses both occur.
        Wait(random.Next(11));
        Do("up");
    }

    private void Drag(Vector2 from, Vector2 to, bool linger = false)
    {
        Do("down", from);
        Glide(from, to);
        // A lingering drag holds for up to 119 frames before it lets go; of the others one in
        // three holds, for up to 19.
        if (linger || OneIn(3))
            Wait(random.Next(linger ? 120 : 20));
        Do("up");
    }

    private void DragWithSecondFinger()
    {
        Vector2 from = SomeThing(), between = Anywhere();
        Do("down", from);
        Glide(from, between);
        Do("fingers 1");
        Glide(between, SomePlace());
        // The two fingers may lift in either order, and the game has to cope with both.
        foreach (string command in OneIn(2) ? ["up", "fingers 0"] : new[] { "fingers 0", "up" })
            Do(command);
    }

    private void Glide(Vector2 from, Vector2 to)
    {
        // One glide in four is a flick of 1 to 7 frames, the others take 8 to 24.
        int frames = OneIn(4) ? random.Next(1, 8) : random.Next(8, 25);
        // Starts at 1 because the finger is already at the start, and ends exactly on the target:
        // 4 frames give 0.25, 0.5, 0.75 and 1 of the way.
        for (int frame = 1; frame <= frames; frame++)
        {
            var point = Vector2.Round(Vector2.Lerp(from, to, (float)frame / frames));
            Do("move", point);
        }
    }

    /// <summary>Now and then a little outside the window.</summary>
    private Vector2 Anywhere() => new(random.Next(-40, Screen.Width + 40), random.Next(-40, Screen.Height + 40));

    /// <summary>
    /// Five pixels from the left or right side, at a height that may still lie outside the window.
    /// </summary>
    private Vector2 Edge() => Anywhere() with { X = OneIn(2) ? 5 : Screen.Width - 5 };

    private Vector2 SomeThing() => Near(item => item.m_Is_Allow_Drag_And_Drop || item.m_Base_Click is not null, item => item.Get_Pos_Point_Center().XY());

    private Vector2 SomeCharacter() => Near(item => item.Get_Is_Character(), item => item.Get_Pos_Point_Center().XY(), spread: 120);

    private Vector2 SomePlace() => Near(
        item => item.m_Is_Has_Children || item.m_Is_Door || item.m_Recycle_Bin_Controller is not null,
        item => (item.m_Collider_Hold_Drop?.Bounds.Center ?? item.Get_Pos_Point_Center().XY()) + new Vector2(0, 0.5f),
        spread: 60);

    private Vector2 SomeControl() => game.Ui() is [_, ..] controls ? Vector2.Round(AnyOf(controls).Middle) : Anywhere();

    /// <summary>
    /// Filters by world position against the camera's view, then turns the chosen spot into a
    /// screen point and scatters it by up to the spread. With nothing fitting in sight it falls
    /// back to Anywhere, so the habits also work on screens without such things.
    /// </summary>
    private Vector2 Near(Func<Base_Object, bool> isWanted, Func<Base_Object, Vector2> spot, int spread = 20)
    {
        var inSight = game.Objects.Where(isWanted).Select(spot).Where(point => Camera.Main!.View.Contains(point)).ToList();
        return inSight.Count == 0
            ? Anywhere()
            : Vector2.Round(game.PointAt(AnyOf(inSight))) + new Vector2(random.Next(-spread, spread), random.Next(-spread, spread));
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    /// <summary>
    /// The list must not be empty, or the index throws; callers check first where theirs may be.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// The command takes seconds, so the frames are converted: 12 frames become 12 times
    /// Clock.FrameSeconds.
    /// </summary>
    private void Wait(int frames) => Do($"wait {Invariant.Text(frames * Clock.FrameSeconds)}");

    private void Do(string verb, Vector2 point) => Do($"{verb} {Invariant.Text(point.X)} {Invariant.Text(point.Y)}");

    private void Do(string command)
    {
        // Recorded before it runs, so that a command that throws is the last in the list and a
        // replay reaches it.
        Commands.Add(command);
        DriveCommands.Run(game, command);
    }
}
