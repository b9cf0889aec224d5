using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Where the pictures of board objects are.</summary>
public static class BoardPictures
{
    public const string Folder = "Img/Board/";
    public const string Pieces = Folder + "Pieces/";
    public const string ColourBomb = Pieces + "colour_bomb";

    /// <summary>The picture of a piece, barrier, ice cream or top, which is also its goal icon; null for an unknown key.</summary>
    public static string? OfKey(string key) => DataManager.Instance.BoardTables.PictureOf(key);

    /// <summary>The big striped candy of a three-wide blast.</summary>
    public static string IceSpriteSkill2(int colour, bool isRows) => Pieces + PieceKeys.OfColour(colour) + (isRows ? "_H3" : "_V3");

    /// <summary>The picture of a special in a colour; null for the kinds that keep the picture of their piece.</summary>
    public static string? OfSpecial(SkillType skill, int colour) => skill switch
    {
        SkillType.C_SKILL => ColourBomb,
        SkillType.X_5_SKILL => Pieces + "special_X5",
        SkillType.C_5_SKILL => Pieces + "special_C5",
        SkillType.F_SKILL => OfColour(colour, "_F"),
        SkillType.H_SKILL => OfColour(colour, "_H"),
        SkillType.V_SKILL => OfColour(colour, "_V"),
        SkillType.L_SKILL => OfColour(colour, "_L"),
        SkillType.T_SKILL => OfColour(colour, "_T"),
        _ => null,
    };

    internal static string FromTable(TableRow row) => row["picture"].Length == 0 ? "" : Folder + row["picture"];

    private static string? OfColour(int colour, string suffix) =>
        colour is >= 1 and <= Candy.Colours ? Pieces + PieceKeys.OfColour(colour) + suffix : null;
}
