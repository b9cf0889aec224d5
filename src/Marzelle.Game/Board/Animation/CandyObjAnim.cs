using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>
/// Plays the movements of a piece. It sits on the piece's sprite; the end of each movement hands the piece back, which is
/// how the board knows that it is still.
/// </summary>
public sealed partial class CandyObjAnim(CandyObj candyObjScript) : Component
{
    /// <summary>Board units a second.</summary>
    private const float Speed = 4;
    private const float SwapShare = 0.78f;
    private const float SwapLead = 0.02f;
    private const float PathSpeed = Speed * 1.3f;
    private const float RecoilDistance = 0.12f;
    private const float RecoilSeconds = 0.15f;
    private const float BumpDistance = 0.1f;
    private const float WiggleSeconds = 0.07f;

    private static readonly Rebound RefusedSwap = new(Seconds: 0.105f, BackAt: 0.185f, Swell: 1.7f, SettleAt: 0.227f);
    private static readonly Rebound WallBump = new(Seconds: 0.15f, BackAt: 0.25f, Swell: 1.2f, SettleAt: 0.31f);

    private Tween? travel;

    private Node Piece => candyObjScript.Node;
    private Node Sprite => Node;

    /// <summary>How long after a swap its match is looked for: just after the pieces have arrived.</summary>
    public static float GetOneTime() => DataManager.CandySzie / Speed - SwapLead;

    /// <summary>Stops the shakes and puts sprite and piece back in shape.</summary>
    public void Reset()
    {
        onShaking = IsFouronShaking = false;
        Sprite.Scale = Piece.Scale = Vector2.One;
        Sprite.Position = candyObjScript.GetImgPostion();
    }

    internal void MoveTo(Vector2 position)
    {
        var seconds = Vector2.Distance(Piece.Position, position) / Speed * SwapShare;
        Travel(Piece.MoveTo(position, seconds).Ease(Ease.Linear)).Then(candyObjScript.MoveEnd);
    }

    /// <summary>A refused swap: over to the other piece and back.</summary>
    internal void Exchange(Vector2 other, bool isSelect) => PlayRebound(other, RefusedSwap, isSelect);

    /// <summary>A swipe against a wall: a short bump and back.</summary>
    internal void Exchange2(GridPos step, bool isSelect) =>
        PlayRebound(Piece.Position + new Vector2(step.Col, step.Row) * BumpDistance, WallBump, isSelect);

    /// <summary>Travels straight to the piece's cell.</summary>
    internal void IEDrop(DropStyle type)
    {
        var target = candyObjScript.candy.Position.Local;
        var (seconds, ease) = DropTiming.Of(type, Vector2.Distance(Piece.Position, target));
        Travel(Piece.MoveTo(target, seconds).Ease(ease)).Then(candyObjScript.DropEnd);
    }

    /// <summary>Follows a path, and at its end recoils along the last leg.</summary>
    internal void IEDrop2(Vector2 OldPos, Vector2[] vPos, int iCount)
    {
        var end = vPos[^1];
        var recoil = SetDirection(end, vPos.LastOrDefault(point => point != end, OldPos)) * RecoilDistance;
        Travel(Piece.MoveAlong(vPos, DataManager.CandySzie * iCount / PathSpeed).Ease(Ease.InSine)).Then(() => RoundMoveEndStyle(recoil));
    }

    /// <summary>The landing: the column behind falls on at once, and a piece that stays put starts the next match pass.</summary>
    internal void PlayMoveEnd()
    {
        StillSprite();
        candyObjScript.DropEndAnimChangeState();
        DropController.Controlle.MustExist().fallExistingByCol(candyObjScript.candy.Position.Col, DropStyle.FollowOn);
        DropController.Controlle.MustExist().DropFunctionMerge2();
        if (candyObjScript.candy.State != CandyState.NONE)
            return;
        MoveEndStyle();
        RemoveControlle.Controlle.MustExist().Check();
    }

    /// <summary>The way in which a piece recoils at the end of a path, given its last leg.</summary>
    private static Vector2 SetDirection(Vector2 end, Vector2 previous) =>
        new(-Math.Sign(end.X - previous.X), Math.Sign(end.Y - previous.Y));

    /// <summary>The bounce of a landing.</summary>
    private void MoveEndStyle() => Sprite.Sequence(
        Sprite.MoveYTo(0.06f, 0.07f).Ease(Ease.OutSine),
        Sprite.MoveYTo(0, 0.06f).Ease(Ease.InSine),
        Sprite.MoveYTo(0.01f, 0.05f).Ease(Ease.OutSine),
        Sprite.MoveYTo(0, 0.04f).Ease(Ease.InSine));

    private void RoundMoveEndStyle(Vector2 recoil)
    {
        Sprite.MoveTo(recoil, RecoilSeconds).Ease(Ease.OutSine);
        Sprite.MoveTo(Vector2.Zero, RecoilSeconds).Ease(Ease.Linear).Delay(RecoilSeconds);
        HoldFor(2 * RecoilSeconds).Then(candyObjScript.DropEndAnimChangeState);
    }

    private void PlayRebound(Vector2 target, Rebound timing, bool isSelect)
    {
        if (isSelect)
            Sprite.Order = BoardOrder.SwappedPiece;
        var (home, half) = (Piece.Position, timing.Seconds / 2);
        Piece.ScaleTo(timing.Swell, half);
        Piece.ScaleTo(1, half).Delay(half);
        Piece.ScaleTo(timing.Swell, half).Delay(timing.BackAt);
        Piece.ScaleTo(1, half).Delay(timing.SettleAt);
        Piece.MoveTo(target, timing.Seconds);
        Travel(Piece.MoveTo(home, timing.Seconds).Delay(timing.BackAt)).Then(Wiggle);
    }

    private void Wiggle()
    {
        Sprite.Order = BoardOrder.Piece;
        Piece.Sequence(Piece.RotateTo(20, WiggleSeconds), Piece.RotateTo(-15, WiggleSeconds), Piece.RotateTo(0, WiggleSeconds));
        HoldFor(3 * WiggleSeconds).Then(candyObjScript.MoveEnd);
    }

    /// <summary>Makes a tween the one movement whose end frees the piece, so that an overtaken one cannot free it early.</summary>
    private Tween Travel(Tween tween)
    {
        candyObjScript.LeaveEntry();
        travel?.Kill();
        StillSprite();
        return travel = tween;
    }

    /// <summary>Keeps the piece busy. The wait is the piece's and not the sprite's, whose tweens any effect may cut short.</summary>
    private Tween HoldFor(float seconds) => travel = Piece.Animate(seconds, static _ => { });

    private void StillSprite()
    {
        Sprite.KillTweens();
        Sprite.Scale = Vector2.One;
        Sprite.Position = candyObjScript.GetImgPostion();
    }

    /// <summary>There and back again, swelling on each leg.</summary>
    private readonly record struct Rebound(float Seconds, float BackAt, float Swell, float SettleAt);
}
