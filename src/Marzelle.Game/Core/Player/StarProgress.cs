namespace Marzelle.Game.Core;

/// <summary>The stars a score has earned, and the fraction of the way to the next one.</summary>
public readonly record struct StarProgress(int Stars, float Progress)
{
    public const int MostStars = UserManager.MostStars;

    /// <summary>A star is earned by passing its threshold; meeting it is not enough.</summary>
    public static StarProgress Of(int score, int one, int two, int three) =>
        score > three ? new(MostStars, 1)
        : score > two ? new(2, Fraction(score, two, three))
        : score > one ? new(1, Fraction(score, one, two))
        : new(0, Fraction(score, 0, one));

    private static float Fraction(int score, int from, int to) => to > from ? (float)(score - from) / (to - from) : 0;
}
