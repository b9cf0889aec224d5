using System.Diagnostics;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>What one kill found.</summary>
/// <param name="Seconds">How long the game ran before it was killed.</param>
/// <param name="Seed">The game's own seed.</param>
/// <param name="Unfinished">Purchases that the kill left unfinished, for the next start to grant.</param>
public sealed record KillReport(int Number, KillKind Kind, double Seconds, int Seed, string Folder, List<string> Faults, int Unfinished);

/// <summary>
/// Kills games at random moments, each time checking the save and then starting the game again on it. The kills of one lane
/// follow one another on one data folder, so that what the game keeps can be compared from kill to kill.
/// </summary>
internal sealed class KillRound
{
    /// <summary>A game that has not ended after this long, when it was to be killed much sooner, has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private const int Purchases = 2000;

    /// <summary>More than the five seconds that the store keeps between two requests.</summary>
    private const int SecondsPastLastRequest = 10;

    /// <summary>In the store's test mode, a kill comes after one to so many purchases, as soon as the last is confirmed.</summary>
    private const int ConfirmedPurchasesBeforeKill = 40;

    /// <summary>The buttons of the coin shop, which sells at any time, unlike the lives that a full heart does not take.</summary>
    private static readonly string[] Products = ["S_Coins2Button", "S_Coins3Button", "S_Coins1Button", "S_Coins4Button"];

    private readonly string root;
    private readonly int seed;
    private readonly string? display;
    private readonly string? replay;

    public KillRound(string root, int seed, string? display, string? replay)
    {
        (this.root, this.seed, this.display, this.replay) = (root, seed, display, replay);
        File.WriteAllText(SettingsFor(KillKind.Soak), """{ "china": false }""");
        File.WriteAllText(SettingsFor(KillKind.ChinaSoak), """{ "china": true }""");
        File.WriteAllText(SettingsFor(KillKind.SlowShop), """{ "china": false, "debug": true }""");
    }

    /// <summary>The script of a shop's run, written afresh for each kill: see <see cref="ShopLines"/>.</summary>
    private static string ShopScript(string folder) => folder + ".shop.txt";

    /// <summary>Plays the kills of one lane, one after another.</summary>
    public IEnumerable<KillReport> PlayLane(int lane, KillKind kind, IEnumerable<int> kills)
    {
        var folder = Path.Combine(root, $"lane{lane}");
        var audit = new SaveAudit(ProfileIn(folder));
        foreach (var kill in kills)
        {
            if (!kind.KeepsItsFolder())
            {
                folder = Path.Combine(root, $"kill{kill}");
                audit = new SaveAudit(ProfileIn(folder));
            }
            yield return Kill(kill, kind, folder, audit);
        }
    }

    private static string ProfileIn(string folder) => Path.Combine(folder, "profiles", new LaunchOptions().Profile);

    /// <summary>
    /// Each run's driven clock starts at the same moment, which may stand within seconds of the last request that the save
    /// holds from an earlier run, and the store refuses a request within five seconds of the last: so the clock moves on first.
    /// </summary>
    internal static IEnumerable<string> ShopLines(KillKind kind, SaveReading? save)
    {
        var start = new SteppedTime().GetUtcNow().ToUnixTimeSeconds();
        var last = save?.Whole(PrefKeys.LastPurchaseRequest.Name) ?? 0;
        // What follows each purchase: in test mode, it says when it has been confirmed, for the kill to come while it waits.
        var pause = kind == KillKind.SlowShop ? $"get {StoreRecords.UnfinishedKey}\nwait 6" : "wait 0.5\nclock +6";
        yield return $"set {PrefKeys.ConsentGiven.Name} 1";
        yield return $"clock +{Math.Max(last - start, 0) + SecondsPastLastRequest}";
        yield return "scene LevelScene";
        yield return "wait 3";
        for (var i = 0; i < Purchases; i++)
            yield return $"open {UIPanelType.BuyGold}\npress {Products[i % Products.Length]}\npress Confirm\n{pause}";
    }

