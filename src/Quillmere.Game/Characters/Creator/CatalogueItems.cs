using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>What the creator asks about an item of the catalogue.</summary>
public static class CatalogueItems
{
    extension(Model_Item_Makeup item)
    {
        public int Id => Utils.Get_ID_Element(item, item.m_Type_Tab_Make_Up);

        /// <summary>The part of a look that it fills: its own tab, except for back hair, which is listed as hair.</summary>
        public Type_Tab_Make_Up Part =>
            item.m_Type_Tab_Make_Up == Tab_Hair && Utils.Check_Is_Hair_After(item.Id) ? Tab_Hair_After : item.m_Type_Tab_Make_Up;

        /// <summary>It is new, and the player has not tried it on.</summary>
        public bool Is_Unseen => item.m_Is_New_Update && !DataSaved.Get_Makeup_Notify_New(item.m_Type_Tab_Make_Up, item.Id);

        public bool Is_Locked => item.m_Unlock_By_Ads && !DataSaved.Get_Makeup_Unlock(item.m_Type_Tab_Make_Up, item.Id);
    }
}
