namespace Quillmere.Game.Town;

/// <summary>Asks before every room is put back as it first was. The player's characters, unlocks and slots are kept.</summary>
public sealed class UI_Confirm_Reset_World : Dialog_Fade_Slide
{
    public void _Btn_Confirm_Deleted()
    {
        if (!TakeAnswer())
            return;
        Log.Guard(ResetWorld);
        SlideOut();
    }

    private static void ResetWorld()
    {
        RootManager.Instance?.On_Reset_Anim_Character();
        RootManager.Instance?.On_Restart_Data(true);
        DataSaved.Set_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE(false);
        DataSaved.Set_Is_Complete_Minigame_Noel_Pendulum_Clock(false);

        // The haunted house too, although a fresh install starts at its gate.
        foreach (var house in Utils.TownHouses)
            DataSaved.Set_Current_Floor_Of_House(house, Type_Floor.Floor_1);
    }
}
