/*
 * Puts a frame-rate badge and a hidden log window on a toast canvas. Awake builds both, Start
 * hides the window, a click on the badge shows it again, and the close button calls CloseDebug.
 * The script buttons go through Try, which hosts one test component at a time under bench and then
 * logs a note. The log text is static while the label belongs to the instance, so the text
 * outlives a window and a new one opens with it.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>With the "debug" setting: the frame rate in a corner, and behind it a log window with the test scripts.</summary>
public sealed class DebugManager : Component
{
    private const float HideSeconds = 10;

    private static string str_old = "";

    private Node ShowDebugMsgBg = null!, bench = null!;
    private Label Msg = null!;

    /// <summary>Null without the "debug" setting.</summary>
    public static DebugManager? action { get => field.Exists() ? field : null; private set; }

    public static void Create() => Node.Canvas(nameof(DebugManager), DrawOrder.Toast).Add<DebugManager>();

    /// <summary>The text that is shown stays until the next message.</summary>
    public static void ClearMsg() => str_old = "";

    public void ShowMsg(string msg)
    {
        // The whole log is kept and written again, so it grows until ClearMsg empties it.
        str_old += msg + "\r\n";
        Msg.Text = str_old;
    }

    public void showLog() => ShowDebugMsgBg.Active = true;

    /// <summary>
    /// Clearing the bench ends the running script too; hiding the window alone would leave it
    /// working unseen.
    /// </summary>
    public void CloseDebug()
    {
        bench.Clear();
        ShowDebugMsgBg.Active = false;
    }

    [KeptUncalled("Hides the debug window after a while, for a developer who starts it by hand.")]
    public Routine IEhide()
    {
        yield return Wait.Seconds(HideSeconds);
        CloseDebug();
    }

    protected override void Awake()
    {
        // This must be asked before the next line sets action, since afterwards an instance would
        // always be found.
        Node.Persistent = !action.Exists();
        action ??= this;
        var badge = Node.Plate("Fps", -310, -622, new Vector2(96, 32), Palette.Shade, 10).Node;
        badge.Add(new Button(new Vector2(96, 32))).Clicked += showLog;
        badge.Text("Text", "", TextStyles.Light.Sized(22), 0, 0, 88).Node.Add<FPSMeter>();
        LayOutWindow();
    }

    protected override void Start()
    {
        action = this;
        CloseDebug();
    }

    private void LayOutWindow()
    {
        ShowDebugMsgBg = Node.Child(nameof(ShowDebugMsgBg));
        ShowDebugMsgBg.Shade("Shade");
        var frame = ShowDebugMsgBg.Frame("Debug log", 680, 900);
        frame.Find("S_CloseButton")!.Get<Button>().Clicked += CloseDebug;
        var page = frame.Picture("Page", UiPictures.Inset, 0, 60, 580, 600).Node;
        Msg = page.Text(nameof(Msg), str_old, TextStyles.Body.Sized(22).Left(), 0, 0, 540, 560);
        bench = frame.Child("Bench", 160, 230);
        (string Name, string Caption, Action Handler)[] scripts =
        [
            (nameof(TestCase), "Analytics", () => Try<TestCase>("Analytics calls go to the journal.")),
            (nameof(testStart), "China shop", () => Try<testStart>("Opening the China shop.")),
            (nameof(whell), "Wheel rig", () => Try<whell>("Wheel: press A, B, C or R.")),
            (nameof(FingerController), "Touches", () => Try<FingerController>("Touches go to the log file.")),
            (nameof(SaveLeveData), "Sample level", WriteSampleLevel),
            (nameof(ClearMsg), "Clear", ClearPage),
        ];
        // Three buttons to a row: for i = 4, x is (1 - 1) * 194 = 0 and y is -288 - 68 = -356.
        foreach (var (i, (name, caption, handler)) in scripts.Index())
            frame.Button(name, caption, Tone.Blue, (i % 3 - 1) * 194, -288 - i / 3 * 68, 186, 60).OnClick(handler, BtnType.STATIC);
    }

    private void Try<T>(string note) where T : Component, new()
    {
        bench.Clear();
        bench.Child(typeof(T).Name).Add<T>();
        ShowMsg(note);
    }

    /// <summary>
    /// Only file errors become a message in the window; other exceptions pass through.
    /// </summary>
    private void WriteSampleLevel()
    {
        try
        {
            SaveLeveData.Instance.SavelevelData_ToJson_Txt();
            ShowMsg($"Wrote {SaveLeveData.fileName}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ShowMsg($"Not saved: {failure.Message}");
        }
    }

    /// <summary>
    /// ClearMsg leaves the label as it is, so an empty message follows to redraw it.
    /// </summary>
    private void ClearPage()
    {
        ClearMsg();
        ShowMsg("");
    }
}
