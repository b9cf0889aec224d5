/*
 * Checks FramePacer against a clock that stands still until told to move. The pacer gets
 * ManualTime as its time source and ManualTime.Pass as its way to wait, so ten seconds go by at
 * once.
 */
namespace Marzelle.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly ManualTime time = new();

    [Theory]
    [InlineData(2)]
    [InlineData(25)]
    [InlineData(70)]
    public void TheGameTakesSixtyStepsASecondHoweverLongAFrameTakes(int frameMs)
    {
        var (pacer, steps) = (new FramePacer(time, time.Pass), 0);
        while (time.Passed < TimeSpan.FromSeconds(10))
        {
            steps += pacer.Wait();
            time.Pass(TimeSpan.FromMilliseconds(frameMs));
        }

        // Ten seconds make 600 steps, but the last Pass follows the last Wait, so a 70 ms frame
        // leaves about four uncounted.
        Assert.InRange(steps, 595, 602);
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer(time, time.Pass);
        pacer.Wait();
        time.Pass(TimeSpan.FromMinutes(1));

        // A minute holds 3600 steps; at most ten are given, and the next Wait shows that the rest
        // were dropped.
        Assert.InRange(pacer.Wait(), 1, 10);
        Assert.Equal(1, pacer.Wait());
    }

    private sealed class ManualTime : TimeProvider
    {
        public TimeSpan Passed { get; private set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Passed.Ticks;

        public void Pass(TimeSpan span) => Passed += span;
    }
}
