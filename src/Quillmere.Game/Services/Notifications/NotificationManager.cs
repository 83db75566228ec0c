namespace Quillmere.Game.Services;

/// <summary>Schedules the reminders afresh whenever its scene starts.</summary>
public sealed class NotificationManager : Component
{
    public NotificationData notificationData = new();

    public void ScheduleCurrentNotifications()
    {
        foreach (var (day, notification) in notificationData.notifications.Index())
        {
            foreach (var info in notification.info)
            {
                if (info.contents.Wrapped(Engine.Random.Below(0, info.contents.Count)) is { } content)
                    SetNotification(day, info.hour, info.minute, content.title, content.body);
            }
        }
    }

    /// <summary>A time that has already passed is skipped, not moved to tomorrow.</summary>
    public void SetNotification(int day, int hour, int minute, string title, string body)
    {
        var delay = PushTime(day, hour, minute);
        if (delay.TotalMicroseconds >= -1)
            Engine.Outside.Notifications.Schedule(new(title, body, delay, SmallIcon: "icon_0", LargeIcon: "icon_1"));
    }

    /// <summary>How long it is until that time of day, <paramref name="day"/> days from today.</summary>
    public TimeSpan PushTime(int day, int hour, int minute) => new TimeSpan(day, hour, minute, 0) - Engine.Clock.LocalTime.TimeOfDay;

    protected override void OnStart()
    {
        Engine.Outside.Notifications.Reset();
        ScheduleCurrentNotifications();
    }
}
