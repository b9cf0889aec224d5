namespace Marzelle.Engine.Tests;

public sealed class SwarmTests
{
    [Fact]
    public void ABurstWhoseDrawFailedHalfWayLeavesNoCopiesToTheNextFrame()
    {
        var painter = new Painter();
        // The burst filled its swarm and threw before drawing it, as a picture that cannot be read would.
        var failed = painter.SwarmOf(2);
        failed.Add(Vector2.Zero, 0, 1, SkiaSharp.SKColors.White);

        // The next frame's burst of two fits, and draws no copy of the one before.
        var next = painter.SwarmOf(2);
        Assert.True(next.IsEmpty);
        next.Add(Vector2.One, 0, 1, SkiaSharp.SKColors.White);
        next.Add(Vector2.One, 0, 1, SkiaSharp.SKColors.White);
    }
}
