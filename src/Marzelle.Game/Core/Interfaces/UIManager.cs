/*
 * Builds scene-level interfaces from their templates and tracks them by kind. OpenUI instantiates
 * a template and listens to its state; Release sets that state to Closing, which calls
 * CloseUIHandler to drop the entry. The flag bGameingOpenUI, shared with BaseUI, holds back
 * further openings until a close lowers it.
 */
namespace Marzelle.Game.Core;

/// <summary>The templates of the scene-level interfaces.</summary>
public static class UIPathDefines
{
    public const string GameSceneUI = "Prefabs/UI/GameSceneUI";
    public const string GamePanelUI = "Prefabs/UI/GamePanelUI";
    public const string ReadBuy = "Prefabs/UI/ReadBuy";
    public const string LoadingSceneUI = "Prefabs/UI/LoadingSceneUI";

    public static string? PathOf(EnumUIType kind) => kind switch
    {
        EnumUIType.GameSceneUI => GameSceneUI,
        EnumUIType.GamePanelUI => GamePanelUI,
        EnumUIType.ReadBuy => ReadBuy,
        EnumUIType.LoadingSceneUI => LoadingSceneUI,
        _ => null,
    };
}

/// <summary>Opens and closes the scene-level interfaces, at most one of each kind.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<EnumUIType, BaseUI> dicOpenUIs = [];

    /// <summary>
    /// An entry can outlive its node, so a destroyed interface counts as closed.
    /// </summary>
    public bool IsOpen(EnumUIType kind) => dicOpenUIs.GetValueOrDefault(kind).Exists();

    /// <summary>Refused while the map scrolls by itself; only the quick-buy dialog may open over another interface.</summary>
    public void OpenUI(EnumUIType kind)
    {
        var data = DataManager.Instance;
        // With GamePanelUI open, GameSceneUI stops here but ReadBuy goes on; a scrolling map stops
        // both.
        if (data.bLevelMoveing || (kind != EnumUIType.ReadBuy && data.bGameingOpenUI))
            return;
        data.bGameingOpenUI = true;
        Surroundings.Map?.SetTakesTaps(false);
        if (IsOpen(kind) || UIPathDefines.PathOf(kind) is not { } path)
            return;
        var opened = Node.Instantiate(path).Get<BaseUI>();
        opened.StateChanged += CloseUIHandler;
        opened.SetUIWhenOpening();
        // The indexer replaces an entry left by a destroyed interface, where Add would throw.
        dicOpenUIs[kind] = opened;
    }

    public void CloseUI(EnumUIType kind)
    {
        if (dicOpenUIs.TryGetValue(kind, out var open))
            open.Release();
        else
            Log.Info($"dicOpenUIs TryGetValue Failure! _uiType :{kind}");
    }

    /// <summary>Closes everything but the loading overlay, without animation.</summary>
    public void CloseUIAll()
    {
        // Copied to a list first, because each CloseUI removes its entry while the loop runs.
        foreach (var kind in dicOpenUIs.Keys.Where(kind => kind != EnumUIType.LoadingSceneUI).ToList())
            CloseUI(kind);
        dicOpenUIs.Clear();
    }

    private void CloseUIHandler(BaseUI sender, EnumObjectState newState, EnumObjectState oldState)
    {
        // GetUIType must return the kind that the interface was opened under, or its entry stays.
        if (newState == EnumObjectState.Closing)
            dicOpenUIs.Remove(sender.GetUIType());
    }
}
