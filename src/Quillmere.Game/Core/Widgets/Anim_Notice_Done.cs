namespace Quillmere.Game.Core;

public enum Type_Notice
{
    Not_Enough_Coin = 0,
    Receive_Reward,
    Start_Pack,
}

/// <summary>Hides a notice when its animation ends, and tells the panel if the notice gave something.</summary>
public sealed class Anim_Notice_Done : Component
{
    public UI_Notice? m_UI_Notice;
    public Type_Notice m_Type_Notice;

    public void _Anim_Done()
    {
        Node.SetActive(false);
        if (m_Type_Notice != Type_Notice.Not_Enough_Coin && m_UI_Notice.Exists())
            m_UI_Notice.Anim_Notice_Done();
    }
}