    private string SettingsFor(KillKind kind) => Path.Combine(root, kind switch
    {
        KillKind.ChinaSoak => "china.json",
        KillKind.SlowShop => "test-mode.json",
        _ => "international.json",
    });

    private KillReport Kill(int number, KillKind kind, string folder, SaveAudit audit)
    {
        var chance = new Chance(Chance.Scatter(seed, number));
        var (from, to) = kind.Seconds();
        var seconds = chance.Range((float)from, (float)to);
        var gameSeed = chance.Range(0, int.MaxValue);
        var settings = SettingsFor(kind == KillKind.FreshStart && number % 2 == 1 ? KillKind.ChinaSoak : kind);
        var faults = new List<string>();

        if (kind is KillKind.Shop or KillKind.SlowShop)
            File.WriteAllText(ShopScript(folder), string.Join('\n', ShopLines(kind, audit.Last)));
        var launch = Launch(kind, folder, settings, gameSeed);
        var end = kind == KillKind.SlowShop
            ? ChildRun.Run(launch, Patience, killAt: AfterConfirmed(chance.Range(1, ConfirmedPurchasesBeforeKill)))
            : ChildRun.Run(launch, Patience, TimeSpan.FromSeconds(seconds));
        if (end.HasHung)
            faults.Add($"it hung: {end.Tail()}");
        else if (end.ExitCode is { } code && (code != 0 || kind != KillKind.Window))
            faults.Add($"it ended by itself before the kill, with exit code {code}: {end.Tail()}");
        // The window writes the errors of its log to standard error, and nothing else.
        if (kind == KillKind.Window && end.Errors.Split('\n').FirstOrDefault(line => line.Trim().Length > 0) is { } error)
            faults.Add($"the window logged an error: {error}");
        faults.AddRange(audit.Check(afterStart: false).Select(fault => $"after the kill, {fault}"));
        var unfinished = audit.Unfinished.Count;

        var restart = ChildRun.Run(Restart(folder, settings, gameSeed, audit.Last), Patience);
        if (restart.ExitCode != 0)
            faults.Add($"the game did not start and play again on the same folder: {restart.Tail()}");
        faults.AddRange(audit.Check(afterStart: restart.ExitCode == 0).Select(fault => $"after the next start, {fault}"));
        return new KillReport(number, kind, Math.Round(end.Ran.TotalSeconds, 2), gameSeed, folder, faults, unfinished);
    }

    /// <summary>After each confirmation, the shop in test mode prints the purchases that wait for their grant.</summary>
    private static Func<string, bool> AfterConfirmed(int purchases) => line => line.Length > 0 && --purchases == 0;

    private ProcessStartInfo Launch(KillKind kind, string folder, string settings, int gameSeed)
    {
        string[] common = ["--data-dir", folder, "--settings", settings, "--seed", $"{gameSeed}"];
        if (kind == KillKind.Window)
        {
            var window = new ProcessStartInfo(MeasuredWindow.Program, ["--replay", replay!, .. common]);
            // Sounds are decoded and mixed as ever, but not heard.
            window.Environment["ALSOFT_DRIVERS"] = "null";
            window.Environment["DISPLAY"] = display;
            return window;
        }
        return kind is KillKind.Shop or KillKind.SlowShop
            ? ToolProcess.StartInfo(["drive", ShopScript(folder), .. common])
            : ToolProcess.StartInfo(["soak", "--minutes", "100000", .. common]);
    }

    /// <summary>Starts the game again, lets it deliver what is owed, and plays the next level with the bot.</summary>
    private ProcessStartInfo Restart(string folder, string settings, int gameSeed, SaveReading? save)
    {
        var next = Math.Clamp((int)(save?.Whole(PrefKeys.PassedLevel.Name) ?? 0) + 1, 1, DataManager.iLevelMax);
        var script = folder + ".restart.txt";
        File.WriteAllText(script, $"wait 10\nlevel {next}\nautoplay\nstate\n");
        return ToolProcess.StartInfo(["drive", script, "--data-dir", folder, "--settings", settings, "--seed", $"{gameSeed}"]);
    }
}
