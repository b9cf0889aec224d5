/*
 * Draws one row of the weekly ladder and pays its prizes. Init picks one of three looks from the
 * stored progress and claim marks, so each change is saved first and then drawn again. A first
 * claim goes through Reward; a second goes through RewardAdFree, the video, the panel's callback
 * and back to RewardAdFreeCallBack here. Both end in SendReward, which differs only in the mark it
 * sets.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

/// <summary>One row of the weekly ladder: in progress, ready, claimed, or claimed twice.</summary>
public sealed class Challenge2Btn(Challenge2Panel panel, int index) : Component
{
    public const float Width = 560, Height = 132;

    private const float GoalX = 90, GoalWidth = 330, ButtonX = 160;

    private static DataManager Data => DataManager.Instance;

    private ImmutableArray<Prize> rewardList => WeeklyChallenges.PrizesOf(index);

    /// <summary>The second reward, for a video, has been taken.</summary>
    private bool isRewardAds => WeeklyChallenges.IsVideoTaken(index);

    /// <summary>Draws the row afresh from the stored state.</summary>
    public void Init()
    {
        var goal = Data.dDataChallenge2[index];
        var (progress, isReward) = (WeeklyChallenges.Progress(goal.Counter), WeeklyChallenges.IsClaimed(index));
        // Reaching the target exactly is enough. A claimed row keeps its claimed look whatever the
        // progress says, because isReward is tested first.
        var isReached = progress >= goal.Target;
        Node.Clear();
        Node.Picture("Card", isReward ? UiPictures.Card : isReached ? UiPictures.CardGold : UiPictures.CardBlue, 0, 0, Width, Height);
        Node.Picture("rewardIcon", UiPictures.Inset, -176, 4, 176, 104).Node
            .PrizeRow("Prizes", rewardList, 0, 8, 76, 80);
        Node.Picture("Step", "Img/Ui/round_pink", -262, 44, 48).Node.Text("Number", $"{index}", TextStyles.Heading.Sized(24), 0, 2, 38);
        if (isReward)
            ShowClaimed();
        else if (isReached)
            ShowReady();
        else
            ShowProgress(goal, progress);
    }

    /// <summary>Pays the row a second time, unless the week ended while the video ran.</summary>
    public void RewardAdFreeCallBack()
    {
        // A new week clears the claim marks, so a late callback finds the row unclaimed and pays
        // nothing. The second test stops a repeated callback from paying again.
        if (WeeklyChallenges.IsClaimed(index) && !isRewardAds)
            SendReward(PrefKeys.WeeklyVideoTaken[index]);
    }

    private void ShowProgress(WeeklyRow goal, float progress)
    {
        Node.Text("titleText", Texts.Format(goal.TextKey, goal.Target), TextStyles.Body.Sized(30), GoalX, 30, GoalWidth, 44);
        // Progress 3 of 12 fills 0.25 of the bar and reads "3/12". The invariant format keeps a
        // dot in amounts such as 4.99 in every locale.
        var bar = Node.Bar("progressObj", "green", GoalX, -20, GoalWidth);
        (bar.Value, bar.Caption.Text) = (progress / goal.Target, FormattableString.Invariant($"{progress}/{goal.Target}"));
    }

    private void ShowReady()
    {
        Node.Picture("libao", Icons.Gift, -12, 6, 92).Node.Pulse(1.1f);
        Node.Button("N_Button_reward", Texts.Get("ClaimBtn"), Tone.Green, ButtonX, 2, 200, 80).OnClick(Reward);
    }

    private void ShowClaimed()
    {
        if (isRewardAds)
        {
            Node.Text("Received", Texts.Get("Reward_Claimed"), TextStyles.Subheading with { Color = Palette.Green }, 40, 4, 220);
            Node.Picture("imageGet", Icons.Tick, 206, 6, 84);
            return;
        }
        Node.Button("N_Button_Free", Texts.Get("Reward_Again"), Tone.Orange, GoalX, 2, GoalWidth, 80, Icons.Video)
            .OnClick(RewardAdFree);
    }

    private void Reward()
    {
        // Row 1 has no row before it. Pressing row 3 while row 2 is unclaimed shows the hint and
        // pays nothing.
        if (index > 1 && !WeeklyChallenges.IsClaimed(index - 1))
            panel.ShowGuid();
        else if (!WeeklyChallenges.IsClaimed(index))
            SendReward(PrefKeys.WeeklyClaimed[index]);
    }

    private void RewardAdFree()
    {
        // The callback carries no row number, so the panel finds the row again through this stored
        // index. It must be set before the video is requested.
        Data.ChallengeIndex = index;
        PayManager.pay.MustExist().WatchVideo(VideoPlacement.Challenge2);
    }

    private void SendReward(PrefKey<int> takenKey)
    {
        // The mark is saved before the prizes are given, so a second call during the payout is
        // already refused by the callers' checks.
        Data.SaveDBKey(takenKey, 1);
        Init();
        Prize.Give(rewardList, EMPropsGetLocaltion.none, panel.Node);
    }
}
