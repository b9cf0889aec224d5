/*
 * Asks for an interstitial after 30 seconds without a pointer press, and reports the login state
 * and then the player's progress to the host on each pause and resume.
 */
namespace Marzelle.Game.Services;

/// <summary>The persistent hub: toasts, and the reports to the host application.</summary>
public sealed partial class GameController : Component
{
    private const double IdleSeconds = 30;

    private double LastClick = Clock.Time;

    public static GameController? Instance { get => field.Exists() ? field : null; private set; }

    public void ShowToast(string message) => ShortMessage.Create().SetText($"    {message}    ");

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        var isIdle = Clock.Time - LastClick > IdleSeconds;
        if (isIdle)
            TarvoAD.Instance.MustExist().ShowChinaInterstitialnoaction();
        // Asking for the advertisement restarts the wait too; otherwise the next frame would still
        // count as idle and ask again.
        if (isIdle || Pointer.WentDown)
            LastClick = Clock.Time;
    }

    protected override void OnApplicationPause(bool paused)
    {
        upLoginDataForParse(paused ? InBackground : InForeground);
        upUserDataForParse();
    }
}
