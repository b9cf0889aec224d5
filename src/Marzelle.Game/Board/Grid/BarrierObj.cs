/*
 * Keeps one barrier's record, picture and place in the spawner's BarrierArray in step. A hit goes
 * through CheckRemove, which either swaps in the row of the next level or empties the cell and
 * lets the ice cream below check itself. Belt moves go through DropTo or DropTo2, and both end in
 * SlideTo, which updates record, grid and node together.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

public sealed class Barrier(BarrierRow row, GridPos position)
{
    public BarrierRow Row { get; set; } = row;
    public GridPos Position { get; set; } = position;
    public string Key => Row.Key;
}

/// <summary>Ice, biscuit or jam under the pieces.</summary>
public sealed class BarrierObj(Barrier record) : Component
{
    private const float Speed = 8;
    private const float VanishSeconds = 0.03f;
    private const float SpreadSeconds = 0.25f;

    private readonly Image picture = new(record.Row.Picture);

    public Barrier barrier => record;

    /// <summary>Already counted as a biscuit goal.</summary>
    public bool isFly { get; set; }

    private static BarrierObj?[,] Grid => GribSpawner.spawn.MustExist().BarrierArray;

    /// <summary>Takes one hit.</summary>
    public void CheckRemove()
    {
        // Taken before anything changes, because changeTo replaces the record's row.
        var (row, cell) = (barrier.Row, barrier.Position);
        if (!row.IsEffect)
            return;
        PlaySound();
        GameLogic.action.MustExist().removeObj(this);
        EffectSpawner.spawn.MustExist().PlayBarrierRemoveEffect(cell, row.Type);
        if (row.NextLevel.Length > 0)
        {
            changeTo(row.NextLevel);
            return;
        }

        // The cell must be empty before the ice cream checks, since it stays as long as
        // BarrierArray holds anything over its block, this barrier included.
        Grid.Put(cell, null);
        Node.Destroy(VanishSeconds);
        GribSpawner.spawn.MustExist().IceArray.At(cell)?.checkRemove();
    }

    /// <summary>One step along a belt.</summary>
    public void DropTo(GridPos cell)
    {
        // Clears the old cell only if this barrier is still in it; the one behind on the belt may
        // have moved in already.
        Grid.Vacate(barrier.Position, this);
        SlideTo(cell);
    }

    /// <summary>From a belt's last cell, which the belt has already taken it from, onto its first.</summary>
    public void DropTo2(GridPos cell)
    {
        // Jumps to the belt's entry first, so that the slide starts there and doesn't cross the
        // board.
        if (LevelManager.Instance.Level.BeltEntry(cell) is { } entry)
            Node.Position = entry.Local;
        SlideTo(cell);
    }

    internal void PlaySpread()
    {
        PlaySound();
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, SpreadSeconds);
    }

    protected override void Awake() => Node.Add(picture);

    private void changeTo(string key)
    {
        barrier.Row = DataManager.Instance.dDataGameBarrier[key];
        picture.Source = barrier.Row.Picture;
    }

    private void PlaySound()
    {
        if (barrier.Row.Sound.Length > 0)
            SoundController.Sound.MustExist().play(barrier.Row.Sound);
    }

    private void SlideTo(GridPos cell)
    {
        barrier.Position = cell;
        Grid.Put(cell, this);
        Node.MoveAtSpeed(cell.Local, Speed);
    }
}
