namespace Marzelle.Game.Board;

/// <summary>The rigs of the board's moving props.</summary>
public static class BoardRigs
{
    public const string CandyMachine = "Rigs/Board/machine";
    public const string candGuns = "Rigs/Board/launcher";
    public const string ejectorGuns = "Rigs/Board/ejector";
    public const string jellyObj = "Rigs/Board/jelly";
    public const string jellyMachineObj = "Rigs/Board/jelly_machine";
    public const string tiaosaoObj = "Rigs/Board/flea";
}
