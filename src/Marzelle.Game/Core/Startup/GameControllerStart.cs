using Marzelle.Game.DevTools;
using Marzelle.Game.Map;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

/// <summary>What the title scene does before anything else. Coming back to the title starts nothing a second time.</summary>
public static class GameControllerStart
{
    public static void Run()
    {
        if (InitGame.Action.Exists())
            return;
        SceneManager.Instance.InitSceneInfo();
        SoundController.Create();
        MusicController.Create();
        LoadingSceneUI.Create();
        if (GameSettings.Current.Debug)
            DebugManager.Create();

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
