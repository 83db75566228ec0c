/*
 * Writes attachments straight into named slots, or loads the user character's look for the chosen
 * skin and recolours it.
 */
namespace Quillmere.Game.Characters;

// For a developer's buttons: trying one attachment, or a player's saved look, on a figure.
public sealed partial class Anim_Character_Controller
{
    public string normalHairFrontSlot = "TURNON-hair-front";
    public string normalHairBackSlot = "TURNON-hair-back";
    public string m_Slot_Name = "";
    [Names<Picture>] public string m_Attachment = "";

    public void UpdateSkin()
    {
        Set_Attachment(normalHairFrontSlot, null);
        Set_Attachment(normalHairBackSlot, null);
        Set_Attachment(m_Slot_Name, m_Attachment);
    }

    public void Btn_Change_Color()
    {
        m_Is_Allow_Update_Color = true;
        Update_Skin_Character(Utils.Get_Model_Data_Character(Type_Character.User, m_Type_Skin_Player), is_Animated: false);
        // Update_Skin_Character leaves the colours alone when the rig already has a look, so they
        // are applied here.
        Change_All_Color(Type_Character.User, m_Type_Skin_Player);
    }
}
