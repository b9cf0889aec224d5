using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

public sealed class Top(TopRow row, GridPos position)
{
    public TopRow Row => row;
    public string Key => row.Key;
    public GridPos Position { get; set; } = position;
}

/// <summary>What lies over the piece of a cell: a flea, a cover, a lock, a door, walls or a mark.</summary>
public sealed partial class TopObj(Top record) : Component
{
    /// <summary>Board units a second on a belt.</summary>
    private const float Speed = 1.9f;
    private const float HalfCell = DataManager.CandySzie / 2;
    private const float BobDistance = 0.06f;
    private const float BobSeconds = 0.5f;

    public Top top => record;

    /// <summary>The child that shows the top.</summary>
    public Node render { get; private set; } = null!;

    /// <summary>A belt is moving it.</summary>
    public bool isDrop { get; private set; }

    private static TopObj?[,] Grid => TopSpawner.spawn.MustExist().TopObjArray;

    /// <summary>One step along a belt.</summary>
    public void DropTo(GridPos cell)
    {
        Grid.Vacate(top.Position, this);
        IEDrop(cell);
    }

    /// <summary>From a belt's last cell onto its first. Between the board's two sides it goes round, and not across.</summary>
    public void DropTo2(GridPos cell)
    {
        var lastColumn = LevelManager.Instance.GribVisibleSize.width - 1;
        if (lastColumn > 0 && Math.Abs(cell.Col - top.Position.Col) == lastColumn)
        {
            render.Active = false;
            Node.Position = (cell + (cell.Col == 0 ? GridPos.Left : GridPos.Right)).Local;
        }

        IEDrop(cell);
    }

    /// <summary>Takes the top off the board at once.</summary>
    public void Discard()
    {
        Grid.Vacate(top.Position, this);
        Node.Destroy();
    }

    internal void InitTopObj()
    {
        render = Node.Child("render");
        if (top.Row.IsFlea)
            tiaosao = AddFleaRig(render, top.Key, SharedRigs.Idle, loop: true);
        else if (top.Row.Picture.Length > 0 && !top.Row.IsWall)
            render.Add(new Image(top.Row.Picture));

        if (!top.Row.IsDoor && top.Key != TopKeys.CakeExit)
            return;
        Node.Order = BoardOrder.Door;
        render.Y = top.Row.IsDoorExit ? HalfCell : -HalfCell;
        if (top.Key == TopKeys.CakeExit)
            render.Bob(-BobDistance, BobSeconds);
    }

    private void IEDrop(GridPos cell)
    {
        isDrop = true;
        top.Position = cell;
        Grid.Put(cell, this);
        Node.KillTweens();
        Node.MoveAtSpeed(cell.Local, Speed).Then(moveEnd);
    }

    private void moveEnd()
    {
        render.Active = !LockTop;
        isDrop = false;
    }

    private void Burst(ParticleStyle debris, Vector2 offset = default) => Particles.Burst(debris, Node.Parent, Node.Position + offset);
}
