/*
 * Gathers the host's services behind one object and answers the game's questions from the
 * settings. Reports, Store and Scores are created here once and share the context, whereas Ads is
 * handed in by the creator. Both onBack and doExit lead to the same question, and only its confirm
 * button sets QuitRequested.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The host application: it notes what it is told, and answers from the settings.</summary>
internal sealed class LocalApplication(HostContext context, IHostAds ads) : IHostApplication
{
    private HostSheet? quitQuestion;

    public IHostReports Reports { get; } = new JournalReports(context.Journal);
    public IHostStore Store { get; } = new LocalStore(context);
    public IHostAds Ads => ads;
    public IHostScores Scores { get; } = new LocalScores(context);

    /// <summary>
    /// A key that the settings do not list reads as false.
    /// </summary>
    public bool getConfigByKey(string key) => context.Settings.Host.Flags.GetValueOrDefault(key);

    public string getCountryZipCode() => context.Settings.Host.Country;

    public void GetLevelType()
    {
        context.Note(nameof(GetLevelType));
        context.Answer(() => HostCallbacks.Scores?.ReturnDownLoadLevelType($"{context.Settings.Host.LevelType}"));
    }

    public void onBack() => AskWhetherToQuit(nameof(onBack));

    public void doExit() => AskWhetherToQuit(nameof(doExit));

    public void onHideSplash() => context.Note(nameof(onHideSplash));

    public void HideSplash() => context.Note(nameof(HideSplash));

    private void AskWhetherToQuit(string call)
    {
        context.Note(call);
        // A second request while the question is still open is noted but opens no second sheet.
        if (quitQuestion.Exists())
            return;
        quitQuestion = HostSheet.Open("QuitQuestion", Texts.Get("Host_QuitTitle"), Texts.Get("Host_QuitText"));
        // Leaving is the choice to make deliberately, so staying is the main button.
        quitQuestion.AddChoices(
            Texts.Get("Host_Quit"), () => context.Stage.QuitRequested = true, Texts.Get("Host_Stay"), cancelIsMain: true);
    }
}
