namespace Marzelle.Game.Board;

// What a piece shows when it is made a special, hit by one, or removed.
public sealed partial class CandyObjAnim
{
    private const float PushDistance = 0.15f;
    private const float PushSeconds = 0.25f;
    private const float HopHeight = 0.25f;
    private const float HopSeconds = 0.2f;
    private const float TargetJitter = 0.04f;
    private const float fourShakeOffset = 0.03f;
    private const float SparkSeconds = 2;
    private const float StormSeconds = 5;

    private bool onShaking;

    /// <summary>A bomb's fuse is burning.</summary>
    public bool IsFouronShaking { get; private set; }

    /// <summary>Large pieces take no part in the colour bomb's effects.</summary>
    private bool isUse => candyObjScript.candy.Row.Footprint.Count == 1;

    /// <summary>Pushes the pieces around an area blast outwards. The first busy piece ends the push.</summary>
    public static void PlayBomb1(GridPos centre, IReadOnlyList<CandyObj> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.candy.State != CandyState.NONE)
                return;
            piece.candyObjAnim.Push(piece.candy.Position - centre);
        }
    }

    public void Compose() => Sprite.Sequence(
        Sprite.ScaleTo(1.3f, 0.5f).Ease(Ease.OutSine),
        Sprite.ScaleTo(0.9f, 0.15f),
        Sprite.ScaleTo(1.05f, 0.1f),
        Sprite.ScaleTo(1, 0.1f));

    /// <summary>Hit by a colour bomb's ball: hops, and trembles until it is removed.</summary>
    public void RemoveByC()
    {
        if (!isUse)
            return;
        Sprite.ScaleTo(1.3f, 0.3f).Ease(Ease.OutSine);
        Sprite.ScaleTo(1, HopSeconds).Ease(Ease.InSine).Delay(HopSeconds);
        Sprite.MoveYTo(HopHeight, HopSeconds).Ease(Ease.OutSine);
        Sprite.MoveYTo(0, HopSeconds).Ease(Ease.OutSine).Delay(HopSeconds).Then(CCChake);
        Spark(BombParticle.ColorTarget);
    }

    /// <summary>The second of two colour bombs joins the first, and vanishes into it.</summary>
    public void ColorCCHittedColorCandy(Vector2 position)
    {
        Sprite.Order = BoardOrder.MergingBomb;
        Piece.Sequence(Piece.MoveTo(position, 0.4f), Piece.ScaleTo(1.3f, 0.2f), Piece.ScaleTo(1, 0.2f)).Then(HideSprite);
    }

    /// <summary>A colour bomb goes off: the piece gives way to <paramref name="top"/>, which swells and collapses.</summary>
    public void Color(Node top)
    {
        Spark(BombParticle.ColorStart);
        Piece.ScaleTo(0, 0.3f).Then(() => Dissolve(BombParticle.ColorDown, SparkSeconds));
        top.Scale = Vector2.Zero;
        top.ScaleTo(1, 0.8f).Ease(Ease.Linear).Then(() => Spark(BombParticle.ColorTop));
        top.ScaleTo(0.05f, 0.3f).Ease(Ease.InBack).Delay(1.5f).Then(() => Spark(BombParticle.ColorEnd));
        top.ScaleTo(0, 0.1f).Ease(Ease.InBack).Delay(1.8f).Then(top.Destroy).Then(() =>
        {
            candyObjScript.candy.skillType = SkillType.NONE;
            candyObjScript.candy.isSkillRemove = true;
            candyObjScript.Destroy();
        });
    }

    /// <summary>Two colour bombs wind up.</summary>
    public void ColorDouble(Node top)
    {
        Spark(BombParticle.ColorStart);
        Piece.ScaleTo(0, 0.2f).Then(() => Dissolve(BombParticle.CC, StormSeconds));
        WindUp(top);
    }

    /// <summary>A full colour wheel winds up, and then clears the board.</summary>
    public void QPDouble(Node top)
    {
        candyObjScript.candy.State = CandyState.REMOVE;
        Spark(BombParticle.ColorStart);
        Piece.ScaleTo(1, 0.2f).Then(() => Spark(BombParticle.CC, StormSeconds));
        WindUp(top).Then(EndColorQPEnd);
    }

    internal void PlayRemove()
    {
        var candy = candyObjScript.candy;
        GribSpawner.spawn.MustExist().CellObjArray.At(candy.Position)?.ShowRemove();

        // Where chocolate is the only goal it flies to its collector whole.
        var level = LevelManager.Instance;
        if (candy.Key == PieceKeys.Chocolate && level.isSingleRoom && level.ObjTarget[0].key == PieceKeys.Chocolate)
            return;
        EffectSpawner.spawn.MustExist().PlayRemoveEffect(candy.Position, candy.CandyType);
        if (candy.Row.Kind == PieceKind.BlastStopper)
            Particles.Burst(Debris.Liquorice, Piece.Parent, Piece.Position).Node.Order = BoardOrder.Projectile;
    }

    /// <summary>Starts the tremble of a bomb whose fuse burns.</summary>
    internal void FourShake()
    {
        IsFouronShaking = true;
        Jitter(fourShakeOffset, () => IsFouronShaking);
    }

    /// <summary>Starts the tremble of a piece that a colour bomb has picked.</summary>
    private void CCChake()
    {
        onShaking = true;
        Jitter(TargetJitter, () => onShaking);
    }

    /// <summary>Darts about its place while a flag is set; <paramref name="size"/> is both the reach and the seconds of a dart.</summary>
    private void Jitter(float size, Func<bool> goesOn)
    {
        if (goesOn())
            Sprite.MoveTo(new Vector2(Offset(), Offset()), size).Then(() => Jitter(size, goesOn));
        else
            Sprite.Position = Vector2.Zero;

        float Offset() => Chance.Decor.Range(-size, size);
    }

    private void Push(GridPos away)
    {
        var (candy, rest) = (candyObjScript.candy, candyObjScript.GetImgPostion());
        candy.State = CandyState.MOVING;
        Sprite.MoveTo(rest + new Vector2(Math.Sign(away.Col), Math.Sign(away.Row)) * PushDistance, PushSeconds).Ease(Ease.OutSine);
        Sprite.MoveTo(rest, PushSeconds).Ease(Ease.InSine).Delay(PushSeconds);
        Piece.After(2 * PushSeconds, EndBomb);
    }

    private void EndBomb()
    {
        if (candyObjScript.candy.State == CandyState.MOVING)
            candyObjScript.candy.State = CandyState.NONE;
    }

    private void EndColorQPEnd() => SkillController.Controlle.MustExist().PDestroyQP(candyObjScript.candy.Position);

    private Tween WindUp(Node top)
    {
        top.ScaleTo(1, 1).Ease(Ease.OutSine);
        top.ScaleTo(1.1f, 0.2f).Ease(Ease.OutSine).Delay(1.2f);
        top.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(4).Then(() => Spark(BombParticle.ColorTop)).Then(() => Spark(BombParticle.ColorEnd));
        return top.ScaleTo(0, 0.1f).Ease(Ease.InBack).Delay(4.3f).Then(top.Destroy);
    }

    // Its removal resets the piece's scale, which must not bring the picture back.
    private void HideSprite() => Sprite.Alpha = 0;

    private void Dissolve(BombParticle particle, float seconds)
    {
        HideSprite();
        Spark(particle, seconds);
    }

    private void Spark(BombParticle particle, float seconds = SparkSeconds)
    {
        var at = candyObjScript.candy.Position.Local + candyObjScript.GetImgPostion();
        EffectSpawner.spawn.MustExist().PlayParticularParticle(particle, at, seconds);
    }
}
