using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>The spoon lifted over a piece that it cannot take: the piece shakes, the bubble says why, the spoon stays armed.</summary>
    [View]
    internal static void BoosterRefused(Driver game)
    {
        // Level 35's pies stand still, and a spoon cannot take them.
        game.Run(Veteran).Run("level 35\nuntil ready\nwait 1");
        game.Tap($"Skill{(int)Put_SkillType.skill_spoon}_Btn");
        game.Wait(0.6f);
        CandyObj? refusing = null;
        foreach (var piece in LiveBoard.Pieces)
            refusing ??= BoosterTargets.CanAim(piece) ? null : piece;
        game.Tap((refusing ?? throw new InvalidOperationException("Level 35 has no piece that a spoon refuses.")).Node.ScreenPosition);
        game.Wait(0.1f);
    }

    /// <summary>The spoon armed while the hint blinks: the hint goes, since a tap now aims the spoon.</summary>
    [View]
    internal static void BoosterArmed(Driver game)
    {
        game.Run(Veteran).Run($"level {NextLevel}\nuntil ready");
        game.Until(() => game.FindAll("Tips").Any(), "a hint");
        game.Wait(0.3f);
        game.Tap($"Skill{(int)Put_SkillType.skill_spoon}_Btn");
        game.Wait(0.6f);
    }

    /// <summary>The toast that follows a finished purchase, here five lives.</summary>
    [View]
    internal static void PurchaseToast(Driver game)
    {
        LevelScene(game);
        Show(game, UIPanelType.BuyLives);
        game.Run("press BuyLiveFiveBtn\nwait 0.5\npress Confirm\nwait 1.2");
    }

    /// <summary>A life sent from its friend's row: the row says "Sent" and a toast says that the lives went.</summary>
    [View]
    internal static void LivesSentToast(Driver game)
    {
        Lives(game);
        game.Wait(1);
        game.Tap(game.Buttons.First(button => button.Node.Name == "AskByOne_btn").Node.ScreenPosition);
        game.Wait(1.5f);
    }
}
