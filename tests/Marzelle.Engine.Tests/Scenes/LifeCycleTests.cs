/*
 * Checks the life of nodes and components: when they wake, start, update and are destroyed, what
 * survives a scene load, and how positions and chance behave. Recorder passes each callback to
 * Note, so the step numbers in Seen show both order and timing.
 */
namespace Marzelle.Engine.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void AComponentWakesAtOnceStartsWhenShownAndUpdatesWhileShown()
    {
        var parent = new Node("parent") { Active = false };
        parent.Child("child").Add(new Recorder(Note));
        Step();
        parent.Active = true;
        Step(2);
        parent.Active = false;
        Step();

        // Awake comes with Add, even under a hidden parent. Step 1 passes in silence, step 2
        // starts and updates together, and step 4 is silent again because the parent is hidden.
        Assert.Equal(["awake@0", "start@2", "update@2", "update@3"], Seen);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndSilencesWhatBelongedToTheObject()
    {
        var parent = new Node("parent");
        var child = parent.Child("child");
        child.After(0.1f, Note("routine"));
        child.MoveTo(Vector2.One, 0.1f).Then(Note("tween"));
        parent.Destroy();

        Assert.True(child.Exists());
        // Both delays are 6 steps long, so 20 steps would have let them fire had they survived.
        Step(20);
        Assert.False(child.Exists());
        Assert.Null(Node.FindInScene("child"));
        Assert.Empty(Seen);
    }

    [Fact]
    public void ADestroyedObjectCannotBePutBackIntoTheHierarchy()
    {
        var parent = new Node("parent");
        var gone = parent.Child("gone");
        gone.Destroy();
        Step();

        // Either call could list the node under its parent again; both must leave it out without
        // throwing.
        gone.SendToBack();
        gone.SetParent(parent);

        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentObjectsAndStartsTheNewOnesBeforeTheyAreDrawn()
    {
        var (kept, dropped) = (new Node("kept") { Persistent = true }, new Node("dropped"));
        // The factory runs inside the step that loads the scene, not when LoadScene is called,
        // hence awake@1. The first update is left to a later step.
        Stage.Catalog.Scenes["next"] = () => new Node("new").Add(new Recorder(Note));
        Stage.LoadScene("next");
        Step();

        Assert.Equal((true, false, "next"), (kept.Exists(), dropped.Exists(), Stage.SceneName));
        Assert.Equal(["awake@1", "start@1"], Seen);
    }

    [Fact]
    public void WorldAndCanvasPositionsMeetOnTheScreen()
    {
        Camera.Position = new Vector2(3, 0);
        var piece = new Node("board", null, new Vector2(1, 1)) { Scale = new Vector2(2) }.Child("piece", 1.5f, 0);
        var icon = Node.Canvas("canvas", 0).Child("icon");
        icon.WorldPosition = piece.WorldPosition;

        // The piece is at (1, 1) + 2 × (1.5, 0) = (4, 1), which is (1, 1) from the camera. At 100
        // pixels a unit from the centre (360, 640) that gives (460, 740), and (100, 100) on the
        // canvas.
        Assert.Equal(new Vector2(460, 740), piece.ScreenPosition);
        Assert.Equal(new Vector2(100, 100), icon.Position);
    }

    [Fact]
    public void DecorationNeverDisturbsTheRulesChance()
    {
        int[] Draw(int seed, int sparkles)
        {
            // Chance draws from the current stage, so each call begins with a new one built from
            // the seed.
            Stage = new Stage(new StageOptions { Seed = seed });
            for (var i = 0; i < sparkles; i++)
                Chance.Decor.Range(0, 9);
            return [.. Enumerable.Range(0, 20).Select(_ => Chance.Rules.Range(0, 6))];
        }

        Assert.Equal(Draw(7, sparkles: 0), Draw(7, sparkles: 5));
        // Guards the check above, which a source that ignored its seed would also pass.
        Assert.NotEqual(Draw(7, sparkles: 0), Draw(8, sparkles: 0));
    }

    private sealed class Recorder(Func<string, Action> note) : Component
    {
        protected internal override void Awake() => note("awake")();

        protected internal override void Start() => note("start")();

        protected internal override void Update() => note("update")();
    }
}
