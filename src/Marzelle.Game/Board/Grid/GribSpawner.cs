namespace Marzelle.Game.Board;

/// <summary>Builds and holds what lies under the pieces: cells, belts, ice creams, barriers and the frame.</summary>
public sealed class GribSpawner : Component
{
    private Node CellParent = null!;
    private Node CornerParent = null!;
    private Node BeltParent = null!;
    private Node IceParent = null!;
    private Node BarrierParent = null!;

    public static GribSpawner spawn { get; private set; } = null!;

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
        CellObjArray = new CellObj?[height, width];
        BeltArray = new BeltObj?[height, width];
        BarrierArray = new BarrierObj?[height, width];
        IceArray = new IceCreamObj?[height, width];
        foreach (var cell in level.Positions)
            CellInstantiate(cell, level[cell]);
    }

    public void CornerInit()
    {
        foreach (var cell in LevelManager.Instance.Level.Positions.Where(HasCell))
        {
            foreach (var piece in Frame.Around(cell, HasCell))
                new Node("corner", CornerParent, cell.Local + piece.Offset * (DataManager.CandySzie / 2)).Add(new Image(piece.Picture));
        }
    }

    public bool HasCell(GridPos cell) => CellObjArray.At(cell) != null;

    public bool HasJam(GridPos cell) => BarrierArray.At(cell) is { barrier.Row.IsJam: true };

    /// <summary>Spreads jam over a cell, unless it has a barrier.</summary>
    public void LayJam(GridPos cell)
    {
        if (BarrierArray.At(cell) == null)
            AddBarrier(cell, DataManager.Instance.dDataGameBarrier[BarrierKeys.Jam]).PlaySpread();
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
    }

    private void CellInstantiate(GridPos at, LevelCell cell)
    {
        if (!cell.Floor.IsNull)
            CellObjArray.Put(at, new Node("cell", CellParent, at.Local).Add(new CellObj(new Cell(cell.Floor, at))));
        if (cell.Transfer != null)
            BeltArray.Put(at, new Node("belt", BeltParent, at.Local).Add(new BeltObj(cell.Transfer)));
        if (cell.Barrier != null)
            AddBarrier(at, cell.Barrier);
        if (cell.IceCream != null)
            AddIceCream(new IceCream(cell.IceCream, at));
    }

    private BarrierObj AddBarrier(GridPos cell, BarrierRow row)
    {
        var barrier = new Node("barrier", BarrierParent, cell.Local).Add(new BarrierObj(new Barrier(row, cell)));
        BarrierArray.Put(cell, barrier);
        return barrier;
    }

    private void AddIceCream(IceCream ice)
    {
        var iceCream = new Node("ice cream", IceParent, ice.Position.Local).Add(new IceCreamObj(ice));
        foreach (var covered in iceCream.GetPosList())
            IceArray.Put(covered, iceCream);
    }
}
