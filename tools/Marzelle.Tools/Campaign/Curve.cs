namespace Marzelle.Tools;

/// <summary>How hard each level is meant to be.</summary>
public static class Curve
{
    public const int LastOpeningLevel = 30;

    /// <summary>Every mechanic has been taught by this level.</summary>
    public const int LastLessonBy = 200;

    private const double FirstTen = 0.98, Opening = 0.88, Lesson = 0.9;
    private const double FirstMean = 0.7, LastMean = 0.4, Lowest = 0.28;

    /// <summary>By a level's last digit: a hard level ends each ten, an easy one follows it, and there is a breather half-way.</summary>
    private static readonly double[] SawTooth = [-0.2, 0.2, 0.1, 0.04, 0, -0.06, 0.08, 0, -0.06, -0.1];

    public static bool IsHard(int number) => number > LastOpeningLevel && number % SawTooth.Length == 0;

    /// <summary>From 0 at the end of the opening to 1 at the last level.</summary>
    public static double Progress(int number) => Math.Max(0, number - LastOpeningLevel) / (double)(Campaign.Levels - LastOpeningLevel);

    public static double WinRate(int number, bool hasTutorial) => number switch
    {
        <= Campaign.LevelsWithVariant => FirstTen,
        _ when hasTutorial => Lesson,
        <= LastOpeningLevel => Opening,
        _ => Math.Max(Lowest, double.Lerp(FirstMean, LastMean, Progress(number)) + SawTooth[number % SawTooth.Length]),
    };
}
