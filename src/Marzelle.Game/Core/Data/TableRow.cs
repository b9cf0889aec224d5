using System.Globalization;

namespace Marzelle.Game.Core;

/// <summary>One line of a table: text cells by column name.</summary>
public sealed class TableRow(string key, IReadOnlyDictionary<string, string> cells)
{
    /// <summary>No number in a table is further from zero, which leaves room to add them up.</summary>
    public const int Largest = 1_000_000;

    public string Key => key;

    /// <summary>The key of a table whose rows are numbered.</summary>
    public int KeyNumber => WholeNumber(key, "the key");

    public string this[string column] =>
        cells.GetValueOrDefault(column) ?? throw new FormatException($"the column \"{column}\" is missing");

    public bool Has(string column) => cells.ContainsKey(column);

    public int Int(string column) => Number<int>(column);

    public int Count(string column) =>
        Int(column) is >= 0 and var count ? count : throw new FormatException($"the column \"{column}\" is negative");

    public float Float(string column) => Number<float>(column);

    /// <summary>"Y" is yes; anything else, even a missing cell, is no.</summary>
    public bool Flag(string column) => cells.GetValueOrDefault(column) == "Y";

    /// <summary>A whole number written in a cell, or in a part of one.</summary>
    public static int WholeNumber(string text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"{what} \"{text}\" is not a whole number");

    private T Number<T>(string column) where T : INumber<T>
    {
        if (!T.TryParse(this[column], CultureInfo.InvariantCulture, out var number))
            throw new FormatException($"\"{this[column]}\" in the column \"{column}\" is not a number");
        return double.CreateChecked(number) is >= -Largest and <= Largest
            ? number
            : throw new FormatException($"\"{this[column]}\" in the column \"{column}\" is out of range");
    }
}
