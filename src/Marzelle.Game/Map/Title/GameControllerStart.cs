using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

/// <summary>What the title scene does before anything else. Coming back to the title starts nothing a second time.</summary>
public static class GameControllerStart
{
    /// <summary>The developer's aids, which stand above the title; the game connects them at boot.</summary>
    private static Action? debugAids;

    public static void Connect(Action makeDebugAids) => debugAids = makeDebugAids;

    public static void Run()
    {
        if (InitGame.Action.Exists())
            return;
        SceneManager.Instance.InitSceneInfo();
        SoundController.Create();
        MusicController.Create();
        LoadingSceneUI.Create();
        if (GameSettings.Current.Debug)
            debugAids?.Invoke();

        // They start in this order, and the others' reports need the player's state that InitGame sets up.
        Persist<InitGame>();
        Persist<GameController>();
        Persist<BaseUIAnimation>();
        Persist<GoogleAndroidCall>();
        Persist<FireBaseDataBase>();
        Persist<GameActivity>();
        Persist<PayManager>();
        Persist<MoPubSdkMgr>();
        Persist<TarvoAD>();
        Persist<AdManager>();
        Persist<FireBase>();
        Persist<FaceBookApi>();
        Persist<GamePush>();
    }

    private static void Persist<T>() where T : Component, new() => new Node(typeof(T).Name) { Persistent = true }.Add<T>();
}
