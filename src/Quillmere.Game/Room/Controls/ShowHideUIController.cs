namespace Quillmere.Game.Room;

/// <summary>Hides and shows a list of nodes with one button.</summary>
public sealed class ShowHideUIController : Component
{
    public List<Node> listObj = [];

    private bool isHide;

    /// <summary>Clicks like every other button of the room.</summary>
    public void ShowHideUI()
    {
        SoundController.Play_Sound_Clicks();
        isHide = !isHide;
        listObj.ForEach(node => node.SetActive(!isHide));
    }
}
