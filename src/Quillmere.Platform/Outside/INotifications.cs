namespace Quillmere.Platform.Outside;

public sealed record Reminder(string Title, string Body, TimeSpan Delay, string SmallIcon, string LargeIcon, string CustomData = "");

/// <summary>Messages that the device shows later, whether the application runs or not.</summary>
public interface INotifications
{
    /// <summary>Readies the service and cancels what is still pending.</summary>
    void Reset();

    void Schedule(Reminder reminder);
}
