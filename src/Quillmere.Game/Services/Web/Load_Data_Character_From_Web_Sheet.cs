/*
 * Fetches one tab of the shared sheet, or fills a holder with a row of figures for inspection. The
 * two jobs are separate: the fetch only logs whether it succeeded, and the figures come from the
 * looks already held by the skin data manager.
 */
namespace Quillmere.Game.Services;

/// <summary>A tool for those who work on the game: it fetches the shared sheet, and lines up the cast.</summary>
public sealed class Load_Data_Character_From_Web_Sheet : Singleton<Load_Data_Character_From_Web_Sheet>
{
    public string m_Tab_Skin_Character = "Final_Character";
    public Template m_Pref_Character = null!;
    public Data_Skin_Character_Manager m_Data_Skin_Character_Manager = null!;
    public Node m_Holder_Character = null!;
    public float m_Delta_X = 5;

    private static Uri? m_URI_ORIGINAL => WebSettings.Current.Sheet;

    /// <summary>
    /// Without a sheet address this passes null, which WebRequests.Send answers with false. The tab
    /// is escaped because it becomes the last piece of the address.
    /// </summary>
    public void _Btn_Load_Data_Character() =>
        Run(Load_Data(m_URI_ORIGINAL is { } sheet ? new(sheet, Uri.EscapeDataString(m_Tab_Skin_Character)) : null));

    public void _Btn_Spawn_Character_On_Click() => Line_Up(m_Data_Skin_Character_Manager.m_All_Character_Defaults);

    public void _Btn_Spawn_Character_NPC_On_Click() => Line_Up(m_Data_Skin_Character_Manager.m_All_Character_NPC);

    private IEnumerable<Wait> Load_Data(Uri? address) =>
        WebRequests.Send(address, Engine.Outside.Web.Get, succeeded => Log.Trace($"Sheet fetched: {succeeded}"));

    private void Line_Up(List<Data_Skin_Character> looks)
    {
        // Clears the earlier row first, so that a second press replaces it.
        m_Holder_Character.Destroy_All_Children();
        foreach (var (id, look) in looks.Index())
        {
            var figure = m_Pref_Character.Make(m_Holder_Character);
            // With a spacing of 5 the figures stand at 0, 5 and 10.
            figure.LocalPosition = new(m_Delta_X * id, 0, 0);
            // The position in the list serves as both id and skin type, so reordering the list
            // changes who each figure is.
            figure.Get<Character_Controller>()?.Set_Data(id, (Type_Skin_Player)id, look);
        }
    }
}
