/*
 * Plays a number of days with the pilot and prints a line for each new level and each offer of
 * moves. Play starts a new Driver for each day on the same temporary folder and the same
 * SteppedTime, so the save and the clock carry over. PlayADay runs the pilot up to the day's goal,
 * while a handler on Stepped watches for offers.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>One player's first days, in a save of its own, with the coins held after each new level and at each offer of moves.</summary>
internal sealed class Purse(LaunchOptions options, int levelsADay, int? mapEvery, bool buysMoves)
{
    private readonly SteppedTime time = new();

    private static int Passed => UserManager.Instance.iNowPassLevelID;
    private static int Coins => UserManager.Instance.getGold();

    public void Play(int days)
    {
        var folder = Directory.CreateTempSubdirectory("marzelle-purse-");
        try
        {
            for (var day = 1; day <= days; day++)
            {
                PlayADay(options with { DataDir = folder.FullName }, day);
                time.Jump(TimeSpan.FromDays(1));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void PlayADay(LaunchOptions day, int number)
    {
        using var game = new Driver(day) { Time = time }.Boot();
        var pilot = new Pilot(game) { BuysMoves = buysMoves };
        var wasOffered = false;
        game.Stepped += () =>
        {
            var offered = UI.Instance.TopPanel?.GetUIPanelType() == UIPanelType.LoseBuyStep;
            // The panel stays on top over many steps, and only the first of them prints.
            if (offered && !wasOffered)
            {
                // Worked out from the setting and the coins held, not read back from the game.
                var bought = buysMoves && Coins >= Pilot.MovesPrice ? "bought" : "declined";
                Console.WriteLine($"offer {LevelManager.Instance.iLevelIndex} {Coins} {Pilot.MovesPrice} {bought}");
            }
            wasOffered = offered;
        };
        // The goal is a total over all days: at 10 levels a day, day 3 runs until 30 are passed.
        for (var goal = number * levelsADay; Passed < goal;)
        {
            var next = Passed + 1;
            pilot.Until(() => Passed >= next);
            pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
            Console.WriteLine($"level {next} {Coins} day {number}");
            // Without a mapEvery the remainder is null, which never equals 0, so the panel is left
            // open.
            if (Passed % mapEvery == 0 && Passed < goal)
                game.Press("S_CloseButton");
        }
        if (game.Preferences.Get(PrefKeys.HasPaid) != 0)
            throw new DriveException("The player paid for something.");
    }
}
