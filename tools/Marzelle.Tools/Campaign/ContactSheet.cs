using Marzelle.Game.Core;
using Marzelle.Host;
using SkiaSharp;

namespace Marzelle.Tools;

/// <summary>The boards of many levels side by side, as the game deals them.</summary>
internal static class ContactSheet
{
    private const float Scale = 0.5f;

    /// <summary>By then the intro board has gone and the customers have arrived.</summary>
    private const float SecondsToSettle = 5;

    /// <summary>The goals and the board, without the bars above and below.</summary>
    private static readonly SKRectI Crop = new(0, 70, 360, 550);

    /// <summary>Fifty levels from across the campaign.</summary>
    public static IEnumerable<int> Sample => Enumerable.Range(1, 50).Select(index => index * Campaign.Levels / 50);

    public static void Draw(LaunchOptions options, IEnumerable<int> levels, string file)
    {
        var boards = levels.Select(level => Shoot(options, level)).ToList();
        Png.SaveGrid(boards, (int)Math.Ceiling(Math.Sqrt(2 * boards.Count)), file);
        boards.ForEach(board => board.Dispose());
    }

    private static SKImage Shoot(LaunchOptions options, int level)
    {
        using var game = new Driver(options);
        game.Level(level);
        game.Wait(SecondsToSettle);
        Node.Canvas("Caption", int.MaxValue).Text("Level", $"{level}", TextStyles.Light.Sized(48), -290, 460, 130);
        using var screen = game.Capture(Scale);
        return screen.Subset(Crop);
    }
}
