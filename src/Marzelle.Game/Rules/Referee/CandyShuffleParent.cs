using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The shuffle booster's mixing bowl. It also paces a reshuffle, by saying when the pieces may go in and come out.</summary>
public sealed class CandyShuffleParent : Component
{
    public const string BackRig = "Rigs/Tools/shuffle";
    public const string FrontRig = "Rigs/Tools/shuffle_front";
    public const string Open = "open", Shake = "shake", Close = "close";

    /// <summary>The drawing order of pieces in a reshuffle: over the booster bar, and between the two halves of the bowl.</summary>
    public const int PieceOrder = DrawOrder.Flying;

    private const float FillsFor = 0.8f;
    private const float ClosesAfter = 1.1f;
    private const float GoneAfter = 1;

    public static CandyShuffleParent? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Where the bowl stands: under the middle of the board.</summary>
    public static Vector2 GatheringPoint => new((LiveBoard.Size.width - 1) * DataManager.CandySzie / 2, -0.96f);

    /// <summary>The bowl is open or, without the bowl, the pieces have met in the middle.</summary>
    public bool candy_in { get; set; }

    /// <summary>The shaking is over.</summary>
    public bool candy_out { get; private set; }

    /// <summary>Opens the bowl, whose first half is its back and whose second is its front.</summary>
    public void ShowImgShuffle()
    {
        candy_in = candy_out = false;
        Node.Position = GatheringPoint;
        var (xipai1Obj, xipai2Obj) = (Node.Rig("xipai1", BackRig), Node.Rig("xipai2", FrontRig));
        (xipai1Obj.Node.Order, xipai2Obj.Node.Order) = (PieceOrder - 1, PieceOrder + 1);
        xipai2Obj.Play(Open);
        xipai1Obj.Play(Open).Then(() => Run(PlayShake(xipai1Obj, xipai2Obj)));
    }

    protected override void Awake() => action = this;

    private Routine PlayShake(Rig xipai1Obj, Rig xipai2Obj)
    {
        candy_in = true;
        yield return Wait.Seconds(FillsFor);
        xipai2Obj.Play(Shake);
        xipai1Obj.Play(Shake).Then(() => candy_out = true);
        Run(PlayClose(xipai1Obj, xipai2Obj));
    }

    private Routine PlayClose(params Rig[] halves)
    {
        yield return Wait.Seconds(ClosesAfter);
        foreach (var half in halves)
        {
            half.Play(Close);
            half.Node.Destroy(GoneAfter);
        }
        // A shake that is cut short never reports its end, and the pieces must not wait for it.
        candy_out = true;
    }
}
