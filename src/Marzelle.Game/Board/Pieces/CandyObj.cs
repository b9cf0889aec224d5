using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Whatever fills one cell of the piece grid: a candy, a special or a board object.</summary>
public sealed partial class CandyObj : Component
{
    private const string HintPicture = "Img/Effects/hint_glow";
    private const string AimPicture = BoardPictures.Folder + "Cells/aim";

    private readonly Image sprite = new();
    private readonly Collider collider = new(new Vector2(DataManager.CandySzie * Camera.PixelsPerUnit));
    private Node? Tips;
    private Node? CellTips;

    /// <summary>The timed end of <see cref="Tips"/>, while one is due.</summary>
    private RunningRoutine? tipsEnd;

    public Candy candy { get; private set; } = null!;

    /// <summary>The child that shows the piece. Bounces and shakes move it, and leave the piece in its cell.</summary>
    public Node render { get; private set; } = null!;
    public CandyObjAnim candyObjAnim { get; private set; } = null!;

    /// <summary>Which cell of a large piece this is, in reading order; 0 for its anchor and for a single piece.</summary>
    public int index { get; private set; }

    /// <summary>Already counted against the goals.</summary>
    public bool isFly { get; set; }

    /// <summary>A shot is on its way to this piece.</summary>
    public bool issuoding { get; set; }

    /// <summary>Marked for removal or going. No landing or swap may bring such a piece back to rest.</summary>
    public bool IsLeaving => candy.State is CandyState.REMOVE or CandyState.REMOVING or CandyState.REMOVEEND;

    /// <summary>The top over this piece's cell.</summary>
    public TopObj? Top => TopSpawner.spawn.MustExist().TopObjArray.At(candy.Position);

    private static CandyObj?[,] Grid => CandySpawner.spawn.MustExist().CandyObjArray;

    /// <summary>The cell of a large piece that carries its picture and its state.</summary>
    private CandyObj? Anchor => Grid.At(candy.Position - candy.Row.Footprint.Offset(index));

    public void InitCandyObj(GridPos cell, PieceRow row, CreateSkillType iCreateSkillType, int _index)
    {
        candy = new Candy(row, cell);
        index = _index;
        Node.Position = cell.Local;
        Node.Add(collider);
        render = new Node("render", Node, GetImgPostion()) { Order = BoardOrder.Piece };
        render.Add(sprite);
        candyObjAnim = render.Add(new CandyObjAnim(this));

        // A bare colour-bomb key would otherwise be a dud that looks like the real thing.
        var nowSkillType = row.Key == PieceKeys.ColourBomb ? SkillType.C_SKILL : iCreateSkillType.ToSkill();
        if (nowSkillType != SkillType.NONE)
            Become(nowSkillType);
        else if (index == 0 && !BuildBody())
            sprite.Source = row.Picture;
    }

    /// <summary>Where <see cref="render"/> rests: on a large piece, the middle of its cells.</summary>
    public Vector2 GetImgPostion() => candy.Row.Footprint.CentreOffset;

    public void ChangeCandySwitchHigh(bool bHigh, int order)
    {
        if (bHigh)
            LeaveEntry();
        render.Order = bHigh ? order : BoardOrder.Piece;
    }

    /// <summary>
    /// Leaves the column that a new piece came in by, whose drawing ends at the column's top: a move may take it where that column
    /// does not reach.
    /// </summary>
    internal void LeaveEntry()
    {
        var pieces = CandySpawner.spawn.MustExist().CandyParent;
        if (Node.Parent != pieces)
            Node.SetParent(pieces);
    }

    /// <summary>It glows for a hint, which ends by itself; a booster's glow stays until the booster is put away.</summary>
    public bool IsHinted => tipsEnd != null;

    /// <param name="DesTime">Seconds until the hint hides again; 0 for never.</param>
    public void ShowTips(float DesTime)
    {
        (Tips ??= AddHighlight("Tips", HintPicture)).Active = true;

        // A hint's end that is still to come would otherwise put out the glow of a booster aimed at the same piece.
        tipsEnd?.Stop();
        tipsEnd = DesTime != 0 ? After(DesTime, HideTips) : null;
    }

    public void HideTips()
    {
        tipsEnd?.Stop();
        tipsEnd = null;
        Tips?.Active = false;
    }

    /// <summary>Hides the hint and starts the wait for the next one afresh.</summary>
    public void NowHideTips()
    {
        HideTips();
        Links.Referee.RestartHintWait();
    }

    public void ShowCellTips()
    {
        (CellTips ??= AddHighlight("CellTips", AimPicture)).Active = true;
        render.Order = BoardOrder.AimedPiece;
    }

    public void HideCellTips()
    {
        CellTips?.Active = false;
        render.Order = BoardOrder.Piece;
    }

    /// <summary>Turns the piece into another kind of single piece, where it stands.</summary>
    internal void ChangeCandyType(string key)
    {
        candy.Key = key;
        candy.CandyType = candy.Row.MatchType;
        sprite.Source = candy.Row.Picture;
    }

    internal void SetStateUnlessLeaving(CandyState state)
    {
        if (!IsLeaving)
            candy.State = state;
    }

    private Node AddHighlight(string name, string picture)
    {
        var highlight = new Node(name, Node) { Order = BoardOrder.AimedPiece };
        highlight.Add(new Image(picture));
        highlight.SendToBack();
        return highlight;
    }
}
