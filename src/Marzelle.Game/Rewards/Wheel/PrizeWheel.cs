using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The wheel and its pointer: it turns freely until it is told where to stop.</summary>
public sealed class PrizeWheel
{
    private const string Folder = "Img/Rewards/";
    private const float TurnSeconds = 1.6f, BrakingSeconds = 3;
    private const float SwingDegrees = 15, SwingSeconds = 0.2f, SettleDelay = 1;
    private const int NarrowSector = 30;

    private static readonly ImmutableArray<(float Degrees, float Seconds)> Settling =
        [(-10, 0.25f), (9, 0.25f), (-7, 0.2f), (5, 0.2f), (-3, 0.15f), (1, 0.15f), (0, 0.1f)];

    /// <summary>The disc, and the pointer over it.</summary>
    private readonly Node ZhuanpanObj, zhizhentop;

    private readonly List<Node> labels = [];

    private (int Sector, Action Stopped)? result;

    public PrizeWheel(Node parent, IEnumerable<Prize> prizes, float y)
    {
        var wheel = parent.Child("Wheel", 0, y);
        ZhuanpanObj = wheel.Picture("Zhuanpan", Folder + "wheel_disc").Node;
        ResLotteryUI(prizes);
        KeepLabelsUpright();
        wheel.Picture("Rim", Folder + "wheel_rim");
        wheel.Picture("Lights", Folder + "wheel_lights").Node.FadeTo(0, 0.5f).Sway();
        wheel.Picture("Hub", Folder + "wheel_hub");
        zhizhentop = wheel.Picture("Pointer", Folder + "wheel_pointer", 0, 322).Node;
    }

    public void startRotate()
    {
        ZPRotate();
        ZPRotate2();
    }

    /// <summary>Finishes the turn under way, and then slows down onto a sector.</summary>
    public void StopOn(int sector, Action stopped) => result = (sector, stopped);

    /// <summary>Puts each sector's prize on the disc.</summary>
    private void ResLotteryUI(IEnumerable<Prize> prizes)
    {
        foreach (var (sector, prize) in prizes.Index())
            AddPrize(sector, prize);
    }

    private void AddPrize(int sector, Prize prize)
    {
        var spoke = ZhuanpanObj.Child($"Sector{sector + 1}");
        spoke.Rotation = WheelSectors.Middle(sector) - WheelSectors.RestAngle;
        var isNarrow = WheelSectors.Angles[sector] < NarrowSector;
        var icon = spoke.RewardIcon($"R{sector + 1}", prize.Code, 0, isNarrow ? 216 : 204, isNarrow ? 76 : 112);
        var style = TextStyles.Heading.Sized(isNarrow ? 28 : 38);
        var count = spoke.Text($"Text{sector + 1}", Texts.SmallTimes(prize.Count), style, 0, isNarrow ? 168 : 132, isNarrow ? 56 : 96);
        labels.Add(icon.Node);
        labels.Add(count.Node);
    }

    /// <summary>Turns each icon and count about its own centre against the disc, so that all of them read upright at any angle.</summary>
    public void KeepLabelsUpright()
    {
        foreach (var label in labels)
            label.Rotation = -(ZhuanpanObj.Rotation + label.Parent!.Rotation);
    }

    /// <summary>One turn of the disc: a free one, or the last, once there is a result.</summary>
    private void ZPRotate()
    {
        ZhuanpanObj.Rotation = 0;
        if (result is not var (sector, stopped))
        {
            SoundController.Sound.MustExist().playNow(Sfx.WheelRotStart);
            ZhuanpanObj.RotateTo(-360, TurnSeconds).Ease(Ease.Linear).Then(ZPRotate);
            return;
        }
        var angle = WheelSectors.StopAngle(sector, Chance.Rules);
        zhizhentop.After(SettleDelay, zhizhengStop);
        ZhuanpanObj.RotateTo(-360 - angle + WheelSectors.RestAngle, angle * TurnSeconds / 360 + BrakingSeconds)
            .Ease(Ease.OutSine).Then(stopped);
    }

    /// <summary>Sets the pointer swinging.</summary>
    private void ZPRotate2()
    {
        zhizhentop.Rotation = -SwingDegrees;
        zhizhentop.RotateTo(SwingDegrees, SwingSeconds).Sway();
    }

    /// <summary>Lets the pointer swing out.</summary>
    private void zhizhengStop()
    {
        zhizhentop.KillTweens();
        zhizhentop.Sequence([.. Settling.Select(swing => zhizhentop.RotateTo(swing.Degrees, swing.Seconds))]);
    }
}
