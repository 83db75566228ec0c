/*
 * Collects a name and the saved look of one character and hands them to Send_Data_To_Web_Sheet.
 * Opening sets the character and resets the controls; saving hides both buttons until Show_Outcome
 * reports the result. While the dialog is open the character canvas is drawn as an overlay, and
 * closing gives it back to the camera.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Town;

/// <summary>Sends the look of one of the player's characters to the web form, under a typed name. One opening sends at most one.</summary>
public sealed class UI_Upload_Character : Base_UI
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 1;

    public Node m_Obj_Btn_Upload = null!;
    public Node m_Obj_Btn_Close = null!;
    public Label m_Txt_Status_Send = null!;
    public TextInput m_Input_Name = null!;

    private Type_Skin_Player m_Type_Skin_Player;
    private Tween? shake;

    public override void Open_UI(Type_Skin_Player type_Skin_Player)
    {
        // Set before opening, so that the dialog never opens with the character of an earlier
        // time.
        m_Type_Skin_Player = type_Skin_Player;
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        Canvas_Character.Instance?.Change_Render_Mode_To_Overlay();
        // Undoes what an earlier upload left behind: a visible status and a hidden upload button.
        m_Txt_Status_Send.Node.SetActive(false);
        m_Obj_Btn_Upload.SetActive(true);
        m_Obj_Btn_Close.SetActive(true);
    }

    public override void Perpare_Before_Close_UI() => Canvas_Character.Instance?.Change_Render_Mode_To_Camera();

    public void _Btn_Save_OnClick()
    {
        // An empty name returns before anything is hidden, so the player can type one and press
        // again.
        if (m_Input_Name.Text == "")
        {
            // A second shake would take the middle of the first for the field's own size.
            if (shake is not { IsRunning: true })
                shake = m_Input_Name.Node.ShakeScale(ShakeSeconds, ShakeStrength);
            return;
        }
        // With both buttons gone, the player can neither send twice nor close before the answer.
        // WebRequests.Send gives up after 10 seconds, so a silent connection still brings the
        // close button back.
        m_Obj_Btn_Upload.SetActive(false);
        m_Obj_Btn_Close.SetActive(false);
        m_Txt_Status_Send.Node.SetActive(true);
        m_Txt_Status_Send.Text = "Uploading...";
        if (Send_Data_To_Web_Sheet.Instance is { } service)
            service.Send_Data_Character(Get_Model_Upload_Character(), Show_Outcome);
        else
            Show_Outcome(false);
    }

    /// <summary>
    /// Reads the saved look at the moment of sending and turns it into text for the form. The name
    /// comes from the input field, and "0" is sent for Is_Main_Character whichever character it is.
    /// </summary>
    public Model_Upload_Data_Character Get_Model_Upload_Character()
    {
        var look = Utils.Get_Model_Data_Character(Type_Character.User, m_Type_Skin_Player);
        return new()
        {
            Name_Character = m_Input_Name.Text,
            Is_Main_Character = "0",
            Type_Body = Plain(Tab_Body),
            Id_Color_Skin = Plain(Tab_Color_Skin),
            Type_Eye = Painted(Tab_Eye),
            Type_Mouth = Plain(Tab_Mouth),
            Type_Eyebrow = Painted(Tab_Eyebrow),
            Type_Cheek = Plain(Tab_Cheek),
            Type_Hair = Painted(Tab_Hair),
            Type_Hair_After = Painted(Tab_Hair_After),
            Type_Hat = Painted(Tab_Hat),
            Type_Shirt = Painted(Tab_Shirt),
            Type_Pant = Painted(Tab_Pant),
            Type_Jacket = Painted(Tab_Jacket),
            Type_Dress = Painted(Tab_Dress),
            Type_Shoe = Plain(Tab_Shoe),
            Type_Accessory = Plain(Tab_Accessory),
        };

        // For parts sent without a colour: the number alone, written the same in every culture.
        string Plain(Type_Tab_Make_Up tab) => Invariant.Text(look[tab]);

        // For parts with a colour of their own: look 4 is sent as "4|" followed by the saved
        // colour.
        string Painted(Type_Tab_Make_Up tab) => Invariant.Join(
            '|', look[tab], DataSaved_Skin_Character.Get_Color_Makeup_Character(Type_Character.User, m_Type_Skin_Player, tab));
    }

    /// <summary>
    /// Only the close button returns, after failure too, so another try needs a new opening.
    /// </summary>
    private void Show_Outcome(bool is_Sent)
    {
        m_Txt_Status_Send.Text = is_Sent ? "Upload Success" : "Upload Fail";
        m_Obj_Btn_Close.SetActive(true);
    }
}
