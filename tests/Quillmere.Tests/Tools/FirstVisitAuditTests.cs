/*
 * Tests the audit that compares a played game with a first visit. Rounded makes saved values
 * comparable as text, and Problems lists what still differs once rooms have been played in.
 */
using Quillmere.Tools.Audit;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Tools;

public class FirstVisitAuditTests
{
    /// <summary>
    /// Numbers are rounded inside the text, with the separators kept: 3.815E-06 and -0.0001 both
    /// become 0, without a minus sign, and -2.9996 becomes -3. Large values such as 900000001 pass
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("3.815E-06|0.6|0#1|1|1#0|0|0#0#0#Default#0#0#15108|0|0", "0|0.6|0#1|1|1#0|0|0#0#0#Default#0#0#15108|0|0")]
    [InlineData("-0.0001|-2.9996|1E+10", "0|-3|1E+10")]
    [InlineData("900000001|12|0", "900000001|12|0")]
    public void Places_a_rounding_apart_read_the_same_and_ids_are_left_whole(string saved, string compared) =>
        Assert.Equal(compared, FirstVisitAudit.Rounded(saved));

    /// <summary>A reset keeps each room's view, so where the game has looked is no difference from a first visit; what it moved is.</summary>
    [Fact]
    public void A_thing_moved_from_its_first_place_is_found_and_a_view_moved_is_not()
    {
        using var game = new GameDriver();
        game.Enter(Type_Scene.Room_Normal_Floor_1);
        game.Settle();
        var cat = game.Find(Type_Object.Room_Normal_F1_Decor_Cat);
        game.Carry(cat, new Vector2(-28, -3.4f));
        game.LookAt(30);
        // Goes through the audited rooms, so that differences come from what was moved and not
        // from rooms never opened.
        foreach (var room in FirstVisitAudit.Rooms(game.Engine.Content))
        {
            game.Enter(room);
            game.Settle();
        }
        game.Enter(Type_Scene.Home);

        var problems = FirstVisitAudit.Problems(game);
        // The key is the house number followed directly by the object's key. The space at the end
        // keeps a longer key with the same beginning from matching.
        Assert.Contains(problems, problem => problem.StartsWith($"KEY_Full_Data_Object_{(int)Type_House_In_Town.None}{cat.m_Model_Key_Object} ", StringComparison.Ordinal));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Key_Position_Camera_", StringComparison.Ordinal));
    }
}
