/*
 * Plays a notice by hiding all three figures, activating the requested one and starting its
 * animation. The reward and start-pack notices store the caller's callback first, and
 * Anim_Notice_Done runs whichever callback is stored.
 */
namespace Quillmere.Game.Core;

/// <summary>Three animated notices, of which one shows at a time.</summary>
public sealed class UI_Notice : Singleton<UI_Notice>
{
    public Figure m_Anim_Not_Enough_Coin = null!;
    public Figure m_Anim_Receive_Reward = null!;
    public Figure m_Anim_Start_Pack = null!;
    public Image? m_Icon_Receive_Reward;
    public Label? m_Value_Receive_Reward;

    private Action? m_Action_Anim_Done;

    public void Play_Anim_Not_Enough_Coin() => Play(m_Anim_Not_Enough_Coin);

    /// <summary>
    /// Formats the number as the title for the overload below, so 50 is shown as "+ 50".
    /// </summary>
    public void Play_Anim_Receive_Reward(Picture? icon, int number, Action? done) =>
        Play_Anim_Receive_Reward(icon, $"+ {Invariant.Text(number)}", done);

    public void Play_Anim_Receive_Reward(Picture? icon, string title, Action? done)
    {
        m_Action_Anim_Done = done;
        m_Icon_Receive_Reward?.Picture = icon;
        m_Value_Receive_Reward?.Text = title;
        Play(m_Anim_Receive_Reward);
    }

    public void Play_Anim_Start_Pack(Picture? icon, Action? done)
    {
        m_Action_Anim_Done = done;
        Play(m_Anim_Start_Pack);
    }

    public void Disable_All_Anim()
    {
        m_Anim_Not_Enough_Coin.Node.SetActive(false);
        m_Anim_Receive_Reward.Node.SetActive(false);
        m_Anim_Start_Pack.Node.SetActive(false);
    }

    public void Anim_Notice_Done() => m_Action_Anim_Done?.Invoke();

    private void Play(Figure notice)
    {
        Disable_All_Anim();
        notice.Node.SetActive(true);
        // The component is looked up only once the animation has ended, and a figure without one
        // ends with no further call.
        notice.Play_Animation_Play(() => notice.Get<Anim_Notice_Done>()?._Anim_Done());
    }
}
