namespace Quillmere.Platform.Outside;

/// <summary>A desktop computer, whose shared preferences are the run's plain store.</summary>
public sealed record Desk(bool UsesSecondAdKeys = false) : IDevice
{
    public string? ReadSharedText(string key) => Engine.Current.Saves.Plain.Get(key).ToPlainObject() as string;
}

/// <summary>Writes event names to the local log and sends nothing.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Prepare(Action<AnalyticsReadiness> answered) => Tween.After(0, () => answered(AnalyticsReadiness.Available));

    public void StartCollecting(string signUpMethod) => Log.Trace("Analytics: events go to this log only");

    public void Record(string name, params (string Name, object Value)[] parameters) => Log.Trace($"Analytics: {name}");

    public void Release() => Log.Trace("Analytics: released");
}

/// <summary>Keeps reminders in a list and shows none.</summary>
public sealed class ListedNotifications : INotifications
{
    private readonly List<Reminder> pending = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public void Reset() => pending.Clear();

    public void Schedule(Reminder reminder)
    {
        pending.Add(reminder);
        Log.Trace($"Reminder in {reminder.Delay}: {reminder.Title}");
    }
}
