using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Builds and holds what lies over the pieces.</summary>
public sealed class TopSpawner : Component
{
    private Node TopParent = null!;

    public static TopSpawner? spawn { get => field.Exists() ? field : null; private set; }

    public TopObj?[,] TopObjArray { get; private set; } = new TopObj?[0, 0];

    public void TopInit()
    {
        var level = LevelManager.Instance.Level;
        TopObjArray = new TopObj?[level.Size.height, level.Size.width];
        foreach (var cell in level.Positions.Where(GribSpawner.spawn.MustExist().HasCell))
        {
            if (level[cell].Top is { } row)
                TopInstantiate(cell, row).initSZ(level[cell].Walls);
        }
    }

    /// <summary>Puts a top over a piece, in place of any that was there. A cell without a piece gets nothing.</summary>
    public TopObj? NewTop(GridPos cell, string key)
    {
        if (CandySpawner.spawn.MustExist().CandyObjArray.At(cell) == null)
            return null;
        TopObjArray.At(cell)?.Node.Destroy();
        return TopInstantiate(cell, DataManager.Instance.dDataGameTop[key]);
    }

    /// <summary>Whether a top holds the piece of a cell in place. Outside the board, everything is locked.</summary>
    public bool CheckLock(GridPos cell) => !TopObjArray.Contains(cell) || TopObjArray.At(cell) is { top.Row.Locks: true };

    protected override void Awake()
    {
        spawn = this;
        TopParent = Node.Child("Tops");
        TopParent.Order = BoardOrder.Top;
    }

    private TopObj TopInstantiate(GridPos cell, TopRow row)
    {
        var top = new Node("TopPrefab", TopParent, cell.Local).Add(new TopObj(new Top(row, cell)));
        top.InitTopObj();
        TopObjArray.Put(cell, top);
        return top;
    }
}
