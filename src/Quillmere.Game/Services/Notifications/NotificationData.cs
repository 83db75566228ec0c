namespace Quillmere.Game.Services;

/// <summary>The reminders to schedule. An entry's position is its number of days from today.</summary>
public sealed class NotificationData
{
    public List<Notification> notifications = [];
}

/// <summary>The reminders of one day.</summary>
public sealed class Notification
{
    public List<NotificationInfo> info = [];
}

/// <summary>One reminder: its local time, and the texts of which one is picked.</summary>
public sealed class NotificationInfo
{
    public int hour;
    public int minute;
    public List<NotificationContent> contents = [];
}

public sealed class NotificationContent
{
    public string title = "";
    public string body = "";
}
