namespace Marzelle.Game.Board;

// What a match does to its neighbours.
public sealed partial class RemoveControlle
{
    private const int FirstFoilType = 13;

    /// <summary>Foil gives way only to a match of its own colour; everything else to any.</summary>
    public static bool Breaks(int colour, PieceRow neighbour) => (FoilColour(neighbour) ?? colour) == colour;

    /// <summary>What a match does to the pieces and tops beside one of its pieces.</summary>
    public void CheckCandyGroundRemove(CandyObj removed)
    {
        if (!removed.candy.Row.EffectRound)
            return;
        foreach (var side in GridPos.Sides)
        {
            if (LiveBoard.PieceAt(removed.candy.Position + side) is
                { candy: { Row.RemoveByEffect: true, isProtect: false, State: CandyState.NONE } } neighbour)
            {
                React(neighbour, removed.candy.Row);
            }
        }

        foreach (var side in GridPos.Sides)
            LiveBoard.TopAt(removed.candy.Position + side)?.CheckByGroundRemove();
    }

    /// <summary>Machines, launchers, ejectors and wheels take a removal request as one hit, and stay.</summary>
    private static void React(CandyObj neighbour, PieceRow removed)
    {
        if (neighbour.candy.Row.Kind == PieceKind.Machine)
            neighbour.AddCandyFM(removed.Key);

        if (FoilColour(neighbour.candy.Row) is not { } colour || (removed.MatchType == colour && removed.Kind != PieceKind.NeverSpecial))
            neighbour.Destroy();
    }

    /// <summary>The one colour that breaks a foil chocolate; null for any other piece. Their types start with the last colour.</summary>
    private static int? FoilColour(PieceRow piece) => (piece.Type - FirstFoilType) switch
    {
        0 => Candy.Colours,
        > 0 and < Candy.Colours and var colour => colour,
        _ => null,
    };
}
