using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>The overlay that covers a change of scene, from the moment it is asked for until the new scene is ready.</summary>
public sealed class LoadingSceneUI(LoadingView view) : BaseUI, ILoadingScreen
{
    public static LoadingSceneUI? action { get => field.Exists() ? field : null; private set; }

    public bool IsShowing => view.Root.Active;

    public static void Create()
    {
        var canvas = Node.Canvas(nameof(LoadingSceneUI), DrawOrder.Loading);
        canvas.Persistent = true;
        var view = new LoadingView(canvas);
        view.Root.Active = false;
        action = canvas.Add(new LoadingSceneUI(view));
    }

    public override EnumUIType GetUIType() => EnumUIType.LoadingSceneUI;

    void ILoadingScreen.Show() => ShowLoadingSceneUI();

    public void ShowLoadingSceneUI()
    {
        RandImg();
        view.Root.Active = true;
        MusicController.Music.MustExist().LoadingOFF();
        SoundController.Sound.MustExist().LoadingOFF();
    }

    /// <summary>Uncovers the new scene, and starts its music.</summary>
    public void HideLoadingSceneUI()
    {
        view.Root.Active = false;
        var music = MusicController.Music.MustExist();
        switch (DataManager.Instance.ChangeSceneType)
        {
            case EnumSceneType.GameScene: music.BG_play(); break;
            case EnumSceneType.LevelScene: music.BG_menu(); break;
            case EnumSceneType.MainScene: music.BGLogin(); break;
        }
        music.Init_Music();
        SoundController.Sound.MustExist().Init_Sound();
    }

    // Unlike other interfaces it does not slide in, and does not count as open.
    protected override void Start() { }

    /// <summary>Any tip but the last one shown.</summary>
    private void RandImg()
    {
        var iLastR = DataManager.LoadingSceneImageIndex;
        DataManager.LoadingSceneImageIndex = (iLastR + Chance.Decor.Range(1, LoadingView.TipCount)) % LoadingView.TipCount;
        view.Show(DataManager.LoadingSceneImageIndex);
    }
}
