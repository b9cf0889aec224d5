/*
 * Plays the real game in one window from a new profile to the second level, with mouse input sent
 * through the virtual display. The process can open one window, so all checks share it and run in
 * a fixed order inside a single test. The drawing checks come first, and the resize check must
 * follow the texture check, whose swap it undoes. Input and sound come next, then the level is won
 * and the map is used. Code that touches the game's state goes through RealWindow.Ask, which runs
 * it between two steps.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;
using SkiaSharp;

namespace Marzelle.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ANewPlayerLosesNoClickWinsTheFirstLevelWithTheMouseAndFindsTheProgressAgain()
    {
        // The block closes the window, and with it the run, before the second run opens the same
        // data folder.
        using (var window = new RealWindow(data.Path))
        {
            AssertTheSoftwareRendererDrawsOnNoThreadsOfItsOwn(window);
            AssertTheTextureFallbackShowsWhatTheProcessorDrew(window);
            AssertAResizeAndBackBetweenTwoFramesLeavesNoHole(window);
            AssertNoQuickClickOrDragIsLost(window);
            AssertAFloodOfEffectsLeavesAVoiceForTheMusic(window);
            // Click waits until its button stands still within reach, so the list must keep the
            // order in which the buttons appear.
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
        // The second level was started but not won, so the first is still the last one passed.
        Assert.Equal(1, UserManager.Instance.iNowPassLevelID);
        Assert.InRange(UserManager.Instance.GetLevelStar(1), 1, 3);
    }

    // Frames drawn by the processor leave the software renderer only copies to make, and waking its threads cost more than those.
    private static void AssertTheSoftwareRendererDrawsOnNoThreadsOfItsOwn(RealWindow window)
    {
        // With another renderer there are no such threads to look for, and the check ends here.
        if (!window.Ask(() => OpenGl.Renderer).Contains("llvmpipe", StringComparison.OrdinalIgnoreCase))
            return;
        // The window runs on a thread of this process, so the renderer's threads would be listed
        // among our own.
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

    // The window library makes the window's pixels afresh after any change of size, even one undone before the next frame, often at
    // the address of the last ones, and new pixels are black until every one of them is drawn.
    private static unsafe void AssertAResizeAndBackBetweenTwoFramesLeavesNoHole(RealWindow window)
    {
        // Without a surface the frames go through a texture instead, and there are no pixels here
        // to look at.
        if (window.Ask(() => Sdl.SDL_GetWindowSurface(window.Handle) == null))
            return;
        // Once the welcome has settled, a frame draws only what changed.
        window.Until(() => Clock.Step > 4 * Clock.StepsPerSecond, "the welcome to settle");
        // Both changes happen within one Ask, so no frame is drawn at the smaller size in between.
        var resizedAt = window.Ask(() =>
        {
            var size = Sdl.PixelsOf(window.Handle);
            Sdl.SDL_SetWindowSize(window.Handle, (int)size.X - 100, (int)size.Y);
            Sdl.SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
            return Clock.Step;
        });
        window.Until(() => Clock.Step > resizedAt + 10, "a few frames");

        var black = window.Ask(() =>
        {
            var surface = Sdl.SDL_GetWindowSurface(window.Handle);
            var count = 0;
            for (var y = 0; y < surface->Height; y++)
            {
                // A row can take more bytes than its pixels need, so each row is found by RowBytes
                // and not by the width.
                var row = (uint*)(surface->Pixels + y * surface->RowBytes);
                for (var x = 0; x < surface->Width; x++)
                    count += (row[x] & 0xffffff) == 0 ? 1 : 0;
            }
            return (double)count / (surface->Width * surface->Height);
        });
        // The picture may have a few black pixels of its own, so a small share is let through; a
        // hole left undrawn would be far larger.
        Assert.True(black < 0.01, $"{black:P1} of the window is black after a resize and back");
    }

    // Where the window's own pixels cannot be had, frames go through a texture to OpenGL's back buffer, turned over on the way: a
    // whole frame, then only what changed. The swap, which shows what OpenGL holds, is undone by the next test's resize.
    private static unsafe void AssertTheTextureFallbackShowsWhatTheProcessorDrew(RealWindow window)
    {
        var changed = new SKRectI(100, 200, 620, 400);
        // The whole exchange runs in one Ask, on the window's thread, so the game draws no frame
        // between the swap and the reading.
        var (shown, drawn) = window.Ask(() =>
        {
            var size = Sdl.PixelsOf(window.Handle);
            var (width, height) = ((int)size.X, (int)size.Y);
            var renderer = new Renderer();
            // The window's pixels are shown without OpenGL, whose back buffer keeps the size that it had at the last swap.
            Sdl.SDL_GL_SwapWindow(window.Handle);
            using var fallback = new RasterSurface(keepsBackBuffer: true);
            renderer.Survey(Stage.Current, size);
            // The first round paints the whole scene, and the null passed to Finish hands all of
            // it over.
            fallback.Begin(size);
            renderer.Paint(fallback.Bands, changesOnly: false);
            fallback.Finish(null);
            using var mark = new SKPaint { Color = SKColors.Teal };
            // The second round hands over just the marked rectangle, so everything outside it must
            // still be there from the first.
            fallback.Begin(size).DrawRect(changed, mark);
            fallback.Finish([changed]);
            var read = new uint[width * height];
            // The function is loaded by name, so the compiler cannot check this signature: x, y,
            // width, height, format, type and target, as OpenGL defines them.
            var readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)OpenGl.Load("glReadPixels");
            fixed (uint* start = read)
                readPixels(0, 0, width, height, OpenGl.Bgra, OpenGl.UnsignedByte, start);

            using var memory = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            // The same scene and mark are drawn in memory, without OpenGL, as the picture to
            // compare with.
            renderer.Draw(Stage.Current, memory.Canvas, size);
            memory.Canvas.DrawRect(changed, mark);
            using var picture = memory.Snapshot();
            var expected = new uint[width * height];
            fixed (uint* start = expected)
                picture.ReadPixels(picture.Info, (nint)start, width * sizeof(uint));
            // OpenGL counts rows from the bottom.
            var shown = new uint[read.Length];
            // Row 0 of the result comes from row height - 1 of what was read.
            for (var y = 0; y < height; y++)
                Array.Copy(read, (height - 1 - y) * width, shown, y * width, width);
            return (shown, expected);
        });

        var differing = shown.Zip(drawn).Count(pair => !Near(pair.First, pair.Second));
        Assert.True(differing < shown.Length / 100, $"{differing} of {shown.Length} pixels differ");
        // Two black pictures would agree as well, so the expected one must show something.
        Assert.Contains(drawn, pixel => (pixel & 0xffffff) != 0);

        // Compares the three low bytes, each within 8, and leaves out the top one: 0xFF102030 is
        // near 0x00182838, but not 0x00192838. The casts to int keep a negative difference from
        // wrapping round.
        static bool Near(uint a, uint b) =>
            Enumerable.Range(0, 3).All(channel => Math.Abs((int)(a >> (8 * channel) & 0xff) - (int)(b >> (8 * channel) & 0xff)) <= 8);
    }

    private static void AssertNoQuickClickOrDragIsLost(RealWindow window)
    {
        var clicks = 0;
        var list = window.Ask(() =>
        {
            // The list covers the screen in the topmost order, so that it takes the input instead
            // of the game below. Its one row lies at the middle, where the clicks go.
            var view = Node.Canvas("Test", int.MaxValue).Scroll("List", 0, 0, Screen.Width, Screen.Height);
            view.ContentLength = 9000;
            view.Content.Button("Row", "Row", Tone.Green, 0, -Screen.Centre.Y).Clicked += () => clicks++;
            return view;
        });

        VirtualDisplay.Played.Click(Screen.Centre, times: 21);
        VirtualDisplay.Played.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 300));
        // The drag was sent after the clicks, so once the list has moved they have been handled
        // too.
        window.Until(() => list.Offset >= 300, "the list to scroll");

        // The drag begins on the same row, so a count of 22 would mean that it was also taken for
        // a click.
        Assert.Equal(21, clicks);
        // The list would otherwise go on covering the buttons that the test clicks next.
        window.Ask(() => list.Node.Active = false);
    }

    private static void AssertAFloodOfEffectsLeavesAVoiceForTheMusic(RealWindow window)
    {
        // The music and 400 effects are asked for in a single step, so they compete for the same
        // voices.
        var floodedAt = window.Ask(() =>
        {
            MusicController.Music.MustExist().BGLogin();
            for (var i = 0; i < 400; i++)
                SoundController.Sound.MustExist().playNow(Sfx.Cheer);
            return Clock.Step;
        });

        // The waiting is the check: each Ask behind it fails if the game has logged an error.
        window.Until(() => Clock.Step > floodedAt + Clock.StepsPerSecond, "the game to go on");
    }

    private static void PlayUntilWon(RealWindow window)
    {
        Shell.Until(() =>
        {
            // The button goes before a swipe. When there is neither, the null matches no pattern
            // and the round does nothing but look for the win.
            if (window.PlaceOf("BtnObj") is { } next)
                VirtualDisplay.Played.Click(next);
            else if (window.Ask(NextSwipe) is var (from, to))
                VirtualDisplay.Played.Drag(from, to);
            return window.Ask(() => PassLevel.isWinFlag);
        }, "the win");
    }

    private static (Vector2 From, Vector2 To)? NextSwipe()
    {
        // No swipe is offered until the board is ready, so the caller simply asks again later.
        if (!GameLogic.action.MustExist().IsReady)
            return null;
        // While the tutorial is open the swap it shows is the one to make, and when it shows none
        // there is no swipe. Otherwise MoveChooser picks the move.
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
        // Forty notches make 6400 pixels. The bound is 6320, so rounding passes but one lost
        // notch, at 6240, does not.
        window.Until(() => view.Offset > (notches - 0.5f) * pixelsPerNotch, "every notch to be scrolled");
        // Twice as many notches go back, so the view must stop at its start and not run past it.
        VirtualDisplay.Played.Wheel(-2 * notches);
        window.Until(() => view.Offset == 0, "the map to be back at its start");
    }

    // Whatever the map offers on arrival is closed, as a player in a hurry would.
    private static void StartSecondLevel(RealWindow window)
    {
        // The order is a ranking: the first name within reach is clicked, so the level's own
        // button, "2", has its turn when none of the others can be reached.
        string[] wanted = ["StartButton", "PlayBtn", "S_CloseButton", "2"];
        Shell.Until(() =>
        {
            if (wanted.Select(window.PlaceOf).FirstOrDefault(found => found != null) is { } place)
                VirtualDisplay.Played.Click(place);
            // Gives the click time to take effect, or the next round might click the same place
            // again.
            Thread.Sleep(500);
            return window.Ask(() => GameLogic.action.Exists() && LevelManager.Instance.iLevelIndex == 2);
        }, "the second level");
    }
}
