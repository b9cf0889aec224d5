using System.CommandLine;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>
/// What a player who pays no money holds. The pilot takes every gift that comes up and declines every offer, unless told to buy
/// more moves with coins; each morning the game starts afresh and so many new levels are won.
/// </summary>
internal static class PurseCommand
{
    public static Command Create()
    {
        var days = Batch.CountOption("--days", "Days of play, each begun by starting the game", usually: 6);
        var levels = Batch.CountOption("--levels-a-day", "New levels won each day", usually: 10);
        var mapEvery = new Option<int?>("--map-every")
        {
            HelpName = "N",
            Description = "Leaves the start panel for the map after every N new levels, as a player who looks at the map",
        };
        var buysMoves = new Option<bool>("--buys-moves") { Description = "Buys five more moves with coins whenever it can" };
        var command = new Command("purse", "Plays the first days as a player who pays no money, and prints the coins held")
        {
            days, levels, mapEvery, buysMoves,
        };
        command.SetAction(parsed =>
        {
            var options = LaunchOptions.From(parsed);
            new Purse(options, parsed.GetValue(levels), parsed.GetValue(mapEvery), parsed.GetValue(buysMoves)).Play(parsed.GetValue(days));
            return 0;
        });
        return command;
    }
}
