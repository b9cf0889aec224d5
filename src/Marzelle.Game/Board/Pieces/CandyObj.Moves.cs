using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// Every move changes the grid at once; the piece then travels to its new cell and is busy until it has landed.
public sealed partial class CandyObj
{
    private const int FallSoundGap = 500;

    /// <summary>The movement of an accepted swap, to a position under the board origin.</summary>
    public void MoveTo(Vector2 NewPos)
    {
        BeginMove();
        candyObjAnim.MoveTo(NewPos);
    }

    /// <summary>Goes to the other piece of a refused swap and springs back.</summary>
    public void SetBackAnimation(CandyObj Obj)
    {
        if (candy.State == CandyState.MOVE)
            return;
        candy.State = CandyState.MOVE;
        candyObjAnim.Exchange(Obj.Node.Position, candy.isSelect);
    }

    /// <summary>Bumps into a wall, one <paramref name="step"/> away.</summary>
    public void SetBackAnimation2(GridPos step)
    {
        if (candy.State == CandyState.MOVE)
            return;
        candy.State = CandyState.MOVE;
        candyObjAnim.Exchange2(step, candy.isSelect);
    }

    /// <summary>A fall, a diagonal slide or the passage through a door.</summary>
    public void DropTo(GridPos cell, DropStyle type)
    {
        Relocate(cell);
        if (Top is { top.Row.IsDoorExit: true })
            Node.Position = (cell + GridPos.Up).Local;
        candyObjAnim.IEDrop(type);
    }

    /// <summary>One step along a belt.</summary>
    public void DropTo2(GridPos cell)
    {
        candy.PlayMoveEndAnim = false;
        Relocate(cell);
        candyObjAnim.IEDrop(DropStyle.Belt);
    }

    /// <summary>From a belt's last cell onto its first.</summary>
    public void DropTo3(GridPos cell)
    {
        if (LevelManager.Instance.Level.BeltEntry(cell) is { } entry)
            Node.Position = entry.Local;
        DropTo2(cell);
    }

    /// <summary>A move along a direction chain.</summary>
    /// <param name="pos">The corners on the way, the one nearest the destination first.</param>
    /// <param name="iCount">How many cells the way is long.</param>
    public void DropTo5(GridPos moveto, IReadOnlyList<GridPos> pos, int iCount)
    {
        var path = new Vector2[pos.Count + 1];
        for (var i = 0; i < pos.Count; i++)
            path[i] = pos[pos.Count - 1 - i].Local;
        path[^1] = moveto.Local;

        var OldPos = candy.Position.Local;
        candy.PlayMoveEndAnim = false;
        Relocate(moveto);
        candyObjAnim.IEDrop2(OldPos, path, iCount);
    }

    internal void MoveEnd()
    {
        collider.Enabled = true;
        SetStateUnlessLeaving(CandyState.NONE);
    }

    internal void DropEnd()
    {
        SoundController.Sound.MustExist().play(Sfx.CandyFall4, FallSoundGap);
        collider.Enabled = true;
        candy.isShake = candy.PlayMoveEndAnim && !IsLeaving && Top is not { top.Row.IsDoor: true };
        if (candy.isShake)
            candyObjAnim.PlayMoveEnd();
        else
            SetStateUnlessLeaving(CandyState.NONE);

        // The landing may already have sent the piece on; a fall never clears the flag, so it is safe to set here.
        candy.PlayMoveEndAnim = true;
    }

    internal void DropEndAnimChangeState()
    {
        MoveEnd();
        candy.isShake = false;
        if (candyObjAnim.IsFouronShaking)
            candyObjAnim.FourShake();
    }

    private void BeginMove()
    {
        collider.Enabled = false;
        SetStateUnlessLeaving(CandyState.MOVE);
    }

    private void Relocate(GridPos cell)
    {
        BeginMove();
        Grid.Vacate(candy.Position, this);
        candy.Position = cell;
        Grid.Put(cell, this);
    }
}
