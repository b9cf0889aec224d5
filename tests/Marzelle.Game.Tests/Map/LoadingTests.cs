/*
 * Tests the loading screen that covers a change of scene, and how it picks its tips. One test
 * follows a change from the muted, covered stage to the target scene; the other shows the screen
 * directly and reads the tip's index from DataManager.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.Tests.Map;

public sealed class LoadingTests : IDisposable
{
    private readonly Driver game = new Driver().WithConsent().Boot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EnumSceneType.MainScene)]
    [InlineData(EnumSceneType.LevelScene)]
    public void AChangeOfSceneIsCoveredAndSilent(EnumSceneType target)
    {
        game.Open(UIPanelType.RateUs);
        game.UntilPanel(UIPanelType.RateUs);

        SceneManager.Instance.ChangeScene(target);
        // No frame has been stepped yet, so the cover and the muting must come from the
        // ChangeScene call itself.
        Assert.Empty(game.Buttons);
        Assert.True(Audio.MusicMuted && Audio.EffectsMuted);
        game.Step();
        Assert.Equal("LoadingScene", game.Stage.SceneName);

        game.Until(() => !LoadingSceneUI.action.MustExist().IsShowing);
        Assert.Equal($"{target}", game.Stage.SceneName);
        Assert.DoesNotContain(UIPanelType.RateUs, game.Panels);
        Assert.False(Audio.MusicMuted || Audio.EffectsMuted);
    }

    [Fact]
    public void EveryTipComesButNeverTwiceRunning()
    {
        // The leading 0 gives the first tip something to differ from; Skip(1) drops it before the
        // distinct tips are counted.
        List<int> tips = [0];
        for (var i = 0; i < 60; i++)
        {
            LoadingSceneUI.action.MustExist().ShowLoadingSceneUI();
            Assert.NotEqual(tips[^1], DataManager.LoadingSceneImageIndex);
            tips.Add(DataManager.LoadingSceneImageIndex);
        }

        Assert.Equal(LoadingView.TipCount, tips.Skip(1).Distinct().Count());
    }
}
