/*
 * Runs tweens on a node step by step, at 60 steps a second, and checks where the node ends up and
 * in which step each callback fires.
 */
namespace Marzelle.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node node;

    public TweenTests() => node = new Node("n");

    [Fact]
    public void ATweenEasesOutFromWhereItsDelayLeftItAndLandsExactly()
    {
        // The delay takes 30 steps and the move 60. The start is read after the delay, so at step
        // 60 the move is half done: 10 + 10 * 0.75 = 17.5.
        node.MoveXTo(20, 1).Delay(0.5f).Then(Note("done"));
        Step(10);
        node.X = 10;
        Step(50);
        Assert.Equal(17.5f, node.X, 0.01f);
        Step(60);

        Assert.Equal(20, node.X);
        Assert.Equal(["done@90"], Seen);
    }

    [Fact]
    public void KillingEndsEarlierTweensSilentlyAndSparesLaterOnes()
    {
        node.Sequence(node.MoveXTo(5, 0.1f).Then(Note("step"))).Then(Note("killed"));
        node.KillTweens();
        node.MoveYTo(5, 0.1f).Then(Note("later"));
        Step(20);

        Assert.Equal(new Vector2(0, 5), node.Position);
        Assert.Equal(["later@6"], Seen);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderOnEveryLoop()
    {
        // One loop takes 24 steps: 6 out, 6 of pause, then 12 for the joined fade, which outlasts
        // the move back.
        node.Sequence(node.MoveXTo(1, 0.1f).Then(Note("out"))).Pause(0.1f).Call(Note("call"))
            .Append(node.MoveXTo(0, 0.1f)).Join(node.FadeTo(0, 0.2f).Then(Note("faded")))
            .Loop(2).Then(Note("done"));
        Step(100);

        Assert.Equal(["out@6", "call@12", "faded@24", "out@30", "call@36", "faded@48", "done@48"], Seen);
    }

    [Fact]
    public void AYoyoComesBackAndAPathKeepsAnEvenPace()
    {
        node.ScaleTo(3, 0.1f).Loop(2, yoyo: true);
        // The path is 3 + 1 = 4 long, so half the time covers 2, whatever the lengths of its
        // parts.
        node.MoveAlong([new(3, 0), new(3, 1)], 1).Ease(Ease.Linear);
        Step(30);

        Assert.Equal(Vector2.One, node.Scale);
        Assert.Equal(2, node.X, 0.01f);
    }
}
