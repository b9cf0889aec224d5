/*
 * Feeds raw input to Stage.Input, steps the stage, and checks either the static Pointer or what
 * the controls reported in Seen. Input takes effect in the steps that follow it, so a test must
 * step before it looks. Button and Gesture do the common work: a button that notes its name when
 * clicked, and a press and release with steps enough to be handled.
 */
namespace Marzelle.Engine.Tests;

public sealed class PointerTests : StageTest
{
    private static readonly Vector2 Box = new(100);
    private readonly Node canvas;

    public PointerTests() => canvas = Node.Canvas("canvas", 0);

    [Fact]
    public void ASwipeMadeWithinOneStepIsSeenAsAPressAMoveAndARelease()
    {
        Stage.Input.Press(new Vector2(10, 10));
        Stage.Input.Release(new Vector2(90, 10));

        // The query is lazy: the three steps run at seen.ToList() in the assertion, one for each
        // element.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            Step();
            return (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position.X);
        });

        Assert.Equal([(true, true, false, 10f), (false, true, false, 90f), (false, false, true, 90f)], seen.ToList());
    }

    [Fact]
    public void TheHotspotDrawnLastTakesTheClick()
    {
        // All three lie on the same spot, and "inert" is last but takes no input, so "mask" gets
        // the first click. Order 5 then puts "lifted" on top. Not interactable, it still blocks
        // "mask" and nobody clicks. In the last gesture the release lands 100 units away, outside
        // "mask".
        var (lifted, mask, inert) = (Button("lifted", canvas), Button("mask", canvas), Button("inert", canvas));
        inert.Node.TakesInput = false;
        Gesture(Screen.Centre, Screen.Centre);
        lifted.Node.Order = 5;
        Gesture(Screen.Centre, Screen.Centre);
        lifted.Interactable = false;
        Gesture(Screen.Centre, Screen.Centre);
        lifted.Node.Active = false;
        Gesture(Screen.Centre, Screen.Centre + mask.Size);

        Assert.Equal(["mask", "lifted"], Seen);
    }

    [Theory]
    [InlineData(false, "released click")]
    [InlineData(true, "released")]
    public void AHeldButtonClicksThoughItShrankButNotOnceItIsCovered(bool covered, string expected)
    {
        var button = Button("click", canvas);
        button.Released += () => Seen.Add("released");
        // 45 units from the centre is inside the box of ±50 but outside it at scale 0.7, which
        // reaches ±35.
        var edge = Screen.Centre + Box * 0.45f;
        Stage.Input.Press(edge);
        Step();
        button.Node.Scale = new Vector2(0.7f);
        // The mask exists in both cases; only its Enabled flag decides whether it covers the
        // button.
        canvas.Child("mask").Add(new Hotspot(Screen.Size)).Enabled = covered;
        Stage.Input.Release(edge);
        Step();

        Assert.Equal(expected, string.Join(' ', Seen));
    }

    [Fact]
    public void APressWhoseReleaseWasLostEndsWithTheNextPress()
    {
        Button("click", canvas).Released += () => Seen.Add("released");
        Stage.Input.Press(Screen.Centre);
        // The new press at the screen's corner has to end the old one first, which raises Released
        // once and no click.
        Gesture(default, default);

        Assert.Equal(["released"], Seen);
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndCoastsToTheEnd()
    {
        var view = canvas.Child("view").Add(new ScrollView(new Vector2(300)));
        view.ContentLength = 700;
        Button("row", view.Content).Node.Y = -150;
        Gesture(Screen.Centre, Screen.Centre + new Vector2(0, 200));
        Step(300);

        Assert.Empty(Seen);
        // The end is 700 of content less 300 of view. The drag covers only 200, so the rest comes
        // from coasting.
        Assert.Equal(400, view.Offset);
        // Scrolled by 400, the row now lies at this point, but outside the view's window, where it
        // must not be hit.
        Assert.Null(Hotspot.At(Screen.Centre + new Vector2(0, 400)));

        Stage.Input.Move(Screen.Centre);
        Stage.Input.Wheel(1);
        Step(300);
        Assert.InRange(view.Offset, 230, 250);
    }

    [Fact]
    public void TypingReplacesAFieldsTextUntilThePointerLeaves()
    {
        var holder = canvas.Child("field");
        var field = holder.Add(new TextInput(Box, new Node("text").Add(new Label("", new(Font.Body, 20, Color.White), Box))));
        field.Text = "old";
        field.EditEnded += Seen.Add;
        Gesture(Screen.Centre, Screen.Centre);
        "129\b3".ToList().ForEach(Stage.Input.Type);
        // Clicking elsewhere ends the edit with "123", the backspace having removed the 9; the 4
        // typed afterwards goes nowhere.
        Gesture(default, default);
        Stage.Input.Type('4');
        Step();

        Assert.Equal(["123"], Seen);
        Assert.Equal("123", field.Text);
    }

    private Button Button(string name, Node parent)
    {
        var button = parent.Child(name).Add(new Button(Box));
        button.Clicked += () => Seen.Add(name);
        return button;
    }

    private void Gesture(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(from);
        Stage.Input.Release(to);
        // A swipe is spread over three steps (press, move, release), so four see it through.
        Step(4);
    }
}
