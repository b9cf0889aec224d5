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
