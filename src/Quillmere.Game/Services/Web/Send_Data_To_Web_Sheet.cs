/*
 * Turns a character into form fields, posts them and reports the outcome. Send_Data_Character
 * stores the callback and starts the routine; WebRequests.Send makes the request, waits for the
 * reply or the time limit, and then calls back with true or false. The callback is shared by all
 * requests, while each routine keeps its own character.
 */
namespace Quillmere.Game.Services;

/// <summary>Posts a character to the web form that the settings name.</summary>
public sealed class Send_Data_To_Web_Sheet : Singleton<Send_Data_To_Web_Sheet>
{
    private Action<bool>? m_Action_Status;

    private static Uri? BASE_URL => WebSettings.Current.Form;

    /// <summary>Tells the callback whether the form took it. Requests that overlap all answer the newest callback.</summary>
    public void Send_Data_Character(Model_Upload_Data_Character character, Action<bool>? action_Status)
    {
        m_Action_Status = action_Status;
        Run(Post(character));
    }

    /// <summary>
    /// Pairs each field name of the form with one value. The form knows a value by its field name
    /// and not by its place, so a changed name or a swapped pair would put it in the wrong column
    /// or lose it.
    /// </summary>
    private static KeyValuePair<string, string>[] Form_Of(Model_Upload_Data_Character character) =>
    [
        new("entry.1467436713", character.Name_Character),
        new("entry.1251294413", character.Is_Main_Character),
        new("entry.1404709241", character.Type_Body),
        new("entry.1830271413", character.Id_Color_Skin),
        new("entry.764233638", character.Type_Eye),
        new("entry.1210748614", character.Type_Mouth),
        new("entry.1890588989", character.Type_Eyebrow),
        new("entry.1015501239", character.Type_Cheek),
        new("entry.918228084", character.Type_Hair),
        new("entry.872762038", character.Type_Hair_After),
        new("entry.895597008", character.Type_Hat),
        new("entry.273626193", character.Type_Shirt),
        new("entry.1934556945", character.Type_Pant),
        new("entry.1962363859", character.Type_Jacket),
        new("entry.1539329667", character.Type_Dress),
        new("entry.1843791684", character.Type_Shoe),
        new("entry.1971717266", character.Type_Accessory),
    ];

    /// <summary>
    /// The fields are built inside the request, so a missing address skips them and simply answers
    /// false.
    /// </summary>
    private IEnumerable<Wait> Post(Model_Upload_Data_Character character) =>
        WebRequests.Send(BASE_URL, (address, cancel) => Engine.Outside.Web.Post(address, Form_Of(character), cancel), succeeded =>
        {
            Log.Trace(succeeded ? "Send Success" : "Send Fail");
            // Reads the field when the answer arrives and not when the request was sent, which is
            // why a newer callback takes over.
            m_Action_Status?.Invoke(succeeded);
        });
}
