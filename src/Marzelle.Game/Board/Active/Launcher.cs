namespace Marzelle.Game.Board;

/// <summary>Turns up to four candies yellow.</summary>
internal sealed class Launcher(Rig candGunObj) : Shooter(candGunObj)
{
    /// <summary>The picture of a shot.</summary>
    private const string par_candGuns = BoardPictures.Pieces + PieceKeys.Yellow;
    private const float ShotScale = 0.7f;

    protected override int Shots => 4;

    /// <summary>The cells at which a launcher may fire: those of an ejector, but for candies that are yellow already.</summary>
    public static List<GridPos> CellsToTurn() =>
        Ejector.CellsToTurn().FindAll(cell => LiveBoard.PieceAt(cell)!.candy.Key != PieceKeys.Yellow);

    protected override List<GridPos> Targets() => CellsToTurn();

    protected override void Launch(GridPos target) => Throw(par_candGuns, Node.Position, target, ShotScale);

    protected override bool Strike(CandyObj piece)
    {
        if (piece.candy.Key == PieceKeys.Yellow)
            return false;
        piece.ChangeCandyType(PieceKeys.Yellow);
        return true;
    }
}
