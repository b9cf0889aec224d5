namespace Marzelle.Game.Services;

/// <summary>Everything beyond the game, supplied by whoever boots it.</summary>
public interface IOutsideServices
{
    IHostApplication Application { get; }

    IAdMediation AdMediation { get; }

    IAdPlugin AdPlugin { get; }

    IAnalyticsService Analytics { get; }

    IAttributionService Attribution { get; }

    ICloudDatabase CloudDatabase { get; }

    ISocialNetwork Social { get; }

    INotifications Notifications { get; }

    /// <summary>Shows a web page. An empty address does nothing.</summary>
    void OpenUrl(string address);
}

/// <summary>The game's way to the outside.</summary>
public static class Outside
{
    public static IOutsideServices Services
    {
        get => field ?? throw new InvalidOperationException("The game was booted without outside services.");
        set;
    }

    /// <summary>The host application. Only Android has one: elsewhere calls are skipped, and questions take their default.</summary>
    public static IHostApplication? Host => AppMgr.Device == Device.Android ? Services.Application : null;
}
