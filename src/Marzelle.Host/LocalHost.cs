/*
 * Supplies the game's outside services from local classes that share one context. The constructor
 * builds them all and adds a node that writes the journal out as the game runs. Web addresses go
 * to the browser delegate that the caller passed in.
 */
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The world outside the game, played by this machine. Each service is a class of its own, built here from the context.</summary>
public sealed class LocalHost : IOutsideServices
{
    private readonly HostContext context;
    private readonly Action<Uri> browser;

    public LocalHost(HostContext context, Action<Uri> browser)
    {
        (this.context, this.browser) = (context, browser);
        // One LocalAds serves as the ad mediation and is also given to the application, so both
        // work on the same ads.
        var ads = new LocalAds(context);
        (Application, AdMediation) = (new LocalApplication(context, ads), ads);
        AdPlugin = new LocalAdPlugin(context);
        Analytics = new JournalAnalytics(context.Journal);
        Attribution = new JournalAttribution(context.Journal);
        CloudDatabase = new JournalCloudDatabase(context.Journal);
        Social = new LocalSocialNetwork(context);
        Notifications = new JournalNotifications(context.Journal);
        // Journal.Write only collects lines in memory, so something must flush them regularly. The
        // node is persistent so that this goes on across scene changes.
        new Node(nameof(LocalHost)) { Persistent = true }.Add(new JournalKeeper(context.Journal));
    }

    public IHostApplication Application { get; }
    public IAdMediation AdMediation { get; }
    public IAdPlugin AdPlugin { get; }
    public IAnalyticsService Analytics { get; }
    public IAttributionService Attribution { get; }
    public ICloudDatabase CloudDatabase { get; }
    public ISocialNetwork Social { get; }
    public INotifications Notifications { get; }

    /// <summary>
    /// An http or https address is opened. Any other text, such as "page.html", only gives a
    /// warning, and an empty one is passed over silently.
    /// </summary>
    public void OpenUrl(string address)
    {
        // Noted before the check, so refused addresses reach the journal too.
        context.Note(nameof(OpenUrl), address);

        // The system would as readily run a program as show a page.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            browser(page);
        else if (address.Length > 0)
            Log.Warning($"Not a web address: {address}");
    }

    private sealed class JournalKeeper(Journal journal) : Component
    {
        protected override void Update() => journal.Flush();
    }
}
