/*
 * Declares partial reward panels whose video and purchase callbacks do nothing when called; the
 * two close-button handlers act, by closing their panel.
 */
namespace Marzelle.Game.Rewards;

public sealed partial class SignPanel : BasePanel
{
    public void OnS_CloseButton() => Close();

    public void SignWatchCallBack() { }
}

public sealed partial class LotteryPanel : BasePanel
{
    public void OnS_CloseButton() => Close();

    public void SpinForVideo() { }
}

public sealed partial class Challenge2Panel : BasePanel
{
    public void RewardAdFreeCallBack() { }
}

public sealed partial class DaySignLibaoPanel : BasePanel
{
    public void ShowBought() { }
}
