using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>
/// Checks a profile's save and its copy after each time the game was ended, and compares each reading with the one before:
/// a kill may lose the last step, never more, and never half of one.
/// </summary>
/// <param name="starsFollowScores">
/// Whether a level's stars were earned with its score. A better score then brings at least as many stars, where a save that was
/// drawn at random, or a level whose star scores were changed, may have a better score bring fewer.
/// </param>
public sealed class SaveAudit(string profile, bool starsFollowScores = true)
{
    private const string Granted = "ok";

    /// <summary>Counts that only ever grow: levels and scores, payments, and the counters of the play log and of attribution.</summary>
    private static readonly string[] Rising =
    [
        PrefKeys.PassedLevel.Name, PrefKeys.StorePurchases.Name, StoreRecords.OrdersKey, PrefKeys.Purchases.Name,
        PrefKeys.DollarsSpent.Name, PrefKeys.DaysPlayed.Name, PrefKeys.Videos.Name, PrefKeys.Interstitials.Name,
        PrefKeys.MovePurchases.Name,
        .. OfEachLevel(level => PrefKeys.LevelScore[level].Name), .. OfEachLevel(level => PrefKeys.LevelWins[level].Name),
    ];

    private static readonly string[] Stars = [.. OfEachLevel(level => PrefKeys.LevelStar[level].Name)];

    private readonly HashSet<string> setAside = [];

    /// <summary>What the last check read, or null before the first and while there is no save.</summary>
    public SaveReading? Last { get; private set; }

    /// <summary>Purchases that were unfinished at the last check.</summary>
    public IReadOnlyList<string> Unfinished => Last == null ? [] : UnfinishedIn(Last);

    private string SavePath => Path.Combine(profile, SaveFile.FileName);
    private string CopyPath => Path.Combine(profile, SaveFile.CopyName);

    /// <summary>Reads the save and its copy, and says what is wrong.</summary>
    /// <param name="afterStart">The game has started and played since the last check, so it has granted what was unfinished.</param>
    /// <param name="ownOrders">All purchases came from the local store, so that orders, grants and unfinished ones must agree.</param>
    public List<string> Check(bool afterStart = false, bool ownOrders = true)
    {
        var faults = new List<string>();
        foreach (var file in Directory.Exists(profile) ? Directory.EnumerateFiles(profile, "*.damaged-*") : [])
        {
            if (setAside.Add(file))
                faults.Add($"the game found its save damaged and set it aside as {Path.GetFileName(file)}");
        }
        var now = SaveReading.Read(SavePath, faults);
        var copy = SaveReading.Read(CopyPath, faults);
        if (now == null && File.Exists(CopyPath) && !File.Exists(SavePath))
            faults.Add($"{SaveFile.FileName} is missing beside its copy");
        if (now == null && Last != null && faults.Count == 0)
            faults.Add($"{SaveFile.FileName} has vanished");
        foreach (var (reading, name) in new[] { (now, SaveFile.FileName), (copy, SaveFile.CopyName) })
        {
            if (reading != null)
                faults.AddRange(CheckAlone(reading, ownOrders).Select(fault => $"{name}: {fault}"));
        }
        if (now != null && Last != null)
            faults.AddRange(Compare(Last, now, afterStart));
        Last = now ?? Last;
        return faults;
    }

    /// <summary>The granted tokens, in the order in which they were granted.</summary>
    public static List<string> Tokens(SaveReading save)
    {
        var grants = (int)save.Whole(PrefKeys.StorePurchases.Name);
        return [.. Enumerable.Range(0, grants).Select(grant => save.Text(PrefKeys.PurchaseToken[grant].Name))];
    }

    public static List<string> UnfinishedIn(SaveReading save) =>
        [.. save.Text(StoreRecords.UnfinishedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    private static IEnumerable<string> OfEachLevel(Func<int, string> key) => Enumerable.Range(1, DataManager.iLevelMax).Select(key);

    private static string TokenOf(string purchase) => purchase.Split('#') is [_, _, _, var token, ..] ? token : purchase;

    private static IEnumerable<string> CheckAlone(SaveReading save, bool ownOrders)
    {
        foreach (var stock in SoakGame.Stocks.Select(stock => stock.Name))
        {
            if (save.Number(stock) < 0)
                yield return $"{stock} is {save.Values[stock]}";
        }
        var tokens = Tokens(save);
        foreach (var twice in tokens.GroupBy(token => token).Where(same => same.Count() > 1))
            yield return $"the token {twice.Key} was granted {twice.Count()} times";
        foreach (var token in tokens.Distinct().Where(token => save.Text(token) != Granted))
            yield return token.Length == 0 ? "a grant has no token" : $"the granted token {token} is not marked";
        if (!ownOrders)
            yield break;
        var orders = save.Whole(StoreRecords.OrdersKey);
        var pending = UnfinishedIn(save).Select(TokenOf).ToList();
        var known = tokens.Concat(pending).ToHashSet();
        foreach (var order in Enumerable.Range(1, (int)orders).Select(number => $"{StoreRecords.TokenPrefix}{number}"))
        {
            if (!known.Contains(order))
                yield return $"the order {order} was neither granted nor is it unfinished";
        }
        // The store is told that a purchase is finished once its grant is saved, so a kill between the two leaves it both.
        var waiting = pending.Count(token => !tokens.Contains(token));
        if (orders != tokens.Count + waiting)
            yield return $"{orders} orders, but {tokens.Count} grants and {waiting} unfinished";
    }

    private IEnumerable<string> Compare(SaveReading before, SaveReading now, bool afterStart)
    {
        foreach (var key in Rising.Concat(starsFollowScores ? Stars : []).Where(key => now.Number(key) < before.Number(key)))
            yield return $"{key} went down from {before.Values[key]} to {now.Values.GetValueOrDefault(key) ?? "nothing"}";
        var (earlier, later) = (Tokens(before), Tokens(now));
        if (!later.Take(earlier.Count).SequenceEqual(earlier))
            yield return "the list of granted tokens was changed, and not only added to";
        if (!afterStart)
            yield break;
        var stillUnfinished = UnfinishedIn(now).Select(TokenOf).ToHashSet();
        foreach (var token in UnfinishedIn(before).Select(TokenOf))
        {
            var grants = later.Count(granted => granted == token);
            if (grants != 1)
                yield return $"the unfinished {token} was granted {grants} times by the next start";
            // One granted before is finished in the step that delivers it again; a new grant is finished a step later.
            else if (stillUnfinished.Contains(token) && earlier.Contains(token))
                yield return $"the unfinished {token} was granted by the next start, and is still unfinished";
        }
    }
}
