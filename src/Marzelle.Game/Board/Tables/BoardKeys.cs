using System.Collections.Immutable;
namespace Marzelle.Game.Board;

/// <summary>The keys of the piece table that the rules name.</summary>
public static class PieceKeys
{
    public const string None = "K";
    public const string Red = "A";
    public const string Yellow = "B";
    public const string Green = "D";
    public const string ColourBomb = "G";
    public const string Chocolate = "CHO";
    public const string Liquorice = "LQ";
    public const string Cake = "DG";
    public const string Jelly = "GD";
    public const string DoubleJelly = "GD2";
    public const string JellyMachine = "GDFSQ";
    public const string Machine = "FM";
    public const string Launcher = "FSQ";
    public const string Wheel = "QP";

    private static readonly ImmutableArray<string> ColourKeys = ["A", "B", "C", "D", "E", "F"];

    /// <summary>The plain candies, in the order of their types 1 to 6.</summary>
    public static IReadOnlyList<string> Colours => ColourKeys;

    public static string OfColour(int colour) => ColourKeys[colour - 1];

    public static string ChangerOf(string colourKey) => colourKey + "_B";

    /// <summary>The goal that a candy machine counts for a plain candy; empty for any other key.</summary>
    public static string MachineOrderOf(string key) => ColourKeys.Contains(key) ? key + "F" : "";
}

/// <summary>The keys of the top table that the rules name.</summary>
public static class TopKeys
{
    public const string Lock = "Z";
    public const string DoorEntry = "I";
    public const string DoorExit = "O";
    public const string CakeExit = "S";
    public const string Flea = "T";
    public const string DoubleFlea = "T2";
    public const string ChainStart = "topQ";
    public const string ChainEnd = "topZ";
}

public static class BarrierKeys
{
    public const string Jam = "PDB";
    public const string LastBiscuit = "CO1";
}

public static class FloorKeys
{
    public const string Plain = "X";
    public const string Blocked = "K";
    public const string Hole = "N";

    /// <summary>A hole that pieces fall through.</summary>
    public const string Gap = "E";
}
