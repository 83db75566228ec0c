using Quillmere.Tests.Game.Characters;
using Quillmere.Tools.Audit;

namespace Quillmere.Tests.Tools;

public sealed class SaveAuditTests() : CharacterTest
{
    /// <summary>Deleting a character goes by its saved parent, so a parent that is not the list naming it leaves that list behind.</summary>
    [Fact]
    public void A_character_whose_saved_parent_is_not_the_container_listing_it_is_found()
    {
        BringOut();
        var (house, floor) = (DataSaved.Get_Curr_House(), Data_Manager.Instance!.m_Floor_Of_Room.m_Model_Key_Object);
        Assert.Empty(SaveAudit.Problems());

        var cat = The(Type_Object.Room_Normal_F1_Decor_Cat).m_Model_Key_Object;
        DataSaved_Object.Set_Object_Parent(house, Own, cat);
        Assert.Contains(SaveAudit.Problems(), problem => problem.EndsWith($"its saved parent is {cat.m_Type_Object} {cat}.", StringComparison.Ordinal));
        DataSaved_Object.Set_Object_Parent(house, Own, floor);
    }
}
