/*
 * Plays the five-moves booster as a chain: Place starts the badge's animation, its end launches
 * the star, and the star's landing adds the moves to the counter. The whole chain draws on one
 * canvas layer, which the landing destroys.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

// Five moves come first: their badge swells in the middle of the board, and a star carries them to the counter.
public sealed partial class GamePanelUI
{
    private const int BoughtMoves = 5;

    /// <summary>Shows the five-moves booster, whose star then flies to the counter.</summary>
    private void BadRewardadd5(BoosterInfo booster)
    {
        SoundController.Sound.MustExist().playNow(Sfx.Add5moves);
        // The level's total rises at once, while the moves left rise only when the star lands, in
        // UpdateMove.
        LevelManager.ilevelMove += BoughtMoves;
        LevelManager.ifiveadd = 1;
        var layer = Node.Canvas("fx_addmove", DrawOrder.Flying);
        var badge = layer.Picture("AddMove5", booster.Picture).Node;
        Particles.Burst(EffectStyles.RainbowStars, layer);
        badge.Scale = Vector2.Zero;
        badge.FadeTo(0, 0.5f).Ease(Ease.OutSine).Delay(1.3f);
        // Two beats of 0.17 s, a pause of 0.83 s and two more beats launch the star after about
        // 1.5 s, while the badge is still fading.
        badge.Sequence(Beat(1.5f, Ease.OutSine), Beat(1, Ease.InSine)).Pause(0.83f)
            .Append(Beat(0.8f, Ease.OutSine)).Append(Beat(2, Ease.InSine))
            .Then(() => star_fly5(layer, booster));

        Tween Beat(float scale, Ease ease) => badge.ScaleTo(scale, 0.17f).Ease(ease);
    }

    private void star_fly5(Node layer, BoosterInfo booster)
    {
        // The booster is spent as the star sets off, before the moves are counted.
        UserManager.Instance.DelSkillConut(booster.Kind);
        var star = layer.Picture("fx_star_fly", Icons.Star, 0, 0, 84).Node;
        star.RotateTo(360, PlacementFlight);
        star.MoveTo(layer.ScreenToLocal(ImgMovesBg.ScreenPosition), PlacementFlight).Ease(Ease.InSine).Then(() =>
        {
            Particles.Burst(EffectStyles.Stars, layer, star.Position).Color = EffectStyles.Gold;
            star.Destroy();
            // The layer outlives the star by a second, because the burst just started is drawn on
            // it.
            layer.Destroy(afterSeconds: 1);
            UpdateMove(BoughtMoves);
        });
    }

    private void UpdateMove(int imove)
    {
        LevelManager.iNowMove += imove;
        SetMovesView(LevelManager.iNowMove);
    }

    /// <summary>
    /// FindPlacements creates this by reflection, so the constructor must take no arguments and the
    /// turn must be unique.
    /// </summary>
    private sealed class FiveMoves() : Placement(Put_SkillType.play1, turn: 1)
    {
        public override void Place(GamePanelUI hud) => hud.BadRewardadd5(BoosterInfo.Of(Kind)!);
    }
}
