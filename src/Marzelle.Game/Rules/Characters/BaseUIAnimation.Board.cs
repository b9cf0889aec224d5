using System.Collections.Immutable;
using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Core;

// The recipes of the board scene: goal flights, boxes and bubbles, and the reshuffle.
public sealed partial class BaseUIAnimation
{
    private const float ShortestFlight = 4.3f;
    private const float FlightSpeed = 5;

    /// <summary>The hops of a shaken box: a height (null for where it stood), a duration and a start.</summary>
    private static readonly ImmutableArray<(float? Y, float Seconds, float Start)> BoxHops =
        [(0.3f, 0.12f, 0), (null, 0.12f, 0.12f), (0.2f, 0.12f, 0.24f), (null, 0.06f, 0.3f), (0.1f, 0.06f, 0.36f), (null, 0.06f, 0.42f)];

    /// <summary>The wobble of a gathered piece about its full size.</summary>
    private static readonly ImmutableArray<(Vector2 Stretch, float Start, Ease Ease)> GatherWobble =
    [
        (new(-0.25f, 0.25f), 0.35f, Ease.InSine), (new(0.2f, -0.2f), 0.45f, Ease.OutSine),
        (new(-0.1f, 0.1f), 0.55f, Ease.InSine), (new(0.1f, -0.1f), 0.65f, Ease.OutSine),
    ];

    /// <summary>Goal icons in the air.</summary>
    public int flyCount { get; set; }

    /// <summary>Flies a goal icon to its character, who counts it.</summary>
    /// <param name="fspeed">The length of the way, from which the flight takes its time.</param>
    public void FlyAnimation(Node obj, Vector2[] pos, float fspeed, Sprite_cow sprite_cow, bool flagOut, bool isCandy)
    {
        flyCount++;
        if (!isCandy)
            obj.ScaleTo(0.7f, 0.4f).Delay(0.3f).Ease(Ease.InSine);
        Glide(obj, pos, Math.Max(fspeed, ShortestFlight) / FlightSpeed).Delay(isCandy ? 0.1f : 0)
            .Then(() => EndFly(obj, sprite_cow, flagOut));
    }

    public void GatherCakeAnimation(Node gameObj, Action gathered)
    {
        SoundController.Sound.MustExist().play(Sfx.ObstacleAppear);
        Gather(gameObj, 0.8f, 0.2f, Ease.OutSine).Then(gathered);
    }

    public void GatherIceAnimation(Node gameObj, Action gathered) => Gather(gameObj, 1.5f, 0.3f, Ease.InSine).Then(gathered);

    public void BubbleAnimation(Node obj)
    {
        obj.ScaleTo(1.2f, 0.2f).Ease(Ease.OutSine);
        obj.ScaleTo(1, 0.2f).Delay(0.2f).Ease(Ease.InSine);
    }

    public void BoxCreateAnimation(Node obj)
    {
        obj.Scale = new Vector2(0.1f);
        obj.ScaleTo(1.3f, 0.2f);
        obj.ScaleTo(1, 0.1f).Delay(0.2f);
    }

    /// <summary>Tosses a piece into the booster's bowl or, with <paramref name="bAuto"/>, to the middle of the board.</summary>
    public void CandyShuffle(CandyObj piece, Vector2 CenterPos, float fDuration, bool bAuto)
    {
        var from = piece.Node.Position;
        piece.ChangeCandySwitchHigh(true, CandyShuffleParent.PieceOrder);
        if (bAuto)
        {
            var middle = new GridPos(LiveBoard.Size.height - 1, LiveBoard.Size.width - 1).Local / 2;
            Glide(piece.Node, [GetCenterPost(from, middle, 1), middle], fDuration).Then(CandyMoveEnd);
        }
        else
        {
            Glide(piece.Node, [GetCenterPost(from, CenterPos, 5), CenterPos + new Vector2(0, 8), CenterPos], fDuration);
        }
    }

    /// <summary>Tosses a gathered piece to its new cell.</summary>
    public void CandyShuffleOut(CandyObj piece, Vector2 ToPos, float fDuration, bool bauto)
    {
        var from = piece.Node.Position;
        Glide(piece.Node, [GetCenterPost(from, ToPos, bauto ? 2 : 5), ToPos], Vector2.Distance(from, ToPos) / 10 + fDuration);
    }

    private static void CandyMoveEnd() => CandyShuffleParent.action.MustExist().candy_in = true;

    private static Vector2 GetCenterPost(Vector2 start, Vector2 end, float rise) => (start + end) / 2 + new Vector2(0, rise);

    private static Tween Glide(Node obj, Vector2[] path, float seconds) => obj.MoveAlong(path, seconds, curved: true).Ease(Ease.InSine);

    private static Tween Gather(Node obj, float scale, float growSeconds, Ease growth)
    {
        obj.Scale = new Vector2(0.5f);
        obj.ScaleTo(scale, growSeconds).Ease(growth);
        foreach (var (stretch, start, ease) in GatherWobble)
            obj.ScaleTo(new Vector2(scale) + stretch, 0.1f).Delay(start).Ease(ease);
        return obj.ScaleTo(scale, 0.1f).Delay(0.78f).Ease(Ease.InBack);
    }

    private static void BoxShakeAnimation(Box? box)
    {
        if (box is not { IsShaking: false })
            return;
        box.IsShaking = true;
        var rest = box.Node.Y;
        var hops = BoxHops.Select(hop => box.Node.MoveYTo(hop.Y ?? rest, hop.Seconds).Delay(hop.Start)).ToArray();
        hops[^1].Then(() => EndBoxShake(box));
    }

    private static void EndBoxShake(Box box) => box.IsShaking = false;

    private void EndFly(Node candy, Sprite_cow sprite_cow, bool flagOut)
    {
        candy.Destroy();
        flyCount--;
        // A straggler may find that its animal has left with the piece that completed the goal.
        if (!sprite_cow.Exists())
            return;
        sprite_cow.FinishSpriteNumber();
        var levelType = LevelManager.Instance.levelTpye;
        if (levelType == LevelsType.WOLF)
        {
            SoundController.Sound.MustExist().play(Sfx.RoleBossWolfHit, 1000);
            return;
        }
        SoundController.Sound.MustExist().play(Sfx.FlyIn, 200);
        BoxShakeAnimation(sprite_cow.SpriteTmpBox);
        if (flagOut && levelType == LevelsType.COMMON)
            sprite_cow.SpriteMove_Out();
        else if (flagOut)
            sprite_cow.Run(sprite_cow.SpriteEat());
    }
}
