using System.Collections.Immutable;
using BindingFlags = System.Reflection.BindingFlags;
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

// The boosters brought into a level arrive one by one in its opening seconds. How each one chosen before the level arrives
// stands in a file of its own, as a placement that is found by its kind.
public sealed partial class GamePanelUI
{
    private const float FirstPlacementSeconds = 4;
    private const float PlacementSeconds = 2;
    private const float PlacementFlight = 0.8f;
    private const int LastPlacedColour = 5;

    /// <summary>The placement of each booster chosen before a level, in the order in which they arrive.</summary>
    private static ImmutableArray<Placement> Placements => Found.Placements;

    /// <summary>The flag in the game's data that asks for a booster.</summary>
    private delegate ref bool Choice();

    private static SkillType AnyStripes => Chance.Rules.Range(0, 1000) < 500 ? SkillType.H_SKILL : SkillType.V_SKILL;

    /// <summary>The cells that may receive a special, row by row from the bottom.</summary>
    /// <remarks>
    /// Only a plain candy may: one that is already special is passed over, though the placement could simply overwrite it.
    /// Boosters land one after another, so a retry's gift or a paid booster that came later would otherwise turn an earlier one
    /// back into a lesser special, and the player would lose what they were given.
    /// </remarks>
    public static List<GridPos> GetBaiMingdan() =>
    [
        .. Enumerable.Range(0, LiveBoard.Size.height).SelectMany(BoosterTargets.InRow)
            .Where(piece => piece is { Top: null, candy: { IsPlain: true, CandyType: <= LastPlacedColour } })
            .Where(piece => piece.candy.Row.Kind != PieceKind.NeverSpecial)
            .Select(piece => piece.candy.Position)
            .Where(cell => GribSpawner.spawn.MustExist().HasCell(cell) && !Guide.action.MustExist().Reserves(cell)),
    ];

    /// <summary>Schedules the chosen boosters, and keeps the player waiting until each has had its turn.</summary>
    private void SetbplayGameSkill()
    {
        var data = DataManager.Instance;
        var delayTime = FirstPlacementSeconds;
        foreach (var placement in Placements)
        {
            var chosen = BoosterInfo.Of(placement.Kind)!.Chosen!;
            Schedule(() => ref chosen(data), () => placement.Place(this));
        }
        Schedule(() => ref data.bSelectPlaySkill4, () => FlySpecial(SkillType.C_SKILL));
        Schedule(() => ref data.bRetrySkill1, () => FlySpecial(AnyStripes));
        Schedule(() => ref data.bRetrySkill2, () => FlySpecial(SkillType.L_SKILL));
        Schedule(() => ref data.bRetrySkill4, () => FlySpecial(SkillType.L_SKILL));
        Schedule(() => ref data.bRetrySkill3, () => FlySpecial(SkillType.T_SKILL));
        data.bplayGameSkill = true;
        After(delayTime, () => data.bplayGameSkill = false);

        void Schedule(Choice isChosen, Action place)
        {
            if (!isChosen())
                return;
            After(delayTime, () =>
            {
                isChosen() = false;
                place();
            });
            delayTime += PlacementSeconds;
        }
    }

    /// <param name="stock">The booster that pays for it. It is spent on landing, so one that finds no cell stays in the stock.</param>
    private static void FlySpecial(SkillType skill, Put_SkillType stock = Put_SkillType.NONE)
    {
        var cells = GetBaiMingdan();
        if (cells.Count == 0)
            return;
        var cell = cells[Chance.Rules.Range(0, cells.Count - 1)];
        SoundController.Sound.MustExist().playNow(skill == SkillType.C_SKILL ? Sfx.AddShillC : Sfx.AddShill);
        var flyer = CandySpawner.spawn.MustExist().CandyParent.Child("PlacedSpecial");
        (flyer.Order, flyer.Scale, flyer.ScreenPosition) = (DrawOrder.Flying, new Vector2(3), Screen.Centre);
        flyer.Rays(0, 0, 150);
        var name = skill == SkillType.C_SKILL ? "Candy5" : "Candy4";
        flyer.Picture(name, BoardPictures.OfSpecial(skill, LiveBoard.PieceAt(cell)!.candy.CandyType));
        flyer.MoveTo(cell.Local, PlacementFlight).Ease(Ease.InSine);
        flyer.ScaleTo(1, PlacementFlight).Ease(Ease.InSine).Then(() =>
        {
            flyer.Destroy();
            changeto(cell, skill, stock);
        });
    }

    /// <summary>A special has landed: it takes over the piece that is now in its cell.</summary>
    private static void changeto(GridPos cell, SkillType skill, Put_SkillType stock)
    {
        if (LiveBoard.PieceAt(cell) is not { } piece)
            return;
        UserManager.Instance.DelSkillConut(stock);
        piece.ChangeToSkill(skill, isCheckNearbyRemove: false, isOver: false, isAddtarget: false);
    }

    /// <summary>Every placement nested in this class. A booster chosen before a level without one fails when the board is first
    /// built, not when it is first chosen.</summary>
    private static ImmutableArray<Placement> FindPlacements()
    {
        Placement[] placements =
        [
            .. typeof(GamePanelUI).GetNestedTypes(BindingFlags.NonPublic)
                .Where(type => type.IsSubclassOf(typeof(Placement)))
                .Select(type => (Placement)Activator.CreateInstance(type, nonPublic: true)!)
                .OrderBy(placement => placement.Turn),
        ];
        if (BoosterInfo.PreLevel.FirstOrDefault(booster => !placements.Any(placement => placement.Kind == booster.Kind)) is { } lacking)
            throw new InvalidOperationException($"The booster {lacking.Kind} has no placement");
        if (placements.CountBy(placement => placement.Turn).FirstOrDefault(turn => turn.Value > 1) is { Value: > 1 } shared)
            throw new InvalidOperationException($"Two placements take turn {shared.Key}");
        return [.. placements];
    }

    // Looked for when the board is first built, for the reason that SkillLevel's effects are.
    private static class Found
    {
        public static readonly ImmutableArray<Placement> Placements = FindPlacements();
    }

    /// <summary>How one booster chosen before a level arrives on the board.</summary>
    /// <param name="kind">The booster, which is spent when it has arrived.</param>
    /// <param name="turn">The chosen boosters arrive one after another, lowest turn first.</param>
    private abstract class Placement(Put_SkillType kind, int turn)
    {
        public Put_SkillType Kind => kind;

        public int Turn => turn;

        public abstract void Place(GamePanelUI hud);
    }
}
