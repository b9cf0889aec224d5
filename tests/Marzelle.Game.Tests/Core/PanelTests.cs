using Marzelle.Game.Core;
using Marzelle.Game.Services;
using SkiaSharp;
using static Marzelle.Game.Core.UIPanelType;

namespace Marzelle.Game.Tests.Core;

public sealed class PanelTests : IDisposable
{
    private readonly Driver game = new Driver().WithConsent().Boot();

    private static Node Mask => UI.Instance.MaskTransform!;

    public void Dispose() => game.Dispose();

    /// <summary>How many shades' worth of dark lies over the screen.</summary>
    private static float Darkness() => Shades().Sum(Seen);

    /// <summary>A shade that gives way to one in front of it keeps its fade and pales its colour.</summary>
    private static float Seen(Node node) => node.Get<Rectangle>().Color.A / Palette.Shade.A * Faded(node);

    private static float Faded(Node node) => node.Alpha * (node.Parent is { } parent ? Faded(parent) : 1);

    internal static List<string> ShownShades() => [.. Shades().Where(node => Seen(node) > 0).Select(node => node.Name)];

    private static IEnumerable<Node> Shades() => Stage.Current.Root.Descendants()
        .Where(node => node.IsShown && node.TryGet<Rectangle>() is { } fill && fill.Color with { A = Palette.Shade.A } == Palette.Shade);

