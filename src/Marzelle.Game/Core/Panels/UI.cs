using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marzelle.Game.Core;

/// <summary>The panel manager: a stack of open pop-ups over a dimming mask, and a list of those that wait their turn.</summary>
public sealed partial class UI : Singleton<UI>
{
    public const string CanvasName = "Canvas";
    public const string MaskName = "Mask";
    private const float MaskFadeIn = 0.2f;

    private readonly List<UIPanelType> listType = [];
    private readonly Dictionary<UIPanelType, BasePanel> panelDict = [];
    private readonly Stack<BasePanel> panelStack = [];
    private Node? canvasTransform;

    public IReadOnlyDictionary<UIPanelType, string> panelPathDict { get; } = PanelPaths();

    public Node? CanvasTransform => canvasTransform.Exists() ? canvasTransform : canvasTransform = Node.FindInScene(CanvasName);

    public Node? MaskTransform => CanvasTransform?.Find(MaskName);

    /// <summary>The open panels, top first.</summary>
    public IReadOnlyCollection<BasePanel> OpenPanels => panelStack;

    public BasePanel? TopPanel => panelStack.TryPeek(out var top) ? top : null;

    public int GetUICount() => panelStack.Count;

    public List<UIPanelType> GetListUIType() => listType;

    /// <summary>Opens a panel over the top one. Those of <paramref name="list"/> follow, last first, as the stack empties.</summary>
    public void OpenPanel(UIPanelType panelType, IEnumerable<UIPanelType>? list = null)
    {
        try
        {
            ShowMask();
            // A kind has one object, so one that is open lower in the stack cannot be pushed a second time.
            if (IsOpen(panelType))
                return;
            TopPanel?.OnPauseBase();
            var panel = GetPanel(panelType);
            panel.OnEnterBase(panelType);
            listType.AddRange(list ?? []);
            panelStack.Push(panel);
        }
        catch (Exception exception)
        {
            Recover(exception, "OpenPanel error :");
        }
    }

    /// <summary>Closes the top panel.</summary>
    /// <param name="isShowExit">It leaves with its animation.</param>
    /// <param name="clearAllUI">The panels under it go too, at once.</param>
    /// <param name="checkBuyMove">Does nothing while the out-of-moves offer is on top.</param>
    public void ClosePanel(bool isShowExit = true, bool clearAllUI = false, bool checkBuyMove = false)
    {
        if (TopPanel is not { } top || (checkBuyMove && top.GetUIPanelType() == UIPanelType.LoseBuyStep))
            return;
        try
        {
            Pop();
            while (clearAllUI && panelStack.Count > 0)
                Pop().Node.Destroy();
            top.OnExitBase(isShowExit, closeMsk: clearAllUI || (panelStack.Count == 0 && listType.Count == 0));
            if (TopPanel is { } below)
            {
                // An exit hook may have opened a new panel, which is still on its way in.
                if (below.IsCovered)
                    below.OnResumeBase();
            }
            else if (!clearAllUI && listType is [.., var next])
            {
                OpenPanel(next);
                listType.Remove(next);
            }
        }
        catch (Exception exception)
        {
            Recover(exception, "ClosePanel error :");
        }
    }

    /// <summary>Closes a panel wherever it is in the stack, and leaves those over it as they are.</summary>
    public void Withdraw(BasePanel panel)
    {
        if (TopPanel == panel)
        {
            ClosePanel();
        }
        else if (panelStack.Contains(panel))
        {
            var above = new Stack<BasePanel>();
            while (TopPanel != panel)
                above.Push(panelStack.Pop());
            Pop().OnExitBase(isShowExit: false, closeMsk: false);
            while (above.TryPop(out var lifted))
                panelStack.Push(lifted);
        }
    }

    /// <summary>In the stack, on top or covered. A panel on its way out is not open.</summary>
    public bool IsOpen(UIPanelType kind) => panelStack.Any(open => open.GetUIPanelType() == kind);

    /// <summary>Forgets the panels of a scene that is about to be destroyed.</summary>
    public void ClearUI()
    {
        panelStack.Clear();
        listType.Clear();
    }

