namespace Quillmere.Game.Characters;

/// <summary>A cell of a strip, which appears and disappears by growing from nothing and shrinking to it.</summary>
public abstract class Popping_Item : Component
{
    private Tween? m_Tween_Scale;

    public Status_Button m_Status_Button { get; protected set; }

    public void Play_Anim_Show(float delay, float time) => Pop(0, 1, delay, time);

    public void Play_Anim_Hide(float delay, float time) => Pop(1, 0, delay, time);

    private void Pop(float from, float to, float delay, float seconds)
    {
        m_Tween_Scale?.Kill();
        // A tween of no length ends only at the next update, and the frame between would show the cell at its old size.
        if (delay <= 0 && seconds <= 0)
        {
            Node.LocalScale = new(to);
            return;
        }
        Node.LocalScale = new(from);
        m_Tween_Scale = Node.ScaleTo(to, seconds).Delayed(delay).Eased(Ease.Linear);
    }
}