    [Fact]
    public void ACoveredPanelComesBackAndThenThePendingOnesOpenLastFirst()
    {
        UI.Instance.OpenPanel(Setting, [Protocol, RateUs]);
        game.UntilPanel(Setting);
        var covered = UI.Instance.TopPanel!;
        game.Run("open RateUs \n until panel RateUs");
        Assert.Equal([Setting, RateUs], game.Panels);
        Assert.Equal((0, false), (covered.Node.Alpha, covered.Node.TakesInput));

        foreach (var next in new[] { Setting, RateUs, Protocol })
        {
            game.Press("S_CloseButton");
            game.UntilPanel(next);
            Assert.Equal((1, 1), (Mask.Alpha, UI.Instance.TopPanel!.Node.Alpha));
        }
        game.Run("press S_CloseButton \n wait 1");
        Assert.False(Mask.Active);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.42f)]
    public void ReopeningAKindThatIsStillLeavingGivesALivingPanelOverAMask(float gap)
    {
        game.Run("open RateUs \n until panel RateUs");
        UI.Instance.ClosePanel();
        game.Run($"wait {gap} \n open RateUs \n wait 2");

        Assert.Equal((true, 1), (Mask.Active, Mask.Alpha));
        game.Press("S_CloseButton");
        Assert.Empty(game.Panels);
    }

    // A lesson, the pause and its question each used to bring a shade of their own, and three made the screen almost black.
    [Fact]
    public void HoweverManyArePiledUpOneShadeDimsTheScreen()
    {
        game.Run("level 1 \n until ready \n wait 1");
        Assert.Equal(["bgMask"], ShownShades());

        game.Run("key back \n until panel Pause \n open Exit \n until panel Exit \n wait 1");
        Assert.Equal([UI.MaskName], ShownShades());

        game.Run("press S_Close_Button \n until panel Pause \n press Resume");
        for (var step = 0; step < Clock.StepsPerSecond; step++, game.Step())
            Assert.InRange(Darkness(), 0, 1.01f);
        Assert.Equal(["bgMask"], ShownShades());
    }

    // The host's sheets, the video's card and the wheel's prize each used to lay a second shade over the panel's.
    [Theory]
    [InlineData("open BuyLives \n until panel BuyLives \n wait 0.5 \n press BuyLiveTwoHourse", "StoreSheet")]
    [InlineData("open GoogleVideo \n until panel GoogleVideo \n wait 0.5 \n press Retryt_Button", "AdCard")]
    [InlineData(
        "open Lottery \n until panel Lottery \n press AdFree_Button \n wait 1 \n press Stop_Button", BaseUIAnimation.RewardDisplayName)]
    public void WhatOpensOverAPanelAddsNoShadeOfItsOwn(string script, string overlay)
    {
        game.Run("scene LevelScene \n wait 3 \n " + script);
        game.Until(() => game.FindAll(overlay).Any(), overlay);
        game.Wait(0.5f);

        // Its own shade dims the panel under it too, and the panels' mask gives way to it.
        Assert.DoesNotContain(UI.MaskName, ShownShades());
        Assert.InRange(Darkness(), 0.99f, 1.01f);
    }

    // The panel manager fades its mask in for a panel that opens under a standing shade; the shade keeps it back.
    [Fact]
    public void APanelOpenedUnderAStandingShadeDimsTheScreenNoMore()
    {
        game.Run("scene LevelScene \n wait 3 \n open BuyLives \n until panel BuyLives \n wait 0.5 \n press BuyLiveTwoHourse");
        game.Until(() => game.FindAll("StoreSheet").Any(), "the store's sheet");
        game.Wait(0.5f);

        UI.Instance.OpenPanel(Setting);
        for (var step = 0; step < Clock.StepsPerSecond; step++, game.Step())
            Assert.InRange(Darkness(), 0, 1.01f);
    }

    // "Leave Marzelle?" opens over the map with no panel up, and outlives a change of scene; a panel that opens meanwhile, as the
    // map's arrival pop-ups do, used to fade its mask in under the question's shade.
    [Theory]
    [InlineData("")]
    [InlineData("scene LevelScene \n wait 3")]
    public void AShadeOverNoPanelStandsInForAMaskThatOpensLater(string meanwhile)
    {
        game.Run("scene LevelScene \n wait 3");
        Outside.Host!.onBack();
        game.Run("wait 0.5 \n " + meanwhile);
        Assert.NotEmpty(game.FindAll("QuitQuestion"));

        UI.Instance.OpenPanel(Setting);
        for (var step = 0; step < Clock.StepsPerSecond; step++, game.Step())
            Assert.InRange(Darkness(), 0, 1.01f);
        Assert.Equal(["Shade"], ShownShades());
    }

    // Two prizes given one after the other over a panel: their displays overlap, and the first goes while the second stands. The
    // first used to hand the screen back to the panels' mask as it went, under the second's shade, for a frame darker than the rest.
    [Fact]
    public void WhenTheFirstOfTwoStandingShadesGoesTheScreenKeepsItsDark()
    {
        game.Run("scene LevelScene \n wait 3 \n open Setting \n until panel Setting \n wait 1");
        var underThePanel = Corner();
        var prizes = BaseUIAnimation.action.MustExist();

        prizes.ShowProp([RewardTypeCode.Coins], [10]);
        game.Wait(0.5f);
        var first = game.Find(BaseUIAnimation.RewardDisplayName);

        // Three prizes stay longer than one, so the second display stands until the first has gone.
        prizes.ShowProp([RewardTypeCode.Coins, RewardTypeCode.Lives, RewardTypeCode.Spoon], [20, 1, 1]);
        List<string> frames = [];
        while (first.Exists())
        {
            game.Step();
            frames.Add($"{Corner()} with {string.Join(" ", ShownShades())}");
        }

        Assert.Equal([], frames.Where(frame => !frame.StartsWith(underThePanel)).Distinct());
        Assert.InRange(frames.Count, 30, 300);
    }

    /// <summary>A point of the screen's corner, which nothing but the shades covers.</summary>
    private string Corner()
    {
        using var screen = SKBitmap.FromImage(game.Capture(0.25f));
        return screen.GetPixel(4, 4).ToString();
    }

    [Fact]
    public void AScriptCanOpenEveryKindThatHasAPanel()
    {
        foreach (var kind in UI.Instance.panelPathDict.Keys)
        {
            using var fresh = new Driver().WithConsent().Run($"open {kind} \n until panel {kind}");
            Assert.Equal([kind], fresh.Panels);
        }
    }

    [Fact]
    public void ADoubleClickOnCloseSparesThePanelBelow()
    {
        game.Run("open Setting \n open RateUs \n until panel RateUs");
        var close = game.Find("RateUsPanel/bg/S_CloseButton").ScreenPosition;
        game.Tap(close);
        game.Tap(close);
        game.Wait(2);

        Assert.Equal([Setting], game.Panels);
        Assert.True(UI.Instance.TopPanel!.IsSettled);
    }

    [Fact]
    public void AnAnimatedButtonAnswersLateAndOnlyToTheLastOfTwoQuickClicks()
    {
        var clicks = 0;
        Node.Canvas("Test", DrawOrder.Host).Button("Go", "Go", Tone.Green, 0, 0).OnClick(() => clicks++);
        game.Run("tap Go \n wait 0.1 \n tap Go \n wait 0.15");
        Assert.Equal(0, clicks);

        game.Wait(1);
        Assert.Equal(1, clicks);
    }
}
