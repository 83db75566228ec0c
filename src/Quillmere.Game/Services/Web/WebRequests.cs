namespace Quillmere.Game.Services;

internal static class WebRequests
{
    public const float LongestSeconds = 10;

    /// <summary>
    /// The steps of one request. It answers in a later frame: true only for a real success, and false for no address, for any error
    /// and once its time is up.
    /// </summary>
    public static IEnumerable<Wait> Send(Uri? address, Func<Uri, CancellationToken, Task<bool>> request, Action<bool> answered)
    {
        var clock = Engine.Current.Clock;
        float deadline = clock.Now + LongestSeconds;

        // The timer ends the connection even when this routine is ended first, with its scene.
        var cancel = new CancellationTokenSource();
        Tween.After(LongestSeconds, cancel.Cancel);
        var reply = Task.FromResult(false);
        if (address is not null)
            Log.Guard(() => reply = request(address, cancel.Token));

        yield return Wait.Until(() => reply.IsCompleted || clock.Now >= deadline);
        answered(reply is { IsCompletedSuccessfully: true, Result: true });
    }
}
