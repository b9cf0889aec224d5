/*
 * Bridges a change of scene: Build draws the loading picture, then LoadTarget waits for a short
 * stay and any running level download before it clears the interface and loads the scene named by
 * ChangeSceneType.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

/// <summary>The scene between two scenes.</summary>
public sealed class LoadingScene : Component
{
    private const float StaySeconds = 0.1f;

    protected override void Start()
    {
        Run(LoadTarget());
        Outside.Host?.Ads.hideBanner();
    }

    [Scene(SceneManager.LoadingSceneName)]
    internal static void Build()
    {
        var canvas = Kit.SceneCanvas();
        // The overlay stored this index when it was shown, so both display the same tip.
        new LoadingView(canvas).Show(DataManager.LoadingSceneImageIndex);
        Stage.Current.Backdrop = Assets.Picture(LoadingView.Background);
        canvas.Add<LoadingScene>();
    }

    private static Routine LoadTarget()
    {
        yield return Wait.Seconds(StaySeconds);
        while (LevelManager.Instance.IsDownloading)
            yield return Wait.Step;
        // Read after the waits, so the latest requested target counts.
        var target = DataManager.Instance.ChangeSceneType;
        if (SceneManager.Instance.GetSceneName(target) is not { } name)
            yield break;
        UI.Instance.ClearUI();
        Stage.Current.LoadScene(name);

        // The map lifts the overlay itself, once its pages are drawn.
        if (target != EnumSceneType.LevelScene)
            LoadingSceneUI.action.MustExist().HideLoadingSceneUI();
    }
}
