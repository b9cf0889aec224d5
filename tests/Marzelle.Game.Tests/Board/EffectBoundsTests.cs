/*
 * Checks that removal effects stay on the board by comparing two captures of one moment, one with
 * the effects shown and one with them hidden. Pixels that differ belong to the effects, and each
 * must lie within the square of some cell that has a floor.
 */
using Marzelle.Game.Board;
using SkiaSharp;

namespace Marzelle.Game.Tests.Board;

public sealed class EffectBoundsTests
{
    // Removals along the top row of a board with cut-away corners threw shards over the rail and beside the row.
    [Fact]
    public void NoParticleOfARemovalIsDrawnOutsideTheBoardsCells()
    {
        using var game = new Driver().WithConsent();
        game.Run("level 33 \n until ready");
        var level = LevelManager.Instance.Level;
        var cells = Enumerable.Range(0, level.Size.height)
            .SelectMany(row => Enumerable.Range(0, level.Size.width).Select(col => new GridPos(row, col)))
            .Where(cell => !level[cell].Floor.IsNull).ToList();
        foreach (var cell in cells)
            EffectSpawner.spawn!.PlayRemoveEffect(cell, 1);
        // The particles need time to spread before they are captured.
        game.Wait(0.2f);

        // What the effects add to the picture is theirs.
        var effects = game.Find("ParticleParent");
        // No game time is let pass between the captures, since other movement would also count as
        // effect pixels.
        using var with = Pixels(game);
        effects.Active = false;
        using var without = Pixels(game);
        effects.Active = true;

        var board = game.Find("Board");
        var probe = new Node("Probe", board);
        Vector2 Screen(GridPos cell)
        {
            probe.Position = cell.Local;
            return probe.ScreenPosition;
        }
        // Half the distance between neighbouring centres reaches the cell's edge; the extra pixel
        // allows for rounding.
        var half = (Screen(new GridPos(0, 1)).X - Screen(new GridPos(0, 0)).X) / 2 + 1;
        var boxes = cells.Select(Screen).ToList();
        var (strays, drawn) = (0, 0);
        for (var y = 0; y < with.Height; y++)
            for (var x = 0; x < with.Width; x++)
            {
                if (with.GetPixel(x, y) == without.GetPixel(x, y))
                    continue;
                drawn++;
                // Bitmap rows count down from the top and screen positions go up, so y is turned
                // over: at height 100, row 0 has its centre at 99.5.
                var at = new Vector2(x + 0.5f, with.Height - y - 0.5f);
                if (!boxes.Any(centre => MathF.Abs(at.X - centre.X) <= half && MathF.Abs(at.Y - centre.Y) <= half))
                    strays++;
            }
        // Without this check the test would pass when no effect was drawn at all.
        Assert.True(drawn > 1000, $"{drawn} pixels of effects");
        Assert.Equal(0, strays);
    }

    private static SKBitmap Pixels(Driver game)
    {
        using var image = game.Capture();
        return SKBitmap.FromImage(image);
    }
}
