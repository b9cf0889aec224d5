namespace Marzelle.Game.Board;

// Chains of links, which go as a whole.
public sealed partial class RemoveControlle
{
    private readonly List<GridPos> chain = [];

    private void CheckChains()
    {
        foreach (var top in LiveBoard.Tops)
        {
            if (top.top.Key == TopKeys.ChainStart)
                CheckHuaSuo(top.top.Position);
        }
    }

    /// <summary>A chain goes as a whole once no lock is left on it.</summary>
    private void CheckHuaSuo(GridPos start)
    {
        if (LiveBoard.PieceAt(start) is null)
            return;
        WalkChain(start);
        if (chain.Exists(cell => LiveBoard.TopRowAt(cell) is { IsChainLock: true }))
            return;
        foreach (var cell in chain)
        {
            LiveBoard.PieceAt(cell)?.Destroy();
            if (LiveBoard.TopAt(cell) is { top.Key: TopKeys.ChainStart or TopKeys.ChainEnd } mark)
                mark.Discard();
        }
    }

    private void WalkChain(GridPos start)
    {
        chain.Clear();
        chain.Add(start);
        for (var i = 0; i < chain.Count; i++)
        {
            var cell = chain[i];
            switch (LinksOf(LiveBoard.PieceAt(cell)!.candy.Key))
            {
                case ({ } only, null):
                    Follow(cell + only);
                    break;
                case ({ } first, { } second) when i == 0:
                    LeaveRingStart(cell + first, cell + second);
                    break;
                case ({ } first, { } second):
                    if ((Follow(cell + first) || Follow(cell + second)) && IsChainEnd(chain[^1]))
                        return;
                    break;
            }
        }
    }

    /// <summary>A ring's end lies beside its start, so the walk sets off the other way.</summary>
    private void LeaveRingStart(GridPos first, GridPos second)
    {
        if (LiveBoard.PieceAt(first) is null)
            return;
        if (IsChainEnd(first))
            Follow(second);

        if (IsChainEnd(second))
            Follow(first);
    }

    private bool Follow(GridPos cell)
    {
        if (LiveBoard.PieceAt(cell) is null || chain.Contains(cell))
            return false;
        chain.Add(cell);
        return true;
    }

    private static bool IsChainEnd(GridPos cell) => LiveBoard.TopRowAt(cell)?.Key == TopKeys.ChainEnd;

    private static (GridPos? First, GridPos? Second) LinksOf(string key) => key switch
    {
        "bgs1" => (GridPos.Down, GridPos.Right),
        "bgs2" => (GridPos.Down, GridPos.Left),
        "bgs3" => (GridPos.Up, GridPos.Right),
        "bgs4" => (GridPos.Up, GridPos.Left),
        "bgs5" => (GridPos.Right, null),
        "bgs6" => (GridPos.Left, null),
        "bgs7" => (GridPos.Up, null),
        "bgs8" => (GridPos.Down, null),
        "bgs9" => (GridPos.Left, GridPos.Right),
        "bgs10" => (GridPos.Up, GridPos.Down),
        _ => (null, null),
    };
}
