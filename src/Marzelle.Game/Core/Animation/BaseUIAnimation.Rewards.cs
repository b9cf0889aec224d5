namespace Marzelle.Game.Core;

// The reward display: item icons that pop up one after another over a dimmed screen, and fade with it.
public sealed partial class BaseUIAnimation
{
    public const string RewardDisplayName = "Bgmask";

    private const int MostRewardsShown = 6;
    private const float FirstIconDelay = 0.1f, SecondsBetweenIcons = 0.5f;
    private const float PopStepSeconds = 0.3f, PopSeconds = 3 * PopStepSeconds;
    private const float StaySecondsPerIcon = 0.2f;

    /// <summary>Shows up to six rewards, by <see cref="RewardTypeCode"/> and count, over a panel or the scene. Grants nothing.</summary>
    public void ShowProp(IReadOnlyList<int> Ltype, IReadOnlyList<int> Lnum, Node? obj = null)
    {
        if (Ltype.Count is 0 or > MostRewardsShown)
            return;
        var items = Ltype.Zip(Lnum).ToArray();
        After(FirstIconDelay, () =>
        {
            if ((obj.Exists() ? obj : Node.FindInScene(UI.CanvasName)) is { } parent)
                ShowRewards(parent, items);
        });
    }

    // Every tween and wait belongs to this display's own background, so displays that overlap each remove their own.
    private static void ShowRewards(Node parent, (int Code, int Count)[] items)
    {
        var propNum = items.Length;
        var bgmaskObj = parent.ShadeOverPanels(RewardDisplayName, DrawOrder.OverPanel);
        bgmaskObj.Scale = new Vector2(0.8f);
        CreatAward(bgmaskObj, items[0], RewardPlace(0, propNum));
        foreach (var (i, item) in items.Index().Skip(1))
            bgmaskObj.After(i * SecondsBetweenIcons - FirstIconDelay, () => CreatAward(bgmaskObj, item, RewardPlace(i, propNum)));

        // Icons come more slowly than the display's time grows, so a long list needs a floor for its last icon to be read.
        var lastIconUp = (propNum - 1) * SecondsBetweenIcons - FirstIconDelay + PopStepSeconds;
        HideBuy(bgmaskObj, Math.Max(PopSeconds + propNum * StaySecondsPerIcon, lastIconUp));
    }

    /// <summary>Up to three stand in one row; more in two, of which the upper is the longer.</summary>
    private static Vector2 RewardPlace(int index, int count)
    {
        // The third of three stands half a unit above its row.
        if ((index, count) == (2, 3))
            return new Vector2(250, 150.5f);
        var inUpperRow = count <= 3 ? count : (count + 1) / 2;
        var upperY = inUpperRow == count ? 150 : 250;
        var (place, inRow, y) = index < inUpperRow ? (index, inUpperRow, upperY) : (index - inUpperRow, count - inUpperRow, 0);
        return new Vector2((place - (inRow - 1) / 2f) * (inRow == 2 ? 300 : 250), y);
    }

    private static void CreatAward(Node bgmaskObj, (int Code, int Count) item, Vector2 at)
    {
        var lightObj_ = bgmaskObj.Rays(at.X, at.Y, 380);
        lightObj_.FadeTo(0, 0.4f).Delay(0.6f).Then(lightObj_.Destroy);
        Particles.Burst(Glitter.WideSparkles, bgmaskObj, at);

        var picture = bgmaskObj.Picture("AwardImgObj", RewardTypeCode.Icon(item.Code), at.X, at.Y);
        picture.RewardBadge(item.Code);
        var icon = picture.Node;
        var count = item.Count is UserManager.TimedForADay or UserManager.TimedForTwoHours ? 1 : item.Count;
        var number = icon.Text("num", $"+{count}", TextStyles.Golden.Sized(56), 0, -108, 230).Node;
        number.Active = item.Count != 0;
        Pop(icon);
        Pop(number).Delay(0.1f);
    }

    private static Sequence Pop(Node node) => node.Sequence(
        node.ScaleTo(1.5f, PopStepSeconds).Ease(Ease.OutSine),
        node.ScaleTo(0.8f, PopStepSeconds).Ease(Ease.InSine),
        node.ScaleTo(1, PopStepSeconds).Ease(Ease.OutSine));

    private static void HideBuy(Node bgmaskObj, float afterSeconds)
    {
        bgmaskObj.FadeTo(0, 0.5f).Delay(afterSeconds + 0.3f);
        bgmaskObj.Destroy(afterSeconds + 0.9f);
    }
}
