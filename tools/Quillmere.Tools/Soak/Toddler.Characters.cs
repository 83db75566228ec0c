/*
 * Adds the toddler's habits that deal with characters, both those in the room and those in the
 * tray. A habit that reaches into the room picks somebody by chance, moves the view there and only
 * then works out where to press, because the same node shows at another point once the view has
 * moved. All of it goes out through the gestures and commands of the other parts, so it is
 * recorded like the rest.
 */
namespace Quillmere.Tools.Soak;

// What chance alone would seldom do: use the tray, and feed, dress and cheer up those who came out of it.
public sealed partial class Toddler
{
    private const int TrayMiddleY = 900;

    private List<Tile_Character> Characters(bool inTray) =>
        [.. game.Objects.Select(item => item.m_Tile_Character).OfType<Tile_Character>().Where(one => one.Get_Is_In_UI_Real() == inTray)];

    /// <summary>Opens the tray, does a few things there without always waiting for it, and mostly closes it again.</summary>
    private void RummageInTray()
    {
        Press("Open_Tray");
        Wait(random.Next(200));
        for (int turns = random.Next(1, 5); turns > 0; turns--)
        {
            // TakeFromTray stands twice among four choices, so it comes up in about half of the
            // turns.
            AnyOf<Action>([TakeFromTray, TakeFromTray, PutInTray, () => Press($"Tab_{random.Next(1, 6)}")])();
            Wait(random.Next(40));
        }

        if (!OneIn(5))
            Press("Close_Tray");
    }

    private void TakeFromTray()
    {
        // A height of 0 to 599 keeps the drop well above the tray's own 900, at which PutInTray
        // lets go.
        if (Characters(inTray: true) is [_, ..] offered)
            Drag(Around(SomeBodyPart(AnyOf(offered))), Anywhere() with { Y = random.Next(600) });
    }

    private void PutInTray()
    {
        if (Visit() is { } character)
            Drag(Around(character.m_Pos_Body), Anywhere() with { Y = TrayMiddleY });
    }

    private void HandOutEmotion()
    {
        // Visit runs first and moves the view, even if the bar then turns out to be missing.
        if (Visit() is not { } character || Global_Canvas.Instance!.m_UI_Game_Play_In_Room.m_UI_Emotion is not { } bar)
            return;
        if (bar.m_Status_Layout == Status_Layout.Close)
            Press("Emotions");
        Wait(random.Next(40));
        Drag(Around(AnyOf(bar.m_All_Item_UI).Node), Around(character.m_Pos_Mouth));
        if (!OneIn(4))
            Press("Emotions");
    }

    /// <summary>Fetches something from anywhere in the room, and lets it go at a part of somebody.</summary>
    private void BringToCharacter(Func<Base_Object, bool> isWanted, Func<Tile_Character, Node> part)
    {
        var things = game.Objects.FindAll(item => !item.IsOutOfSight && isWanted(item));
        if (things.Count == 0 || Characters(inTray: false) is not [_, ..] present)
            return;
        var (thing, character) = (AnyOf(things), AnyOf(present));
        LookAt(thing.Node);
        Do("down", Vector2.Round(game.PointAt(thing.Get_Pos_Point_Center().XY())));
        // The finger waits at the middle of the screen while the view moves on to the character,
        // which gives the glide below a known start.
        Do("move", Screen.Size / 2);
        // Frames have run since the character was chosen, so it may be gone; the thing is then let
        // go at the middle of the screen.
        if (character.Exists())
        {
            LookAt(character.Node);
            Glide(Screen.Size / 2, Around(part(character)));
        }

        Wait(random.Next(15));
        Do("up");
    }

    /// <summary>Looks at one of the room's characters.</summary>
    private Tile_Character? Visit()
    {
        var character = Characters(inTray: false) is [_, ..] present ? AnyOf(present) : null;
        if (character is not null)
            LookAt(character.Node);
        return character;
    }

    private Node SomeBodyPart(Tile_Character character) =>
        AnyOf([character.m_Pos_Hat, character.m_Pos_Body, character.m_Pos_Body, character.m_Pos_Pant]);

    private Node SomeHand(Tile_Character character) => OneIn(2) ? character.m_Pos_Hand_Left : character.m_Pos_Hand_Right;

    /// <summary>
    /// Scatters by -20 to 19 across and -30 to 9 down, so the point falls more often above the node
    /// than below it.
    /// </summary>
    private Vector2 Around(Node node) =>
        Vector2.Round(game.PointAt(node.Position.XY())) + new Vector2(random.Next(-20, 20), random.Next(-30, 10));

    private void LookAt(Node node)
    {
        // Without a House_Controller no command is sent, and the caller carries on with the view
        // as it is.
        if (House_Controller.instanceExists)
            Do($"look {Invariant.Text(MathF.Round(node.Position.X))}");
    }

    /// <summary>
    /// Does nothing when no such button is shown, so RummageInTray goes through its turns even if
    /// the tray could not be opened.
    /// </summary>
    private void Press(string button)
    {
        if (game.Ui().Find(element => element.Name == button) is { } shown)
            Tap(Vector2.Round(shown.Middle));
    }
}
