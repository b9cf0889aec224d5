using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

public sealed class PausePanelDetail
{
    public AudioSwitch Scrollbar_Music_Switch { get; init; } = null!;
    public AudioSwitch Scrollbar_Sound_Switch { get; init; } = null!;
}

public abstract class PausePanelBase : BoundPanel<PausePanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Game_Interface_Pause"), 600, 680);
        bg.Picture("Switches", UiPictures.Inset, 0, 182, 496, 140);
        bg.Child("Scrollbar_Music", -122, 182).Add(new AudioSwitch(PlayerSwitch.Music, SwitchManner.Pause));
        bg.Child("Scrollbar_Sound", 122, 182).Add(new AudioSwitch(PlayerSwitch.Sound, SwitchManner.Pause));
        root.Button("Resume", Texts.Get("Exit_Resume"), Tone.Green, 0, 34, 400, 104, "Img/Icons/glyph_play")
            .NameCaption("Game_Interface_Resume");
        root.Button("Reset", Texts.Get("Game_Interface_Reset"), Tone.Blue, 0, -88, 400, 104, "Img/Icons/glyph_retry")
            .NameCaption("Game_Interface_Reset");
        root.Button("Quit", Texts.Get("Game_Interface_Quit"), Tone.Pink, 0, -210, 400, 104, "Img/Icons/glyph_exit")
            .NameCaption("Game_Interface_Quit");
    }
}

/// <summary>The sound switches, and the ways on: resume, or restart and quit, which the quit panel confirms.</summary>
public sealed class PausePanel : PausePanelBase
{
    protected override PanelPace Pace => PanelPace.Brisk;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The panel stays in place under the quit panel.</summary>
    public override void OnPauseBase() => Node.TakesInput = false;

    protected override void InitUI()
    {
        Data.bReplay = false;
        GameLogic.action?.isTouch = false;
        LevelEvents.RecordStage(LevelStage.Paused);
        TarvoAD.Instance.MustExist().ShowChinaInterstitialpause();
        detail.Scrollbar_Music_Switch.ShowStored();
        detail.Scrollbar_Sound_Switch.ShowStored();
    }

    // Only the quit panel brings a shade of its own; under a restart's further panels this one would shine through.
    protected override void OnUpdate()
    {
        var top = UI.Instance.TopPanel;
        Node.TakesInput = top == this;
        Node.Alpha = IsLeaving || top == this || top is ExitPanel ? 1 : 0;
    }

    /// <summary>The button "Resume"; the panel is never paused, so the hook of that name is free for it.</summary>
    protected override void OnResume() => Close();

    internal void OnQuit()
    {
        Data.bOpenExitUI = true;
        Confirm(restart: false);
    }

    internal void OnReset()
    {
        (Data.bReplay, Data.iReplay) = (true, LevelManager.Instance.iLevelIndex);
        Confirm(restart: true);
    }

    private void Confirm(bool restart)
    {
        if (UI.Instance.TopPanel != this)
            return;
        Data.bOpenResumeUI = restart;
        UI.Instance.OpenPanel(UIPanelType.Exit);
    }
}
