namespace Quillmere.Desktop;

/// <summary>Keeps the loop to 60 frames a second, whatever the display's own rate.</summary>
internal sealed class FramePacer
{
    private const float NanosecondsInSecond = 1e9f;
    private const ulong Period = (ulong)(Clock.FrameSeconds * NanosecondsInSecond);

    private ulong previous = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        // A late frame is not made up for with a burst of quick ones.
        due = now > due + Period ? now + Period : due + Period;
        var seconds = (now - previous) / NanosecondsInSecond;
        previous = now;
        return seconds;
    }
}
