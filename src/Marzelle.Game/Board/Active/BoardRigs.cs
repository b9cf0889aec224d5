namespace Marzelle.Game.Board;

/// <summary>The rigs of the board's moving props.</summary>
public static class BoardRigs
{
    public const string Machine = "Rigs/Board/machine";
    public const string Launcher = "Rigs/Board/launcher";
    public const string Ejector = "Rigs/Board/ejector";
    public const string Jelly = "Rigs/Board/jelly";
    public const string JellyMachine = "Rigs/Board/jelly_machine";
    public const string Flea = "Rigs/Board/flea";
}
