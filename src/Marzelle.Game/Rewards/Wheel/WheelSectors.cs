using System.Collections.Immutable;

namespace Marzelle.Game.Rewards;

/// <summary>The wheel's geometry and its draw. Angles on the wheel run anticlockwise from the beginning of sector 0.</summary>
public static class WheelSectors
{
    /// <summary>The angle that lies under the pointer before the wheel has turned. The wheel's picture is drawn to it.</summary>
    public const float RestAngle = 105.5f;

    /// <summary>The wheel never stops this close to a border, where the prize would be in doubt.</summary>
    private const int Margin = 5;

    public static readonly ImmutableArray<int> Angles = [70, 45, 45, 45, 20, 45, 70, 20];

    public static float Middle(int sector) => Start(sector) + Angles[sector] / 2f;

    public static int StopAngle(int sector, Chance chance) => chance.Range(Start(sector) + Margin, Start(sector) + Angles[sector] - Margin);

    /// <summary>Every sector throws the same die and adds its weight. The highest wins, and of equals the first.</summary>
    public static int RandomReward(IReadOnlyList<int> weights, Chance chance)
    {
        var sides = weights.Sum(weight => weight + 1);
        return weights.Select(weight => weight + 1 + chance.Range(0, sides)).Index().MaxBy(score => score.Item).Index;
    }

    private static int Start(int sector) => Angles.Take(sector).Sum();
}
