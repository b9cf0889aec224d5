/*
 * Tests the scrolling level map: where it opens, how wheel and drag move it, and how its few pages
 * are used again for other levels. The tests open the map at a chosen level, send input to the
 * stage and step the game, then compare the view's offset, the pages and the two clouds that cover
 * pages not yet loaded. Scrolling glides on after the input, so a test that compares offsets must
 * let an earlier glide end first.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.Tests.Map;

public sealed class MapPageTests : MapTest
{
    private const float GlideSeconds = 3;

    /// <summary>
    /// The current level is the one after the last passed, but not beyond 850, the last level.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(10, 11)]
    [InlineData(11, 12)]
    [InlineData(425, 426)]
    [InlineData(850, 850)]
    public void TheMapOpensWithTheMarkerOnALevelThatCanBePlayed(int passed, int current)
    {
        OpenMap(passed);

        Assert.False(LoadingSceneUI.action.MustExist().IsShowing);
        Assert.Equal(game.Find($"{current}").ScreenPosition + new Vector2(0, 125), game.Find("PeopleObjIcon").ScreenPosition);
        game.Press($"{current}");
        Assert.Equal([UIPanelType.Play], game.Panels);
        Assert.Equal((current, current), (DataManager.iSelectNowLv, LevelManager.Instance.iLevelIndex));
    }

    [Fact]
    public void NeitherALockedLevelNorADragOpensAnything()
    {
        OpenMap(5);

        game.Press("7");
        Assert.False(Shows("7/Number"));

        // Level 6 is open, so a plain tap here would bring its panel. Starting on it proves that
        // the drag is what keeps the panel away.
        var (from, offset) = (game.Find("6").ScreenPosition, View.Offset);
        game.Drag(from, from - new Vector2(0, 40));
        game.Wait(0.5f);
        Assert.True(View.Offset > offset);
        Assert.Empty(game.Panels);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void TheWheelScrollsFromEndToEndWithoutAGapOrNewObjects(int passed)
    {
        OpenMap(passed);
        // The list is taken once, so the checks below also prove that the same six pages serve the
        // whole map.
        var (view, pages) = (View, game.Stage.Root.GetAll<MapCell>().ToList());
        var objects = view.Node.Descendants().Count();
        game.Stage.Input.Move(Screen.Centre);

        ScrollTo(view.MaxOffset, notches: 1);
        Assert.True(Shows("LastCloud"));
        ScrollTo(0, notches: -1);
        game.Wait(2);

        Assert.Equal(6, pages.Count);
        // The count from the start is the upper limit: scrolling through the map and back may not
        // leave extra nodes behind.
        Assert.InRange(view.Node.Descendants().Count(), 0, objects);
        Assert.False(Shows("loadCloudUP") || Shows("loadCloudDown"));
        Assert.True(game.CanTap("1"));

        void ScrollTo(float end, int notches) => game.Until(() =>
        {
            game.Stage.Input.Wheel(notches);
            // The lowest and the highest visible line must each lie on an active page at every
            // step. A page owns its lower edge but not its upper one, so two neighbours never both
            // claim a line.
            foreach (var edge in new[] { view.Offset, view.Offset + Screen.Height - 1 })
                Assert.Contains(pages, page => page.Node.Active && page.Node.Y <= edge && edge < page.Node.Y + MapLayout.PageHeight);
            // The exact comparison works because the view stops right at its end.
            return view.Offset == end;
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SteadyScrollingLosesNoNotchOrDragAndMeetsNoCloud(int direction)
    {
        OpenMap(425);
        var (view, input) = (View, game.Stage.Input);
        var start = view.Offset;
        input.Move(Screen.Centre);

        // Thirty notches a second.
        for (var notch = 0; notch < 100; notch++)
        {
            input.Wheel(direction);
            StepInClearView(2);
        }
        game.Wait(GlideSeconds);
        // Each notch is worth 160, so 100 notches make 16,000. The tolerance covers what the glide
        // may still lack.
        Assert.Equal(100 * 160, (view.Offset - start) * direction, tolerance: 10f);

        input.Press(Screen.Centre);
        game.Step();
        for (var step = 1; step <= 100; step++)
        {
            var before = view.Offset;
            // The position is counted from the centre, so every step adds 80 even when the pointer
            // has long left the screen.
            input.Move(Screen.Centre - new Vector2(0, 80 * step * direction));
            StepInClearView(1);
            Assert.Equal(80, (view.Offset - before) * direction, tolerance: 0.1f);
        }

        void StepInClearView(int steps)
        {
            game.Step(steps);
            Assert.False(Shows("loadCloudUP") || Shows("loadCloudDown"));
        }
    }

    [Theory]
    [InlineData(1, "loadCloudUP")]
    [InlineData(-1, "loadCloudDown")]
    public void AViewThatOutrunsThePagesFindsACloudUntilTheyAreIn(int direction, string cloud)
    {
        OpenMap(425);
        game.Stage.Input.Move(Screen.Centre);

        // Sixty notches at once ask for 60 * 160 = 9600, much faster than the steady scrolling
        // above, which must not meet a cloud.
        game.Stage.Input.Wheel(60 * direction);
        game.Until(() => Shows(cloud));
        game.Wait(2);

        Assert.False(Shows("loadCloudUP") || Shows("loadCloudDown"));
    }

    [Fact]
    public void TheWheelWorksOverASideButtonAndBesideTheScreenButNotThroughAPanel()
    {
        OpenMap(425, $"set {PrefKeys.SignedIn[Today]} 1");
        var sideButton = game.Find("BtnPig").ScreenPosition;

        Assert.True(Scrolls(sideButton));
        // This point lies 300 to the left of the screen's edge.
        Assert.True(Scrolls(new Vector2(-300, Screen.Centre.Y)));
        game.Press("BtnPig");
        Assert.False(Scrolls(sideButton) || Scrolls(Screen.Centre));

        bool Scrolls(Vector2 pointer)
        {
            // An earlier glide would also change the offset, so it has to end before the position
            // is noted.
            game.Wait(GlideSeconds);
            var before = View.Offset;
            game.Stage.Input.Move(pointer);
            game.Stage.Input.Wheel(1);
            game.Step();
            return View.Offset != before;
        }
    }

    [Fact]
    public void AReusedButtonShowsOnlyItsNewLevel()
    {
        // Level 62 has three stars and level 2 has one. After the way down, a button that kept the
        // stars of its former level would show up as more than one star.
        OpenMap(62, "set DB_LevelStar_62 3\nset DB_LevelStar_2 1");

        // Going down page by page, with a pause each time, gives the pages time to take on their
        // new levels.
        for (; View.Offset > 0; View.Offset -= MapLayout.PageHeight)
            game.Wait(0.5f);
        game.Wait(0.5f);

        Assert.Single(game.FindAll("Frame/Star"));
        Assert.True(Shows("2/Stars/Frame/Star"));
        Assert.False(Shows("parUI_levelSelectObj"));
    }
}
