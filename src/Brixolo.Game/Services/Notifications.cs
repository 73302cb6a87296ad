/*
 * Records reminders in a list for this run and as JSON lines on disk. The list starts empty and is
 * not read back from the file, so Pending shows only what this run scheduled.
 */
using System.Text.Json;

namespace Brixolo.Game.Services;

public sealed record Notification(
    string Title,
    string Text,
    TimeSpan Delay,
    string SmallIcon,
    string LargeIcon,
    string CustomData
);

public interface INotifications
{
    void Initialize(bool cancelPending);
    void Schedule(Notification notification);
}

/// <summary>
/// Keeps the pending schedule in the board's file of the data folder, so that one board's cancel leaves the
/// other boards' reminders. Nothing shows it while the game is closed.
/// </summary>
public sealed class LocalNotifications(string? path) : INotifications
{
    readonly List<Notification> pending = [];

    public IReadOnlyList<Notification> Pending => pending;

    public void Initialize(bool cancelPending)
    {
        if (!cancelPending)
            return;
        pending.Clear();
        Write(File.Delete);
    }

    /// <summary>
    /// The list takes the whole notification, but the file gets only its title, text and due time.
    /// A delay of two hours scheduled at 10:00 UTC is stored as due at 12:00.
    /// </summary>
    public void Schedule(Notification notification)
    {
        pending.Add(notification);
        Write(path =>
            File.AppendAllLines(
                path,
                [
                    JsonSerializer.Serialize(
                        new
                        {
                            Due = Time.UtcNow + notification.Delay,
                            notification.Title,
                            notification.Text,
                        }
                    ),
                ]
            )
        );
    }

    /// <summary>
    /// Does nothing without a path. A failed file operation is logged and not thrown, so the list,
    /// which callers change first, stays changed.
    /// </summary>
    void Write(Action<string> change)
    {
        try
        {
            if (path is not null)
                change(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reminders were not stored: {exception.Message}");
        }
    }
}
