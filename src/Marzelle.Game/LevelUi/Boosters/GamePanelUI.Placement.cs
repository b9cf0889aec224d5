using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

// The boosters brought into a level arrive one by one in its opening seconds.
public sealed partial class GamePanelUI
{
    private const float FirstPlacementSeconds = 4;
    private const float PlacementSeconds = 2;
    private const float PlacementFlight = 0.8f;
    private const int BoughtMoves = 5;
    private const int LastPlacedColour = 5;

    /// <summary>The flag in the game's data that asks for a booster.</summary>
    private delegate ref bool Choice();

    private static SkillType AnyStripes => Chance.Rules.Range(0, 1000) < 500 ? SkillType.H_SKILL : SkillType.V_SKILL;

    /// <summary>The cells that may receive a special, row by row from the bottom.</summary>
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
        Schedule(() => ref data.bSelectPlaySkill1, BadRewardadd5);
        Schedule(() => ref data.bSelectPlaySkill3, () => FlySpecial(SkillType.C_SKILL, Put_SkillType.play3));
        Schedule(() => ref data.bSelectPlaySkill2, () => FlySpecial(AnyStripes, Put_SkillType.play2));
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

    /// <summary>Shows the five-moves booster, whose star then flies to the counter.</summary>
    private void BadRewardadd5()
    {
        SoundController.Sound.MustExist().playNow(Sfx.Add5moves);
        LevelManager.ilevelMove += BoughtMoves;
        LevelManager.ifiveadd = 1;
        var layer = Node.Canvas("fx_addmove", DrawOrder.Flying);
        var badge = layer.Picture("AddMove5", RewardTypeCode.Icon(RewardTypeCode.FiveMoves)).Node;
        Particles.Burst(EffectStyles.RainbowStars, layer);
        badge.Scale = Vector2.Zero;
        badge.FadeTo(0, 0.5f).Ease(Ease.OutSine).Delay(1.3f);
        badge.Sequence(Beat(1.5f, Ease.OutSine), Beat(1, Ease.InSine)).Pause(0.83f)
            .Append(Beat(0.8f, Ease.OutSine)).Append(Beat(2, Ease.InSine))
            .Then(() => star_fly5(layer));

        Tween Beat(float scale, Ease ease) => badge.ScaleTo(scale, 0.17f).Ease(ease);
    }

    private void star_fly5(Node layer)
    {
        UserManager.Instance.DelSkillConut(Put_SkillType.play1);
        var star = layer.Picture("fx_star_fly", Icons.Star, 0, 0, 84).Node;
        star.RotateTo(360, PlacementFlight);
        star.MoveTo(layer.ScreenToLocal(ImgMovesBg.ScreenPosition), PlacementFlight).Ease(Ease.InSine).Then(() =>
        {
            Particles.Burst(EffectStyles.Stars, layer, star.Position).Color = EffectStyles.Gold;
            star.Destroy();
            layer.Destroy(afterSeconds: 1);
            UpdateMove(BoughtMoves);
        });
    }

    private void UpdateMove(int imove)
    {
        LevelManager.iNowMove += imove;
        SetMovesView(LevelManager.iNowMove);
    }
}
