namespace Marzelle.Engine;

/// <summary>A kind of particle effect. Distances are pixels, and pairs are ranges to draw from.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>How many are thrown at once; for a stream, how many are in the air.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Emits without end, in place of one burst.</summary>
    public bool Stream { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (80, 240);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Scale { get; init; } = (0.5f, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>The box in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward pull, in pixels a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their speed; 0 for never.</summary>
    public float Drag { get; init; }

    /// <summary>The scale at the end of life, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>Colours to draw from; when empty, the component's own.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];
}
