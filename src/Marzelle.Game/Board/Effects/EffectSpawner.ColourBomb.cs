using static Marzelle.Game.Board.EffectStyles;

namespace Marzelle.Game.Board;

/// <summary>The moments of a colour bomb's show.</summary>
public enum BombParticle
{
    ColorStart,
    ColorDown,
    ColorTop,
    ColorEnd,
    ColorTarget,
    CC,
}

public sealed partial class EffectSpawner
{
    private const float BoltLength = 2.56f;
    private const float StrikeInterval = 0.05f;
    private const float StormCalm = 1;

    /// <summary>The glitter that a colour bomb wears for as long as it lives.</summary>
    public void PlayCCRound(Node render) => render.Child("ColorRound").Add(new Particles(Twinkle));

    /// <param name="seconds">How long the moment lasts, if it is one that goes on.</param>
    public void PlayParticularParticle(BombParticle particle, Vector2 at, float seconds)
    {
        switch (particle)
        {
            case BombParticle.ColorStart:
                Flare(Shockwave, at, Color.White, 1.6f, 0.1f, 0.4f);
                break;
            case BombParticle.ColorDown:
                Flare(Ring, at, Gold, 0.4f, 2.2f, 0.6f);
                break;
            case BombParticle.ColorTop:
                Scatter(RainbowStars, at, Color.White);
                break;
            case BombParticle.ColorEnd:
                Flare(Burst, at, Color.White, 0.4f, 2, 0.4f);
                Flare(Shockwave, at, Gold, 0.2f, 1.8f, 0.5f);
                break;
            case BombParticle.ColorTarget:
                Flare(Ring, at, Gold, 0.9f, 0.6f, 0.5f);
                Scatter(Sparks, at, Gold);
                break;
            case BombParticle.CC:
                Run(Storm(at, seconds));
                break;
        }
    }

    /// <summary>The spinning orb that stands in for a colour bomb while it winds up, too small to see as yet.</summary>
    /// <param name="size">How many cells wide it is when full-grown.</param>
    public Node CreateColourOrb(Vector2 at, float size)
    {
        var orb = new Node("Candy2C", Node, at) { Scale = Vector2.Zero };
        Spin(Show(Rays, orb, Gold, new Vector2(size)), 360, 5);
        Show(Glow, orb, Color.White, new Vector2(size)).ScaleTo(1.4f * size, 0.2f).Loop(yoyo: true);
        Spin(Show(BoardPictures.ColourBomb, orb, Color.White, new Vector2(size)), -360, 0.7f);
        return orb;

        static void Spin(Node node, float degrees, float seconds) => node.RotateTo(degrees, seconds).Ease(Ease.Linear).Loop();
    }

    /// <summary>A colour bomb's ball flies to a cell, with lightning behind it.</summary>
    public void ThrowBall(GridPos from, GridPos to, int candyType, float seconds, Action arrived)
    {
        var (colour, way) = (OfType(candyType), to.Local - from.Local);
        var bolt = Show(Bolt, Node, Color.White, Vector2.Zero);
        bolt.Position = from.Local;
        bolt.Rotation = AngleOf(way);
        bolt.MoveTo(from.Local + way / 2, seconds).Ease(Ease.InSine);
        bolt.ScaleTo(new Vector2(way.Length() / BoltLength, 1), seconds).Ease(Ease.InSine);
        bolt.FadeTo(0, 0.2f).Delay(seconds).Then(bolt.Destroy);

        var ball = new Node("caiqiu_flyball", Node, from.Local) { Scale = new Vector2(0.5f) };
        Show(Glow, ball, colour, Vector2.One);
        Show(Spark, ball, Color.White, new Vector2(1.2f)).RotateTo(360, seconds);
        ball.ScaleTo(1, seconds).Ease(Ease.InSine);
        ball.MoveTo(to.Local, seconds).Ease(Ease.InSine).Then(arrived);
        ball.FadeTo(0, 0.3f).Delay(seconds).Then(ball.Destroy);
    }

    /// <summary>Stars and lightning pour out of a point, ever further, until shortly before the time is up.</summary>
    private Routine Storm(Vector2 at, float seconds)
    {
        var storm = new Node("CandyCCParticle", Node, at);
        storm.SendToBack();
        storm.Add(new Particles(Fountain));
        var raging = seconds - StormCalm;
        storm.FadeTo(0, StormCalm / 2).Delay(raging).Then(storm.Destroy);
        for (var time = 0f; time < raging; time += StrikeInterval)
        {
            var reach = float.Lerp(0.8f, 1.6f, time / raging);
            var angle = Chance.Decor.Range(0f, 360);
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
            var middle = at + new Vector2(cos, sin) * (reach * BoltLength / 2);
            var strike = Flare(Bolt, middle, Chance.Decor.Pick(Rainbow), new Vector2(reach, 2), new Vector2(reach, 1), 0.35f);
            strike.Rotation = angle;
            strike.SendToBack();
            yield return Wait.Seconds(StrikeInterval);
        }
    }
}
