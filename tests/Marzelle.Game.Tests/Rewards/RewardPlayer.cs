using System.Globalization;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Rewards;

/// <summary>A player on the map, whose game can be restarted, and who counts what each reward really brings.</summary>
internal sealed class RewardPlayer : IDisposable
{
    public const int Day = 24 * 60 * 60;

    private const int SecondsPerHalfHour = 30 * 60;

    private readonly TempFolder folder = new();
    private readonly SteppedTime time = new();

    public RewardPlayer(string setUp = "") => Start($"set DB_Anewuser 1 \n set DB_iNowPassLevelID 32 \n {setUp}");

    public Driver Game { get; private set; } = null!;

    public void Restart(int secondsLater = 0)
    {
        Game.Quit();
        Game.Dispose();
        time.Jump(TimeSpan.FromSeconds(secondsLater));
        Start("");
    }

    /// <summary>Goes to the map and closes what opens there.</summary>
    public void ReturnToMap()
    {
        Game.GoTo(EnumSceneType.LevelScene);
        Game.Wait(3);
        Game.ClosePopUps();
        Game.Wait(1);
    }

    public void ReplaceLevel(int number, TextLevel level) => folder.Write($"assets/{LevelFile.Folder}lv{number}.txt", level.ToJson());

    /// <summary>The prizes that are pictured under a node, read from their icons and their counts.</summary>
    public static List<Prize> Pictured(Node node) =>
        [.. node.Descendants().Where(each => each is { Name: "PropIcon", IsShown: true }).Select(icon => PrizeOn(icon.Parent!))];

    /// <summary>Reads a node whose first child is a reward's icon and whose second is its count.</summary>
    public static Prize PrizeOn(Node node) => new(
        int.Parse(node.Children[0].Get<Image>().Source!.Split('_')[^1], CultureInfo.InvariantCulture),
        int.Parse(node.Children[1].Get<Label>().Text[1..], CultureInfo.InvariantCulture));

    /// <summary>Prizes as they add up in a player's hands, where an hour of lives is two half hours.</summary>
    public static List<Prize> Total(IEnumerable<Prize> prizes) =>
    [
        .. prizes.Select(prize => prize.Code == RewardTypeCode.InfiniteHours ? HalfHours(2 * prize.Count) : prize)
            .GroupBy(prize => prize.Code, (code, same) => new Prize(code, same.Sum(prize => prize.Count)))
            .Where(prize => prize.Count != 0).OrderBy(prize => prize.Code),
    ];

    public List<Prize> Pictured(string name) => Pictured(Game.Find(name));

    public List<Prize> Gains(string script) => Gains(() => Game.Run(script));

    /// <summary>What the player owns more after something that takes no more than a few minutes.</summary>
    public List<Prize> Gains(Action action)
    {
        var (before, endlessBefore) = (Owned(), UserManager.Instance.getLoveInfinite());
        action();
        var halfHours = (int)MathF.Round((float)(UserManager.Instance.getLoveInfinite() - endlessBefore) / SecondsPerHalfHour);
        return Total([.. Owned(), .. before.Select(had => had with { Count = -had.Count }), HalfHours(halfHours)]);
    }

    public void Pays(IEnumerable<Prize> shown, string script)
    {
        Assert.NotEmpty(shown);
        Assert.Equal(Total(shown), Gains(script));
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }

    private static Prize HalfHours(int count) => new(RewardTypeCode.InfiniteHalfHours, count);

    private static List<Prize> Owned() =>
    [
        new(RewardTypeCode.Coins, UserManager.Instance.getGold()),
        new(RewardTypeCode.Lives, UserManager.Instance.getPower()),
        .. Enumerable.Range(1, RewardTypeCode.RainbowStar).Where(code => BoosterInfo.OfRewardCode(code) != null)
            .Select(code => new Prize(code, UserManager.Instance.GetSkill(BoosterInfo.OfRewardCode(code)!.Kind))),
    ];

    private void Start(string setUp)
    {
        Game = new Driver(new LaunchOptions { DataDir = folder.Path, Seed = time.GetUtcNow().DayOfYear }) { Time = time };
        Game.Run(setUp);
        ReturnToMap();
    }
}
