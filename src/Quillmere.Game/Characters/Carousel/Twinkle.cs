namespace Quillmere.Game.Characters;

/// <summary>Fades the image on its node in and out.</summary>
public sealed class Twinkle : Component
{
    public float Delay;
    public float Seconds = 0.7f;

    private Tween? fading;

    /// <summary>Hides the image, and begins again after the delay.</summary>
    public void Restart()
    {
        var image = Node.GetOrAdd<Image>();
        fading.Do_Kill();
        image.Tint = image.Tint with { A = 0 };
        fading = image.FadeTo(1, Seconds).Eased(Ease.InOutSine).Delayed(Delay).Repeated(Tween.Forever, Repeat.BackAndForth);
    }
}
