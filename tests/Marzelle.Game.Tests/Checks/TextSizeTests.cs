/*
 * Runs the script of each gallery view and expects SmallText to find nothing on the stage that it
 * leaves. The second test checks that measure itself, on five labels whose sizes and places are
 * known.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Checks;

public sealed class TextSizeTests
{
    public static TheoryData<string> Views => [.. GalleryViews.All.Select(view => view.Name)];

    [Theory]
    [MemberData(nameof(Views))]
    public void NoViewOfTheGalleryDrawsLettersSmallerThanAPhoneCanShow(string view)
    {
        using var game = new Driver();
        GalleryViews.All.Single(entry => entry.Name == view).Script(game);

        Assert.Empty(SmallText.On(game.Stage).Select(label => $"{label.Path} at {label.Size} px: \"{label.Text}\""));
    }

    [Fact]
    public void TheSizeIsMeasuredAsDrawnAfterShrinkingAndScaling()
    {
        using var game = new Driver();
        game.Boot();
        var canvas = Node.Canvas("Sample", DrawOrder.Interface);
        canvas.Text("Roomy", "Fits", TextStyles.Body.Sized(30), 0, 300, 400);
        canvas.Text("Squeezed", "Much too long for its box", TextStyles.Body.Sized(30), 0, 200, 120);
        // Drawn at 30 x 0.6 = 18 px, although its style still says 30.
        canvas.Text("Scaled", "Fits", TextStyles.Body.Sized(30), 0, 100, 400).Node.Scale = new Vector2(0.6f);
        canvas.Text("Hidden", "Fits", TextStyles.Body.Sized(12), 0, 0, 400).Node.Active = false;
        canvas.Text("Away", "Fits", TextStyles.Body.Sized(12), 2000, 0, 400);
        game.Step();

        // The booted scene may have small labels of its own, so only those under the sample canvas
        // count.
        var small = SmallText.On(game.Stage).Where(label => label.Path.StartsWith("Sample/", StringComparison.Ordinal)).ToList();
        // Hidden and Away are smaller still, at 12, so only being out of sight keeps them off the
        // list.
        Assert.Equal(["Sample/Squeezed", "Sample/Scaled"], small.Select(label => label.Path));
        Assert.Equal(18, small[1].Size, 0.1f);
    }
}
