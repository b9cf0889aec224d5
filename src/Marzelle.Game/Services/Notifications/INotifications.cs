namespace Marzelle.Game.Services;

/// <summary>The device's scheduler of reminders.</summary>
public interface INotifications
{
    void Schedule(int id, long delaySeconds, string title, string message);

    void Cancel(int id);
}
