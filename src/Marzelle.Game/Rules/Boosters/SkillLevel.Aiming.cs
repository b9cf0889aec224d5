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
        var touched = CandySpawner.spawn.CandyTouchChecker(Pointer.Position);
        Select(touched != null && BoosterTargets.CanAim(touched) ? touched : null);
        if (Pointer.WentUp && LastSelectCandy is { } chosen)
        {
            Select(null);
            KillCandy(chosen);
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

    private void ShowSkillTip(CandyObj piece)
    {
        if (put_SkillType == Put_SkillType.skill_spoon)
            piece.ShowTips(0);
        foreach (var reached in ReachedFrom(piece.candy))
            reached.ShowCellTips();
    }

    private IEnumerable<CandyObj> ReachedFrom(Candy aimed) => put_SkillType switch
    {
        Put_SkillType.skill_brush => BoosterTargets.InRow(aimed.Position.Row).Concat(BoosterTargets.InColumn(aimed.Position.Col))
            .Where(piece => piece.candy.Key is not (PieceKeys.Machine or PieceKeys.Wheel)),
        Put_SkillType.skill_dropper when BoosterTargets.Accepts(put_SkillType, aimed.Row) => BoosterTargets.OfSameColour(aimed.Row),
        _ => [],
    };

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
