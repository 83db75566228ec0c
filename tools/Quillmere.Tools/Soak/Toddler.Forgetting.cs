namespace Quillmere.Tools.Soak;

// What puts things out of the world: the reset in the town and the delete button of the carousel. Each is followed by its audit.
public sealed partial class Toddler
{
    private const int DialogFrames = 60;

    /// <summary>Resets the world from the town, goes into every room, and fails unless each is as a first visit finds it.</summary>
    private void ResetTheWorld()
    {
        GoTo(Type_Scene.Home);

        // The settings or the rating prompt may be open over the town.
        foreach (var cover in (ReadOnlySpan<string>)["Close", "Rate_Close"])
        {
            if (!Shows(cover))
                continue;
            Press(cover);
            Wait(DialogFrames);
        }
        Press("Reset");
        Wait(DialogFrames);
        if (!Shows("Yes"))
            return;
        Press("Yes");
        Do("wait 3");
        foreach (var room in FirstVisitAudit.Rooms(game.Engine.Content))
            GoTo(room);
        GoTo(Type_Scene.Home);
        FailOn(FirstVisitAudit.Problems(game), "after a world reset");
    }

    /// <summary>Deletes the character of the carousel's centred slot, and fails if anything of it is left in any house.</summary>
    private void DeleteACharacter()
    {
        GoTo(Type_Scene.Character);
        Wait(DialogFrames);
        if (!Shows("Delete") || Canvas_Character.Instance?.m_UI_Select_Character is not { } carousel)
            return;
        var slot = carousel.m_Curr_Item_Selected;
        Press("Delete");
        Wait(DialogFrames);
        Press("Yes");
        Wait(2 * DialogFrames);
        if (DataSaved_Skin_Character.Get_Skin_Player_In_Slot(slot) == Type_Skin_Player.None)
            FailOn(DeletedCharacterAudit.Problems(game.Saved(), (Type_Skin_Player)slot), "after a character was deleted");
    }

    private void GoTo(Type_Scene scene)
    {
        if (game.Engine.Stage.SceneName == nameof(Type_Scene.Home))
            Do("wait 3");
        Do("settle");
        Do($"enter {(int)scene}");
        Do("settle");
    }

    private bool Shows(string button) => game.Ui().Exists(element => element.Name == button);

    private static void FailOn(List<string> problems, string when)
    {
        if (problems.Count > 0)
            throw new InvalidOperationException($"{when}:\n{string.Join('\n', problems)}");
    }
}