    /// <summary>Where each kind of panel is made. The start reads it first, so that a broken file stops it there.</summary>
    public static IReadOnlyDictionary<UIPanelType, string> PanelPaths()
    {
        try
        {
            return Assets.Parse("UIPanelType", ParseUIPanelTypeJson);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"UIPanelType.json: {exception.Message}", exception);
        }
    }

    private static Dictionary<UIPanelType, string> ParseUIPanelTypeJson(string text)
    {
        Dictionary<UIPanelType, string> paths = [];
        var infos = Read(text)?.infoList ?? throw new FormatException("there is no infoList");
        foreach (var info in infos)
        {
            var name = info?.panelTypeString;
            if (!Enum.TryParse<UIPanelType>(name, out var kind) || !Enum.IsDefined(kind) || int.TryParse(name, out _))
                throw new FormatException($"\"{name}\" is not a kind of panel");
            if (info!.path is not { } path || !Stage.Current.Catalog.Templates.ContainsKey(path))
                throw new FormatException($"the panel {name} has no template \"{info.path}\"");
            if (!paths.TryAdd(kind, path))
                throw new FormatException($"the panel {name} is listed twice");
        }
        // Nothing opens these two kinds.
        var lacking = Enum.GetValues<UIPanelType>()
            .Where(kind => kind is not (UIPanelType.Shop or UIPanelType.Lose) && !paths.ContainsKey(kind));
        return lacking.Any() ? throw new FormatException($"there is no panel {string.Join(", ", lacking)}") : paths;
    }

    // The reader's own messages name our types and count lines from 0; the player is told what is wrong in the file instead.
    private static UIPanelTypeJson? Read(string text)
    {
        try
        {
            if (RepeatedMembers.AreIn(text))
                throw new StartException("UIPanelType.json, line 1: it gives one member twice");
        }
        catch (JsonException exception)
        {
            var line = (exception.LineNumber ?? 0) + 1;
            throw new StartException($"UIPanelType.json, line {line}: it is not JSON that can be read", exception);
        }
        try
        {
            return JsonSerializer.Deserialize(text, PanelsJson.Default.UIPanelTypeJson);
        }
        catch (JsonException exception)
        {
            var member = exception.Path?.TrimStart('$', '.') is { Length: > 0 } inFile ? $"\"{inFile}\"" : "the file";
            var what = exception.Path switch
            {
                null or "$" => "an object with an infoList",
                var path when path.EndsWith(']') => "an object with a panelTypeString and a path",
                var path when path.EndsWith(".infoList", StringComparison.Ordinal) => "a list of panels",
                _ => "a text",
            };
            throw new StartException($"UIPanelType.json, line {(exception.LineNumber ?? 0) + 1}: {member} must be {what}", exception);
        }
    }

    private BasePanel GetPanel(UIPanelType panelType) => panelDict.TryGetValue(panelType, out var cached) && cached.Exists()
        ? cached
        : panelDict[panelType] = Node.Instantiate(panelPathDict[panelType], CanvasTransform).Get<BasePanel>();

    // A leaving panel is out of the cache at once, so that reopening its kind builds a new one.
    private BasePanel Pop()
    {
        var panel = panelStack.Pop();
        panelDict.Remove(panel.GetUIPanelType());
        return panel;
    }

    private void ShowMask()
    {
        if (MaskTransform is not { } mask)
            return;
        if (!mask.Active)
            (mask.Alpha, mask.Active) = (0, true);
        mask.KillTweens();
        mask.FadeTo(1, MaskFadeIn).Ease(Ease.InSine);
    }

    private void Recover(Exception exception, string prefix)
    {
        ClosePanel();
        MaskTransform?.Active = false;
        Log.Error(exception, prefix);
    }

    private sealed record UIPanelTypeJson(List<UIPanelInfo> infoList);

    private sealed record UIPanelInfo(string panelTypeString, string path);

    // Made by the compiler: found by reflection, the reader's description of the file held the title up by 10 to 20 ms.
    [JsonSerializable(typeof(UIPanelTypeJson))]
    private sealed partial class PanelsJson : JsonSerializerContext;
}
