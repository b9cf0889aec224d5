using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// Following the finger while a booster is armed.
public sealed partial class SkillLevel
{
    /// <summary>The piece that the booster goes to if the finger lifts now.</summary>
    private CandyObj? LastSelectCandy;

    protected override void Update()
    {
        // The tail of the last move can still win the level after a booster has been armed.
        if (PassLevel.isWinFlag)
            CloseSkill();
        if (!bskill_spoon || UI.Instance.GetUICount() > 0 || !(Pointer.IsHeld || Pointer.WentUp))
            return;
        var touched = CandySpawner.spawn.MustExist().CandyTouchChecker(Pointer.Position);
        if (touched == null || !BoosterTargets.CanAim(touched))
            Select(null);
        else if (!BoosterTargets.IsCovered(touched))
            Select(touched);

        // A covered piece is never selected, but the finger that brings a selection onto it gives it the booster.
        if (Pointer.WentUp && LastSelectCandy != null && touched != null)
        {
            Select(null);
            KillCandy(touched);
        }
    }

    private void Select(CandyObj? piece)
    {
        if (piece == LastSelectCandy)
            return;
        if (LastSelectCandy != null)
            HideSkillTip(LastSelectCandy);
        LastSelectCandy = piece;
        if (piece != null)
            ShowSkillTip(piece);
    }

    private void ShowSkillTip(CandyObj piece) => Effects[put_SkillType].Aim(piece);

    /// <summary>Lights the row and the column that the brush would clear.</summary>
    private static void ShowBrush(GridPos cell)
    {
        var cross = BoosterTargets.InRow(cell.Row).Concat(BoosterTargets.InColumn(cell.Col));
        foreach (var piece in cross.Where(piece => piece.candy.Key is not (PieceKeys.Machine or PieceKeys.Wheel)))
            piece.ShowCellTips();
    }

    /// <summary>Lights the candies that the dropper would take.</summary>
    private static void ShowDropper(CandyObj aimed)
    {
        foreach (var piece in BoosterTargets.OfSameColour(aimed.candy.Row))
            piece.ShowCellTips();
    }

    private static void HideSkillTip(CandyObj piece)
    {
        piece.HideTips();
        HideAllSkillBg();
    }

    private static void HideAllSkillBg()
    {
        foreach (var piece in LiveBoard.Pieces)
            piece.HideCellTips();
    }
}
