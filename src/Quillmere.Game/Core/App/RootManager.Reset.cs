namespace Quillmere.Game.Core;

// The world reset, a step a frame so that no frame writes the whole world. The save remembers that a reset has begun until its last
// step, so that one cut short by a quit or a crash is done whole at the next start, under the loading screen.
public sealed partial class RootManager
{
    // Parts that took 2 to 6 ms a frame in a real save, as does each floor.
    private const int FoodRowsPerFrame = 10;
    private const int StatusRowsPerFrame = 200;

    private bool isResetting;

    /// <summary>
    /// Puts the whole world back as a first visit finds it, but for where each room was last looked at, a step a frame, then runs
    /// <paramref name="done"/>. The caller keeps the player out of the rooms until then, as the reset dialog does by staying up.
    /// </summary>
    public void Reset_World(Action? done)
    {
        if (isResetting)
            return;
        isResetting = true;
        DataSaved.Set_Is_World_Reset_Begun(true);
        Run(Reset_Step_By_Step(done));
    }

    /// <summary>Does at once the whole of a reset that an earlier run began and did not end.</summary>
    private void Finish_Interrupted_Reset()
    {
        if (!DataSaved.Get_Is_World_Reset_Begun())
            return;
        Log.Trace("===== Finish_Interrupted_Reset");
        foreach (var step in World_Reset_Steps())
            Log.Guard(step);
        DataSaved.Set_Is_World_Reset_Begun(false);
    }

    private IEnumerable<Wait> Reset_Step_By_Step(Action? done)
    {
        foreach (var step in World_Reset_Steps())
        {
            Log.Guard(step);
            yield return Wait.NextFrame;
        }
        DataSaved.Set_Is_World_Reset_Begun(false);
        isResetting = false;
        Log.Guard(done);
    }

    /// <summary>Each step is whole in itself, and the steps may all be done again from the first.</summary>
    private IEnumerable<Action> World_Reset_Steps()
    {
        yield return On_Reset_Anim_Character;
        for (Type_House floor = 0; floor < Type_House.Total; floor++)
        {
            var config = Config_Of(floor);
            yield return () => config?.Save_Data_Default(true);
        }
        yield return () => Seed_Characters(Type_Character.Default, isForced: true);
        yield return () => Seed_Characters(Type_Character.NPC, isForced: true);
        foreach (var part in m_Data_Config_Food_Default?.Delete_All_Key_In_Parts(FoodRowsPerFrame) ?? [])
            yield return part;
        foreach (var part in m_Data_Config_Status_Default?.Save_Data_In_Parts(StatusRowsPerFrame) ?? [])
            yield return part;
        yield return Reset_Places;
    }

    /// <summary>The puzzles unsolved and every house entered at its first floor. Each room keeps its view where it was last left.</summary>
    private static void Reset_Places()
    {
        DataSaved.Set_IS_UNLOCKED_SECRET_ROOM_F2_HAUNTED_HOUSE(false);
        DataSaved.Set_Is_Complete_Minigame_Noel_Pendulum_Clock(false);

        // The haunted house too, although a fresh install starts at its gate.
        foreach (var house in Utils.TownHouses)
            DataSaved.Set_Current_Floor_Of_House(house, Type_Floor.Floor_1);
    }
}
