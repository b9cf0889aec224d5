using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Holds the grid of pieces, and makes every piece that enters it.</summary>
public sealed partial class CandySpawner : Component
{
    public static CandySpawner? spawn { get => field.Exists() ? field : null; private set; }

    /// <summary>The pieces by [row, column]. It has no cells until the first fill has succeeded.</summary>
    public CandyObj?[,] CandyObjArray { get; private set; } = new CandyObj?[0, 0];
    public bool IsFilled => CandyObjArray.Length > 0;

    public Node CandyParent { get; private set; } = null!;

    private static LevelDefinition Level => LevelManager.Instance.Level;

    /// <summary>The piece under a point of the screen, unless it is on the move.</summary>
    public CandyObj? CandyTouchChecker(Vector2 screenPoint) => Collider.At(screenPoint)?.Node.TryGet<CandyObj>();

    /// <summary>Puts the next stage of a piece in its cell, safe from the blast that hit the stage before.</summary>
    public void createCandyByRowAndCol(GridPos cell, string key) =>
        CandyInstantiate(cell, DataManager.Instance.dDataGameObj[key]).candy.isProtect = true;

    /// <summary>The pieces below, above, left and right of a cell that pass a test.</summary>
    public List<CandyObj> NeighboursOf(GridPos cell, Func<CandyObj, bool> test)
    {
        List<CandyObj> found = [];
        foreach (var side in GridPos.Sides)
        {
            if (CandyObjArray.At(cell + side) is { } piece && test(piece))
                found.Add(piece);
        }

        return found;
    }

    /// <summary>Lifts the cells that the tutorial points at above its mask.</summary>
    public void GuideEnhanceSprite() => OrderGuideCells(DrawOrder.Lifted);

    public void GuideRestoreSprite() => OrderGuideCells(null);

    protected override void Awake()
    {
        spawn = this;
        CandyParent = Node.Child("Candies");
        CandyParent.Order = BoardOrder.Piece;
    }

    private void OrderGuideCells(int? order)
    {
        var floor = GribSpawner.spawn.MustExist();
        foreach (var cell in Links.Tutorial.LiftedCells)
        {
            floor.CellObjArray.At(cell)?.Node.Order = order;
            floor.BeltArray.At(cell)?.SetOrder(order);
            floor.IceArray.At(cell)?.Node.Order = order;
            floor.BarrierArray.At(cell)?.Node.Order = order;
            CandyObjArray.At(cell)?.render.Order = BoardOrder.Piece + (order ?? 0);
            TopSpawner.spawn.MustExist().TopObjArray.At(cell)?.Node.Order = BoardOrder.Top + (order ?? 0);
        }
    }

    private CandyObj CandyInstantiate(GridPos cell, PieceRow row, CreateSkillType special = CreateSkillType.NONE, int index = 0)
    {
        var piece = new Node("CandyPrefab", CandyParent).Add<CandyObj>();
        CandyObjArray.Put(cell, piece);
        piece.InitCandyObj(cell, row, special, index);
        return piece;
    }
}
