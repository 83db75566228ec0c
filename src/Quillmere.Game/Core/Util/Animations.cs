namespace Quillmere.Game.Core;

/// <summary>The two standard states of an animated figure. A missing figure is skipped.</summary>
public static class Animations
{
    public static void Play_Animation(this Figure? animator, string state, bool loop = false, Action? ended = null)
    {
        if (animator.Exists())
            animator.Play(state, loop, ended);
    }

    public static void Play_Animation_Play(this Figure? animator, Action? ended = null) => animator.Play_Animation("Play", ended: ended);

    public static void Play_Animation_Idle(this Figure? animator) => animator.Play_Animation("Idle", loop: true);
}
