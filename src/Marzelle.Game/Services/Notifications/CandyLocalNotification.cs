namespace Marzelle.Game.Services;

/// <summary>Numbers the reminders as it hands them to the device, so that they can be withdrawn.</summary>
public static class CandyLocalNotification
{
    public static void SendNotification(long delaySeconds, string title, string message) =>
        Outside.Services.Notifications.Schedule(GamePush.iPushIDCount++, delaySeconds, title, message);

    public static void CancelNotification(int id) => Outside.Services.Notifications.Cancel(id);
}
