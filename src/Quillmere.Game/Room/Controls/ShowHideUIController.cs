namespace Quillmere.Game.Room;

/// <summary>Hides and shows a list of nodes with one button.</summary>
public sealed class ShowHideUIController : Component
{
    public List<Node> listObj = [];

    private bool isHide;

    public void ShowHideUI()
    {
        isHide = !isHide;
        listObj.ForEach(node => node.SetActive(!isHide));
    }
}
