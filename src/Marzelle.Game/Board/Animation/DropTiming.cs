using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>What sends a piece to another cell, which decides how fast it goes.</summary>
public enum DropStyle
{
    /// <summary>A fall from rest, gathering speed.</summary>
    Fall = 1,
    Diagonal = 2,

    /// <summary>A fall that follows on from a landing in the same column.</summary>
    FollowOn = 3,

    /// <summary>The refill of a column that a diagonal slide has taken a piece from.</summary>
    SourceRefill = 4,
    Door = 5,
    Belt = 6,
}

public static class DropTiming
{
    private const float DoorSeconds = 0.13416408f;

    /// <summary>A way shorter than this, about one cell, is given a fifth more time.</summary>
    private const float ShortWay = DataManager.CandySzie + 0.08f;

    /// <summary>A fall shorter than the n-th of these distances has grade n, and takes as long as the grade's square root.</summary>
    private static readonly ImmutableArray<float> GradeLimits = [1, 2, 3, 3.5f, 4, 5, 5.5f, 6.5f];

    public static (float Seconds, Ease Ease) Of(DropStyle style, float distance) => style switch
    {
        DropStyle.Fall => (0.26f * MathF.Sqrt(Grade(distance)), Ease.InSine),
        DropStyle.Diagonal => (0.14f * Stretched(1.05f * distance), Ease.Linear),
        DropStyle.FollowOn => (0.18f * Stretched(distance), Ease.Linear),
        DropStyle.SourceRefill => (0.18f * Stretched(0.9f * distance), Ease.Linear),
        DropStyle.Belt => (0.552f * distance, Ease.Linear),
        _ => (DoorSeconds, Ease.OutQuad),
    };

    private static float Stretched(float distance) => distance < ShortWay ? distance * 1.2f : distance;

    private static int Grade(float distance)
    {
        var grade = 1;
        while (grade <= GradeLimits.Length && distance >= GradeLimits[grade - 1])
            grade++;
        return grade;
    }
}
