using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ANewPlayerLosesNoClickWinsTheFirstLevelWithTheMouseAndFindsTheProgressAgain()
    {
        using (var window = new RealWindow(data.Path))
        {
            AssertTheSoftwareRendererDrawsOnNoThreadsOfItsOwn(window);
            AssertNoQuickClickOrDragIsLost(window);
            AssertAFloodOfEffectsLeavesAVoiceForTheMusic(window);
            foreach (var button in new[] { "select1toggle", "select2toggle", "OKButton", "StartBtn" })
                window.Click(button);
            window.Until(() => Guide.action.Exists() && Guide.action.isOpenGuide, "the tutorial");
            PlayUntilWon(window);
            window.Click("ExitBtn");
            window.Until(() => Stage.Current.SceneName == "LevelScene", "the map");
            AssertTheWheelScrollsTheMap(window);
            StartSecondLevel(window);
        }

        using var again = new Driver(new LaunchOptions { DataDir = data.Path }).Run("press StartBtn \n until scene LevelScene");
        Assert.Equal(1, UserManager.Instance.iNowPassLevelID);
        Assert.InRange(UserManager.Instance.GetLevelStar(1), 1, 3);
    }

    // Frames drawn by the processor leave the software renderer only copies to make, and waking its threads cost more than those.
    private static void AssertTheSoftwareRendererDrawsOnNoThreadsOfItsOwn(RealWindow window)
    {
        if (!window.Ask(() => OpenGl.Renderer).Contains("llvmpipe", StringComparison.OrdinalIgnoreCase))
            return;
        var threads = Directory.GetDirectories("/proc/self/task").Select(NameOfThread);
        Assert.DoesNotContain(threads, name => name.StartsWith("llvmpipe", StringComparison.Ordinal));

        // A thread of the pool may end between the listing and the reading.
        static string NameOfThread(string task)
        {
            try
            {
                return File.ReadAllText(Path.Combine(task, "comm")).Trim();
            }
            catch (IOException)
            {
                return "";
            }
        }
    }

    private static void AssertNoQuickClickOrDragIsLost(RealWindow window)
    {
        var clicks = 0;
        var list = window.Ask(() =>
        {
            var view = Node.Canvas("Test", int.MaxValue).Scroll("List", 0, 0, Screen.Width, Screen.Height);
            view.ContentLength = 9000;
            view.Content.Button("Row", "Row", Tone.Green, 0, -Screen.Centre.Y).Clicked += () => clicks++;
            return view;
        });

        VirtualDisplay.Played.Click(Screen.Centre, times: 21);
        VirtualDisplay.Played.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 300));
        window.Until(() => list.Offset >= 300, "the list to scroll");

        Assert.Equal(21, clicks);
        window.Ask(() => list.Node.Active = false);
    }

    private static void AssertAFloodOfEffectsLeavesAVoiceForTheMusic(RealWindow window)
    {
        var floodedAt = window.Ask(() =>
        {
            MusicController.Music.MustExist().BGLogin();
            for (var i = 0; i < 400; i++)
                SoundController.Sound.MustExist().playNow(Sfx.Cheer);
            return Clock.Step;
        });

        window.Until(() => Clock.Step > floodedAt + Clock.StepsPerSecond, "the game to go on");
    }

    private static void PlayUntilWon(RealWindow window)
    {
        Shell.Until(() =>
        {
            if (window.PlaceOf("BtnObj") is { } next)
                VirtualDisplay.Played.Click(next);
            else if (window.Ask(NextSwipe) is var (from, to))
                VirtualDisplay.Played.Drag(from, to);
            return window.Ask(() => PassLevel.isWinFlag);
        }, "the win");
    }

    private static (Vector2 From, Vector2 To)? NextSwipe()
    {
        if (!GameLogic.action.MustExist().IsReady)
            return null;
        var move = !Guide.action.MustExist().isOpenGuide ? MoveChooser.Best()
            : Guide.action.MustExist().Shown?.Swap is { } swap ? Move.Between(swap.From, swap.To)
            : null;
        return move is { } chosen ? (PlaceOf(chosen.From), PlaceOf(chosen.To)) : null;

        static Vector2 PlaceOf(GridPos cell) => LiveBoard.PieceAt(cell)!.Node.ScreenPosition;
    }

    private static void AssertTheWheelScrollsTheMap(RealWindow window)
    {
        const int notches = 40, pixelsPerNotch = 160;
        Shell.Until(() => window.PlaceOf("2") != null, "the map to take input");
        var view = window.Ask(() => Node.FindInScene("MapScrollView")!.Get<ScrollView>());

        VirtualDisplay.Played.Wheel(notches);
        window.Until(() => view.Offset > (notches - 0.5f) * pixelsPerNotch, "every notch to be scrolled");
        VirtualDisplay.Played.Wheel(-2 * notches);
        window.Until(() => view.Offset == 0, "the map to be back at its start");
    }

    // Whatever the map offers on arrival is closed, as a player in a hurry would.
    private static void StartSecondLevel(RealWindow window)
    {
        string[] wanted = ["StartButton", "PlayBtn", "S_CloseButton", "2"];
        Shell.Until(() =>
        {
            if (wanted.Select(window.PlaceOf).FirstOrDefault(found => found != null) is { } place)
                VirtualDisplay.Played.Click(place);
            Thread.Sleep(500);
            return window.Ask(() => GameLogic.action.Exists() && LevelManager.Instance.iLevelIndex == 2);
        }, "the second level");
    }
}
