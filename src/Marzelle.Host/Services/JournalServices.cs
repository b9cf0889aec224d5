/*
 * Turns reporting, analytics, attribution, cloud and notification calls into journal entries. Each
 * class has its own channel word, such as "host" or "cloud", and passes the called method's name
 * through nameof, followed by the arguments it chooses to record; renaming a method therefore
 * renames its entries. The classes share the journal given to them and hold no other state, so no
 * call here depends on an earlier one.
 */
using System.Text.Json;
using Marzelle.Game.Services;

namespace Marzelle.Host;

// The services that only ever listen. Keys and tokens are accepted and never written down.

internal sealed class JournalReports(Journal journal) : IHostReports
{
    public void upUserData(int passedLevel, int coins, int lives) => Note(nameof(upUserData), passedLevel, coins, lives);

    public void upLoginData(int state, int passedLevel, int coins, int lives) =>
        Note(nameof(upLoginData), state, passedLevel, coins, lives);

    /// <summary>
    /// The eight fixed values come first and the steps are spread after them, so each fixed value
    /// keeps its position however many steps there are. A report with 3 steps gives 11 arguments.
    /// </summary>
    public void upLevelData(LevelReport report) => Note(
        nameof(upLevelData),
        [
            report.State, report.Goals, report.Level, report.Coins, report.Lives, report.Moves,
            report.BoostersAtStart, report.BoostersNow, .. report.Steps,
        ]);

    public void upGoldData(bool added, int amount, string source, int level) => Note(nameof(upGoldData), added, amount, source, level);

    public void upNewUserdata(bool isNew) => Note(nameof(upNewUserdata), isNew);

    public void upClickShowVideoData(int passedLevel, string placement) => Note(nameof(upClickShowVideoData), passedLevel, placement);

    public void upInterstitialData(int level, string source) => Note(nameof(upInterstitialData), level, source);

    public void upIAPData(int passedLevel, int coinsBought, int lives, float price, int coins) =>
        Note(nameof(upIAPData), passedLevel, coinsBought, lives, price, coins);

    public void GAEvent(string text) => Note(nameof(GAEvent), text);

    public void GAEventByGameStatus(int status, string level) => Note(nameof(GAEventByGameStatus), status, level);

    public void UpdataALY(string line) => Note(nameof(UpdataALY), line);

    /// <summary>
    /// The params span takes loose arguments and bracketed lists alike, which lets callers build
    /// lists of varying length.
    /// </summary>
    private void Note(string call, params ReadOnlySpan<object?> arguments) => journal.Write("host", call, arguments);
}

internal sealed class JournalAnalytics(Journal journal) : IAnalyticsService
{
    public void Start(string appKey, string channel, bool verbose) => Note(nameof(Start), channel, verbose);

    /// <summary>
    /// A null value is left out rather than written as null, so the entry has one argument; an
    /// empty string still counts as a value and gives two.
    /// </summary>
    public void Event(string name, string? value) => Note(nameof(Event), value is null ? [name] : [name, value]);

    public void StartLevel(string level) => Note(nameof(StartLevel), level);

    public void FailLevel(string level) => Note(nameof(FailLevel), level);

    /// <summary>
    /// The fixed store name sits between price and coins, which makes coins the third argument.
    /// </summary>
    public void Pay(float price, int coins) => Note(nameof(Pay), price, "AppStore", coins);

    public void Buy(string item, int count, int price) => Note(nameof(Buy), item, count, price);

    public void Use(string item, int count, int price) => Note(nameof(Use), item, count, price);

    public void SignIn(string userId, string provider) => Note(nameof(SignIn), userId, provider);

    public void SignOff() => Note(nameof(SignOff));

    public void EncryptLog() => Note(nameof(EncryptLog));

    public void Lifecycle(string change) => Note(nameof(Lifecycle), change);

    private void Note(string call, params ReadOnlySpan<object?> arguments) => journal.Write("analytics", call, arguments);
}

internal sealed class JournalAttribution(Journal journal) : IAttributionService
{
    public void Start(string appToken, bool sandbox) => Note(nameof(Start), sandbox ? "Sandbox" : "Production");

    /// <summary>
    /// Only null means that there is no revenue: a revenue of 0 is still written, with its
    /// currency, as three arguments.
    /// </summary>
    public void Track(string name, string token, decimal? revenueInDollars) =>
        Note(nameof(Track), revenueInDollars is null ? [name] : [name, revenueInDollars, "USD"]);

    /// <summary>
    /// The entry carries the call name alone, which shows that a token arrived but not which.
    /// </summary>
    public void SetDeviceToken(string pushToken) => Note(nameof(SetDeviceToken));

    private void Note(string call, params ReadOnlySpan<object?> arguments) => journal.Write("attribution", call, arguments);
}

internal sealed class JournalCloudDatabase(Journal journal) : ICloudDatabase
{
    public string DeviceId => "local";

    /// <summary>
    /// The task is already complete, so awaiting it does not suspend the caller.
    /// </summary>
    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    /// <summary>
    /// The fields become one JSON object keyed by name. Names must differ within a call, because
    /// ToDictionary throws on a duplicate, and it does so before the entry is written.
    /// </summary>
    public void Write(string path, IReadOnlyList<(string Name, object Value)> fields) =>
        journal.Write("cloud", nameof(Write), path, JsonSerializer.Serialize(fields.ToDictionary(each => each.Name, each => each.Value)));

    public void Remove(string path) => journal.Write("cloud", nameof(Remove), path);
}

internal sealed class JournalNotifications(Journal journal) : INotifications
{
    public void Schedule(int id, long delaySeconds, string title, string message) =>
        journal.Write("notification", nameof(Schedule), id, delaySeconds, title, message);

    public void Cancel(int id) => journal.Write("notification", nameof(Cancel), id);
}
