/*
 * Turns the loaded level into nodes and keeps them in grids indexed by row, then column. Awake
 * makes the parent nodes, so it must run before GribInit, which fills the grids; CornerInit comes
 * last, because the frame depends on which cells exist. The grids change during play: barriers
 * move and clear themselves in BarrierArray, ice creams leave IceArray, and LayJam adds new
 * barriers.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Builds and holds what lies under the pieces: cells, belts, ice creams, barriers and the frame.</summary>
public sealed class GribSpawner : Component
{
    private const float CornerSzie = DataManager.CandySzie / 2;

    /// <summary>
    /// The parents are null until Awake has run.
    /// </summary>
    private Node CellParent = null!;
    private Node CornerParent = null!;
    private Node BeltParent = null!;
    private Node IceParent = null!;
    private Node BarrierParent = null!;

    /// <summary>
    /// Reads as null once the stored spawner no longer exists, so callers don't get a dead one.
    /// </summary>
    public static GribSpawner? spawn { get => field.Exists() ? field : null; private set; }

    /// <summary>Null where the level has a hole.</summary>
    public CellObj?[,] CellObjArray { get; private set; } = new CellObj?[0, 0];
    public BeltObj?[,] BeltArray { get; private set; } = new BeltObj?[0, 0];
    public BarrierObj?[,] BarrierArray { get; private set; } = new BarrierObj?[0, 0];

    /// <summary>Every cell that an ice cream covers refers to it.</summary>
    public IceCreamObj?[,] IceArray { get; private set; } = new IceCreamObj?[0, 0];

    public void GribInit()
    {
        var level = LevelManager.Instance.Level;
        var (width, height) = level.Size;
        // Height comes first because the first index is the row, although Size gives width first.
        CellObjArray = new CellObj?[height, width];
        BeltArray = new BeltObj?[height, width];
        BarrierArray = new BarrierObj?[height, width];
        IceArray = new IceCreamObj?[height, width];
        foreach (var cell in level.Positions)
            CellInstantiate(cell, level[cell]);
    }

    public void CornerInit()
    {
        // Needs the finished grid: a cell's frame depends on all eight neighbours, including those
        // built after it.
        foreach (var cell in LevelManager.Instance.Level.Positions.Where(HasCell))
        {
            foreach (var piece in Frame.Around(cell, HasCell))
                CornerInstantiate(cell, piece);
        }
    }

    /// <summary>
    /// False for holes and for positions off the board alike, which is why the frame also closes
    /// along the board's outer edge.
    /// </summary>
    public bool HasCell(GridPos cell) => CellObjArray.At(cell) != null;

    public bool HasJam(GridPos cell) => BarrierArray.At(cell) is { barrier.Row.IsJam: true };

    /// <summary>Spreads jam over a cell, unless it has a barrier.</summary>
    public void LayJam(GridPos cell)
    {
        // The cell must lie on the board: At answers null outside it too, and Put would then index
        // out of range.
        if (BarrierArray.At(cell) == null)
            InitBarrier(cell, DataManager.Instance.dDataGameBarrier[BarrierKeys.Jam]).PlaySpread();
    }

    protected override void Awake()
    {
        spawn = this;
        var floor = Node.Child("Floor");
        floor.Order = BoardOrder.Floor;
        CellParent = floor.Child("Cells");
        BeltParent = floor.Child("Belts");
        IceParent = floor.Child("IceCreams");
        BarrierParent = floor.Child("Barriers");
        CornerParent = floor.Child("Frame");
        CornerParent.Order = BoardOrder.Frame;
        // Neither changes in play, and together they are most of what a frame draws.
        CellParent.Add(new StillLayer());
        CornerParent.Add(new StillLayer());
    }

    private void CellInstantiate(GridPos at, LevelCell cell)
    {
        // A null floor leaves a hole in CellObjArray, but a belt, barrier or ice cream at that
        // position is still built.
        if (!cell.Floor.IsNull)
            InitCellObj(at, cell.Floor);
        if (cell.Transfer != null)
            InitBelt(at, cell.Transfer);
        if (cell.Barrier != null)
            InitBarrier(at, cell.Barrier);
        if (cell.IceCream != null)
            InitIceCream(new IceCream(cell.IceCream, at));
    }

    /// <summary>
    /// Offsets are in half cells, so (0.5, 1) lands a quarter of a candy size to the right of the
    /// centre and half of one above it.
    /// </summary>
    private void CornerInstantiate(GridPos cell, CornerObj piece) =>
        new Node("CornerPrefab", CornerParent, cell.Local + piece.Offset * CornerSzie).Add(new Image(piece.Picture));

    private void InitCellObj(GridPos cell, FloorRow row) =>
        CellObjArray.Put(cell, new Node("CellPrefab", CellParent, cell.Local).Add(new CellObj(new Cell(row, cell))));

    private void InitBelt(GridPos cell, TransferRow row) =>
        BeltArray.Put(cell, new Node("BeltPrefab", BeltParent, cell.Local).Add(new BeltObj(row)));

    private BarrierObj InitBarrier(GridPos cell, BarrierRow row)
    {
        var barrier = new Node("BarrierPrefab", BarrierParent, cell.Local).Add(new BarrierObj(new Barrier(row, cell)));
        BarrierArray.Put(cell, barrier);
        return barrier;
    }

    private void InitIceCream(IceCream ice)
    {
        var iceCream = new Node("IcePrefab", IceParent, ice.Position.Local).Add(new IceCreamObj(ice));
        // Any covered cell can then find the ice cream. An upright shape 6 anchored at (5, 2)
        // fills rows 5 to 3 in columns 2 and 3, six entries for one object.
        foreach (var covered in iceCream.GetPosList())
            IceArray.Put(covered, iceCream);
    }
}
