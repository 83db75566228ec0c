/*
 * Lays a character on a bed, deletes it in the creator and makes another in the same slot, to
 * prove that the new one inherits neither the saved posture nor the turned figure.
 */
using Quillmere.Tests.Game.Town;
using static Quillmere.Game.Core.Type_Anim_Character;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Game.Characters;

public sealed class DeletedCharacterTests() : CharacterTest(Type_Scene.Room_Normal_Floor_2)
{
    [Fact]
    public void A_character_made_in_place_of_a_deleted_one_starts_standing_and_leaves_nothing_of_the_old_one_in_any_house()
    {
        var bed = The(Room_Normal_F2_Bed);
        BringOut(FootOf(bed) - new Vector2(2.5f, 1));
        Seat(Child, bed);
        // Proves that there is a saved posture to leave behind; without it the later checks would
        // pass on nothing.
        Assert.Equal(Lie, DataSaved_Object.Get_Object_Type_Anim_Character(DataSaved.Get_Curr_House(), Own));

        OpenTray();
        Game.Answer("Dress_Up");
        Game.Press("Delete");
        Game.Answer("Yes");
        // Looked at before the new character is made, so that keys of its own cannot be mistaken
        // for leftovers.
        Assert.DoesNotContain(Game.Saved().Keys, key => Utils.TownHouses.Any(house => key.EndsWith($"{(int)house}{Own}", StringComparison.Ordinal)));
        Game.TapCentredCard();
        Game.Press("Done");
        Game.Press("Back");
        Game.WaitUntil(() => Game.IsReady);

        Restart();
        OpenTray();
        Assert.Equal((Idle, 0f), (Child.m_Curr_Type_Anim_Character, Child.Node.Rotation.Y));
    }
}
