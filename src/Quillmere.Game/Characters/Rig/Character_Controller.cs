/*
 * Hands a built-in look to the rig once both the data and OnStart have come, in whichever order.
 * Set_Data stores the look and marks it as not yet applied; On_Ready_Update_Data, reached from
 * both sides, applies it once for each Set_Data.
 */
namespace Quillmere.Game.Characters;

/// <summary>A figure that only shows a built-in look.</summary>
public sealed class Character_Controller : Component
{
    public Anim_Character_Controller m_Anim_Character_Controller = null!;
    public SortingGroup m_Sorting_Group = null!;
    public Data_Skin_Character? m_Data_Skin_Character;
    public Type_Skin_Player m_Type_Skin_Player;
    public int m_ID;

    private bool m_Is_Start;
    private bool m_Is_Updated_Data;

    public void Set_Data(int id, Type_Skin_Player skin, Data_Skin_Character look)
    {
        (m_ID, m_Type_Skin_Player, m_Data_Skin_Character, m_Is_Updated_Data) = (id, skin, look, false);
        // Before the start the look is only stored, and OnStart applies it.
        if (m_Is_Start)
            On_Ready_Update_Data();
    }

    protected override void OnStart()
    {
        m_Is_Start = true;
        m_Sorting_Group.SortingOrder = m_ID;
        On_Ready_Update_Data();
    }

    private void On_Ready_Update_Data()
    {
        if (m_Is_Updated_Data || m_Data_Skin_Character is null)
            return;
        m_Is_Updated_Data = true;
        m_Anim_Character_Controller.Set_Data(Type_Character.Default, m_Type_Skin_Player, m_Data_Skin_Character, is_In_Tray: false);
    }
}
