using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

/// <summary>
/// The panels that draw the player's switches keep all that they show on their frame, and each row in a room of its own: a new
/// row that is given no room pushes what stands below it off the frame's foot, or lies over its neighbour.
/// </summary>
public sealed class SwitchPanelLayoutTests
{
    /// <summary>What may stand out of a frame by its design: the ribbon over its top edge and the cross at its corner.</summary>
    private static readonly string[] BeyondTheFrame = ["/Ribbon", "/S_CloseButton"];

    [Theory]
    [InlineData("Setting")]
    [InlineData("Pause")]
    public void EverythingThatThePanelShowsLiesOnItsFrame(string panel)
    {
        using var owner = Open(panel);
        var (root, frameBox, onFrame) = ShownOnTheFrame();

        var shown = onFrame.Where(found => !BeyondTheFrame.Any(found.Node.Path.Contains)).ToList();
        Assert.NotEmpty(root.GetAll<Label>());
        Assert.Empty(shown.Where(found => !Within(found.Box, frameBox)).Select(found => $"{found.Node.Path} {found.Box}"));
    }

    /// <summary>
    /// A text on its button or a switch on its card lies wholly within it, and the parts of one switch (its track, its filling
    /// and its knob) lie over each other; any other two that only partly cover each other are rows given the same room.
    /// </summary>
    [Theory]
    [InlineData("Setting")]
    [InlineData("Pause")]
    public void NothingThatThePanelShowsPartlyCoversAnother(string panel)
    {
        using var owner = Open(panel);
        var shown = ShownOnTheFrame().Shown
            .Select(found => (found.Node.Path, found.Box, Switch: found.Node.TryGetAbove<AudioSwitch>()))
            .ToList();
        var clashes = shown.SelectMany((one, index) => shown.Skip(index + 1)
                .Where(other => one.Switch is null || one.Switch != other.Switch)
                .Where(other => Meet(one.Box, other.Box) && !Within(one.Box, other.Box) && !Within(other.Box, one.Box))
                .Select(other => $"{one.Path} {one.Box} and {other.Path} {other.Box}"))
            .ToList();
        Assert.True(shown.Count > 4);
        Assert.Empty(clashes);
    }

    private static IDisposable Open(string panel)
    {
        if (panel == "Setting")
            return new Driver().WithConsent().Run("open Setting\nwait 0.5");
        var board = new TextBoard(Levels.Plain);
        board.Game.Press("Pause");
        board.Game.Wait(0.5f);
        return board;
    }

    /// <summary>
    /// The top panel, its frame's box, and each picture and text that it shows, but for the frame itself and the backdrops that
    /// cover it whole.
    /// </summary>
    private static (Node Root, (Vector2 Min, Vector2 Max) FrameBox, List<(Node Node, (Vector2 Min, Vector2 Max) Box)> Shown)
        ShownOnTheFrame()
    {
        var root = UI.Instance.TopPanel.MustExist().Node;
        var frame = root.Descendants().First(node => node.Name == "bg" && node.TryGet<Image>() is not null);
        var frameBox = ScreenBox(frame, frame.Get<Image>()!.DrawnSize);
        var shown = root.GetAll<Graphic>()
            .Where(graphic => graphic.Node != frame && graphic.Node.IsShown)
            .Select(graphic => (graphic.Node, Box: BoxOf(graphic)))
            .Where(found => found.Box is { } box && !Covers(box, frameBox))
            .Select(found => (found.Node, found.Box!.Value))
            .ToList();
        return (root, frameBox, shown);
    }

    /// <summary>The box that a picture or a text covers on the screen; null for another graphic, or one that shows nothing.</summary>
    private static (Vector2 Min, Vector2 Max)? BoxOf(Graphic graphic) => graphic switch
    {
        Image { Source: not null } image => ScreenBox(image.Node, image.DrawnSize),
        Label { Text.Length: > 0 } label => ScreenBox(label.Node, new Vector2(label.MeasureWidth(), label.DrawnTextSize())),
        _ => null,
    };

    private static (Vector2 Min, Vector2 Max) ScreenBox(Node node, Vector2 size)
    {
        var corners = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
            .Select(corner => node.LocalToScreen(corner * size / 2)).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A backdrop or shade that covers the whole frame, drawn behind it.</summary>
    private static bool Covers((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) frame) =>
        box.Min.X <= frame.Min.X && box.Min.Y <= frame.Min.Y && box.Max.X >= frame.Max.X && box.Max.Y >= frame.Max.Y;

    /// <summary>Two boxes that share more than a sliver.</summary>
    private static bool Meet((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.Min.X, other.Min.X) > 0.5f
        && MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Min.Y, other.Min.Y) > 0.5f;

    private static bool Within((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) frame) =>
        box.Min.X >= frame.Min.X - 0.5f && box.Min.Y >= frame.Min.Y - 0.5f && box.Max.X <= frame.Max.X + 0.5f
        && box.Max.Y <= frame.Max.Y + 0.5f;
}
