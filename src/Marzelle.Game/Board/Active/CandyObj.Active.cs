using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The pieces that do more than wait to be matched.
public sealed partial class CandyObj
{
    private Rig? body;
    private Shooter? shooter;
    private ColourWheel? Wheel;

    /// <summary>The colour key of the line blast that is hitting a candy machine.</summary>
    public string removeBySkillKey { get; set; } = "";

    /// <summary>FSQ is the launcher, and JNFSQ the ejector; see <see cref="Shooter"/>.</summary>
    public bool isFSQReady => shooter is Launcher { IsReady: true };

    public bool isFSQShooting => shooter is Launcher { IsShooting: true };
    public bool isJNFSQReady => shooter is Ejector { IsReady: true };
    public bool isJNFSQShooting => shooter is Ejector { IsShooting: true };

    /// <summary>This is the anchor of a colour wheel that is full, and is clearing the board or about to.</summary>
    public bool isUseQP => Wheel is { IsFull: true };

    /// <summary>Counts one order of the candy machine, for a plain candy matched beside it or a blast of that colour.</summary>
    public void AddCandyFM(string key) =>
        Links.Referee.CountRemoval(Node.Position, candy.Position.Row, candy.Position.Col, PieceKeys.MachineOrderOf(key), this);

    /// <summary>Called for the object of every goal that is counted; only a candy machine reacts.</summary>
    public void PlayMachineAdd()
    {
        if (candy.Row.Kind == PieceKind.Machine)
            Anchor?.body?.PlayThenIdle(BoardRigs.Add);
    }

    /// <summary>A hit on a launcher.</summary>
    public void AddCandyFSQ() => (shooter as Launcher)?.Charge();

    /// <summary>A hit on an ejector.</summary>
    public void AddJNFSQ() => (shooter as Ejector)?.Charge();

    /// <summary>A hit on this cell of a colour wheel.</summary>
    public void qingPing()
    {
        if (Anchor is not { Wheel: { IsFull: false } wheel } anchor)
            return;
        candy.isProtect = anchor.candy.isProtect = false;
        wheel.Hit(index);
    }

    /// <summary>Lets each cell of a colour wheel light a segment again. Other pieces ignore it.</summary>
    public void ClearisQingpingList() => Wheel?.BeginMove();

    /// <summary>Gives a colour changer its next colour. Other pieces ignore it.</summary>
    public void ChangeColorCandy()
    {
        if (candy.Row.Kind != PieceKind.ColourChanger)
            return;
        var colour = CandySpawner.spawn.MustExist().RandomCandy2(candy.Position, PieceKeys.OfColour(candy.CandyType));
        if (colour == CandySpawner.CreateError)
        {
            Log.Info(" key not found ");
            return;
        }

        EffectSpawner.spawn.MustExist().PlaybianseFX(candy.Position);
        ChangeCandyType(PieceKeys.ChangerOf(colour));
        issuoding = false;
    }

    /// <summary>Collects a cake that rests on an exit. Other pieces ignore it.</summary>
    public void shouji()
    {
        if (candy is not { Key: PieceKeys.Cake, State: CandyState.NONE } || Top is not { top.Key: TopKeys.CakeExit })
            return;
        Destroy();
        SoundController.Sound.MustExist().playNow(Sfx.BottomCakeCollect);
    }

    /// <summary>Builds what an active piece shows in place of a plain picture; false for every other piece.</summary>
    private bool BuildBody()
    {
        switch (candy.Row.Kind)
        {
            case PieceKind.Machine:
                AddBody(BoardRigs.CandyMachine).Play(SharedRigs.Idle, loop: true);
                return true;
            case PieceKind.JellyMachine:
                AddBody(BoardRigs.jellyMachineObj).Play(SharedRigs.Idle, loop: true);
                return true;
            case PieceKind.Jelly:
                DressAsJelly().Play(SharedRigs.Idle, loop: true);
                return true;
            case PieceKind.Launcher:
                shooter = Node.Add(new Launcher(AddBody(BoardRigs.candGuns)));
                return true;
            case PieceKind.Ejector:
                shooter = Node.Add(new Ejector(AddBody(BoardRigs.ejectorGuns), candy.Key));
                return true;
            case PieceKind.Wheel:
                Wheel = render.Child("wheellObj").Add(new ColourWheel(this));
                return true;
            default:
                return false;
        }
    }

    private Rig AddBody(string rig) => body = render.Add(new Rig(rig));

    /// <summary>Lets a piece that never leaves the board take a hit in its own way.</summary>
    private bool AbsorbsHit()
    {
        switch (candy.Row.Kind)
        {
            case PieceKind.Machine:
                if (candy.isSkillRemove && removeBySkillKey.Length > 0)
                {
                    AddCandyFM(removeBySkillKey);
                    (candy.isSkillRemove, removeBySkillKey) = (false, "");
                }

                return true;
            case PieceKind.Launcher:
                AddCandyFSQ();
                return true;
            case PieceKind.Ejector:
                AddJNFSQ();
                return true;
            case PieceKind.Wheel:
                qingPing();
                candy.State = CandyState.NONE;
                return true;
            default:
                return false;
        }
    }
}
