/*
 * Plays clips on a rig loaded from JSON and checks the events, completions and pose that result.
 * The "cow" rig takes everything from its base and only moves the body to (0, 5). Steps run at 60
 * a second, so 0.25 s is step 15.
 */
namespace Marzelle.Engine.Tests;

public sealed class RigTests : StageTest
{
    private readonly Rig rig;

    public RigTests()
    {
        Write("Rigs/base.json", """
            { "parts": [{ "name": "hand", "parent": "body", "at": [10, 0] }, { "name": "body" }],
              "clips": {
                "get": { "length": 0.5, "events": [[0.25, "grab"]], "next": "idle",
                         "tracks": { "body": { "rotation": [[0, 0], [0.5, 90]] } } },
                "idle": { "length": 1, "loop": true } } }
            """);
        Write("Rigs/cow.json", """{ "base": "Rigs/base", "parts": [{ "name": "body", "at": [0, 5] }] }""");
        rig = new Node("cow").Add(new Rig("Rigs/cow"));
    }

    [Fact]
    public void AClipRaisesItsEventsThenCompletesOnceAndHoldsItsLastPose()
    {
        rig.Play("get").On("grab", Note("grab")).Then(Note("done"));
        Step(100);

        Assert.Equal(["grab@15", "done@30"], Seen);
        // Turned by 90 degrees, the hand's (10, 0) becomes (0, 10), and the body adds (0, 5).
        // Rounding removes float error.
        Assert.Equal(new Vector2(0, 15), Vector2.Round(rig.PartPosition("hand")));
    }

    [Fact]
    public void AReplacedClipRaisesNothingAndATriggerGoesOnToTheNextClip()
    {
        rig.Play("get").On("grab", Note("grab")).Then(Note("done"));
        // Five steps end well before "grab" at step 15, so both callbacks are still pending when
        // the clip is replaced.
        Step(5);
        rig.Trigger("get");
        Step(100);

        Assert.Empty(Seen);
        Assert.Equal("idle", rig.CurrentClip);
    }

    [Fact]
    public void WaitingForAnEventThatNeverComesIsAnError()
    {
        rig.Play("idle").On("grab", Note("grab"));

        ExpectOneError("no event \"grab\"");
    }
}
