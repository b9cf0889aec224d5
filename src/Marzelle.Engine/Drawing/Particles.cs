using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>Particles around an object. Each is a function of its age, so they cost nothing until they are drawn.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private const float FadeIn = 0.06f;
    private const float FadeOut = 0.4f;

    private readonly Picture? picture = Assets.Picture(style.Picture);
    private readonly int seed = Chance.Decor.Range(0, int.MaxValue);
    private double startedAt;

    /// <summary>One burst on an object of its own, which is destroyed when the last particle is gone.</summary>
    public static Particles Burst(ParticleStyle style, Node? parent, Vector2 position = default)
    {
        var node = new Node("particles", parent, position);
        node.Destroy(style.Life.Max);
        return node.Add(new Particles(style));
    }

    protected internal override void OnEnable() => startedAt = Clock.Time;

    internal override void Draw(Painter painter)
    {
        // Threads that draw bands of one window may meet here, each with a painter and a swarm of its own.
        var swarm = painter.SwarmOf(style.Count);
        for (var i = 0; i < style.Count && picture != null; i++)
        {
            if (Place(i) is { } placed)
                swarm.Add(placed.Position, placed.Rotation, placed.Scale, placed.Color.ToSkia(placed.Alpha * painter.Alpha));
        }
        if (!swarm.IsEmpty)
            painter.Draw(picture!, swarm);
    }

    internal override SKRect Survey(Painter painter, Appearance look)
    {
        look.Add(Clock.Time);
        var reach = SKRect.Empty;
        for (var i = 0; i < style.Count && picture != null; i++)
        {
            if (Place(i) is not { } placed)
                continue;
            // However it is turned, a copy stays within the circle through its corners.
            var radius = picture.Size.Length() / 2 * placed.Scale;
            var (x, y) = (placed.Position.X, -placed.Position.Y);
            var box = new SKRect(x - radius, y - radius, x + radius, y + radius);
            reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
        }
        return reach;
    }

    /// <summary>Where the particle of that number is now, if it is alive.</summary>
    private Placed? Place(int i)
    {
        var age = Clock.Time - startedAt - (style.Stream ? style.Life.Max * i / style.Count : 0);
        var round = style.Stream ? (int)(age / style.Life.Max) : 0;
        return age >= 0 ? Place(Chance.Scatter(seed, i + round * style.Count), (float)(age - round * (double)style.Life.Max)) : null;
    }

    private Placed? Place(int particle, float age)
    {
        var draws = 0;
        var progress = age / Next(style.Life);
        if (progress >= 1)
            return null;
        var direction = Next(style.Direction);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(direction));
        var travelled = Next(style.Speed) * (style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age);
        var position = style.Area * new Vector2(Next((-0.5f, 0.5f)), Next((-0.5f, 0.5f)))
            + new Vector2(cos * travelled, sin * travelled - style.Gravity * age * age / 2);
        var rotation = style.Spin == default ? 0 : Next((0, 360)) + Next(style.Spin) * age;
        var scale = Next(style.Scale) * float.Lerp(1, style.EndScale, progress);
        var color = style.Colors.Count > 0 ? style.Colors[particle % style.Colors.Count] : Color;
        var alpha = Math.Min(1, Math.Min(style.Stream ? progress / FadeIn : 1, (1 - progress) / FadeOut));
        return new Placed(position, rotation, scale, color, alpha);

        float Next((float Min, float Max) range) =>
            float.Lerp(range.Min, range.Max, Chance.Scatter(particle, ++draws) / (float)int.MaxValue);
    }

    private readonly record struct Placed(Vector2 Position, float Rotation, float Scale, Color Color, float Alpha);
}
