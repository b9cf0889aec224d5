namespace Marzelle.Game.Board;

/// <summary>Turns up to four candies yellow.</summary>
internal sealed class Launcher(Rig candGunObj) : Shooter(candGunObj)
{
    /// <summary>The picture of a shot.</summary>
    private const string par_candGuns = BoardPictures.Pieces + PieceKeys.Yellow;
    private const float ShotScale = 0.7f;

    protected override int Shots => 4;

    protected override List<GridPos> Targets() => Links.Referee.LauncherTargets();

    protected override void Launch(GridPos target) => Throw(par_candGuns, Node.Position, target, ShotScale);

    protected override bool Strike(CandyObj piece)
    {
        if (piece.candy.Key == PieceKeys.Yellow)
            return false;
        piece.ChangeCandyType(PieceKeys.Yellow);
        return true;
    }
}
