/*
 * Shared helpers that set up a board with boosters in stock and then play them by tapping the
 * screen. A test calls Stocked, arms a booster with Arm and spends it with Apply; each returns the
 * board, so the calls chain. The waits give the game time to answer a tap before the test looks.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Rules;

/// <summary>A player's way with the boosters: buttons and fingers.</summary>
internal static class BoosterPlay
{
    public const int FullStock = 2;

    /// <summary>No line, and a move at the bottom left.</summary>
    public const string Candies = "A B C D / C D A B / B A D C / A C A D";

    public static TextBoard Stocked(TextLevel level, Action? prepare = null, bool wait = true, IAudioOutput? audio = null) =>
        new(level, wait: wait, audio: audio, prepare: game =>
    {
        game.WithConsent().Boot();
        foreach (var booster in BoosterInfo.All)
        {
            booster.Unlock();
            DataManager.Instance.SaveDBKey(booster.Stock, FullStock);
        }

        // Runs last, so that a test can empty a stock or lock a booster again after all were
        // filled and unlocked.
        prepare?.Invoke();
    });

    public static int Stock(Put_SkillType kind) => UserManager.Instance.GetSkill(kind);

    public static string ButtonOf(Put_SkillType kind) => BoosterInfo.Of(kind)!.Board!.Button;

    public static TextBoard Touch(this TextBoard board, string name)
    {
        board.Game.Tap(name);
        board.Game.Wait(0.6f);
        return board;
    }

    public static TextBoard Arm(this TextBoard board, Put_SkillType kind) => board.Touch(ButtonOf(kind));

    /// <summary>
    /// Needs an armed booster to have an effect. Rows count from the bottom: in Candies, row 1 and
    /// column 1 is the A of "B A D C".
    /// </summary>
    public static TextBoard Apply(this TextBoard board, int row, int col)
    {
        board.Game.Tap(board[row, col].Node.ScreenPosition);
        board.Game.Wait(3);
        return board.Settle();
    }
}
