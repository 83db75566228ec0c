namespace Quillmere.Game.Props;

/// <summary>A tap behaviour that does something rather than switching something: it has no status to show.</summary>
public abstract class Action_Click : Base_Click
{
    public abstract override void On_Item_Click();

    public sealed override void On_Ready_Update_UI(bool is_From_Click)
    {
    }
}
