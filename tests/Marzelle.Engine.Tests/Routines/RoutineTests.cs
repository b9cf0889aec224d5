/*
 * Checks when routines, delays and tweens resume, using Note, which records a name with the step
 * it ran in.
 */
namespace Marzelle.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEveryWaitLastsAStep()
    {
        new Node("n").Run(Outer());
        Step(200);

        // At 60 steps a second 0.1 s is 6 steps and 2.8 s is 168, hence 1 + 6 = 7 and 8 + 168 =
        // 176. The tiny wait and the condition already true still cost one step each, while the
        // outer routine resumes in the step its inner one ends.
        Assert.Equal(["begin@0", "tiny@1", "inner@7", "outer@7", "until@8", "long@176"], Seen);

        Routine Outer()
        {
            Note("begin")();
            yield return Wait.Seconds(0.000001f);
            Note("tiny")();
            yield return Wait.For(Inner());
            Note("outer")();
            yield return Wait.Until(() => true);
            Note("until")();
            yield return Wait.Seconds(2.8f);
            Note("long")();
        }

        Routine Inner()
        {
            yield return Wait.Seconds(0.1f);
            Note("inner")();
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        var node = new Node("n");
        node.After(0, () => throw new InvalidOperationException("sour"));
        node.After(0, Note("other"));
        Step(3);

        Assert.Equal(["other@1"], Seen);
        ExpectOneError("sour");
    }

    [Fact]
    public void AStoppedClockHoldsOnlyWhatRunsOnGameTime()
    {
        var node = new Node("n");
        Clock.TimeScale = 0;
        node.After(0.05f, Note("wait"));
        node.MoveTo(Vector2.One, 0.05f).Then(Note("tween"));
        node.FadeTo(0, 0.05f).Unscaled().Then(Note("unscaled"));
        Stage.Post(Note("posted"));
        Step(10);
        Clock.TimeScale = 1;
        Step(10);

        // 0.05 s is 3 steps. Scaled time stands still for the first 10, so those two finish at 13.
        Assert.Equal(["posted@1", "unscaled@3", "wait@13", "tween@13"], Seen);
    }
}
