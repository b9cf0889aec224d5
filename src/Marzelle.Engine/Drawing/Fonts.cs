using System.Collections.Immutable;
using SkiaSharp;

namespace Marzelle.Engine;

public enum Font { Heading, Body, Chinese }

/// <summary>Picks an installed typeface for each character, since one that lacks a glyph would draw a blank.</summary>
public static class Fonts
{
    private static readonly ImmutableArray<string> Rounded =
        ["Arial Rounded MT Bold", "Nunito", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly ImmutableArray<Lazy<SKFont>> faces =
    [
        new(() => Installed(["Cherry Bomb", "Cherry Bomb One", "Dosis", .. Rounded])),
        new(() => Installed(["Dosis", .. Rounded])),
        new(() => Installed(["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"])),
    ];
    [OutlivesStage("The installed fonts do not change while the program runs.")]
    private static readonly Dictionary<(Font, int), SKTypeface?> chosen = [];

    /// <summary>Whether some installed typeface can draw the character.</summary>
    public static bool Covers(int character) => Choose(Font.Body, character) != null;

    /// <summary>Finds the typefaces ahead of the first label. Safe from any thread.</summary>
    public static void Preload() => _ = (faces[(int)Font.Heading].Value, faces[(int)Font.Body].Value);

    internal static SKTypeface For(Font font, int character) => Choose(font, character) ?? faces[(int)font].Value.Typeface;

    /// <summary>The Chinese typeface has one weight only, too thin beside the others.</summary>
    internal static bool IsThin(SKTypeface typeface) => faces[(int)Font.Chinese] is { IsValueCreated: true } chinese
        && typeface == chinese.Value.Typeface;

    private static SKTypeface? Choose(Font font, int character)
    {
        const int firstBeyondLatin = 0x250;
        if (chosen.TryGetValue((font, character), out var typeface))
            return typeface;
        // The heading face also has a few Japanese forms, which would stand out in Chinese text.
        Font[] order = character < firstBeyondLatin ? [font, Font.Body, Font.Chinese] : [Font.Body, Font.Chinese];
        return chosen[(font, character)] =
            order.Select(role => faces[(int)role].Value).FirstOrDefault(face => face.ContainsGlyph(character))?.Typeface
            ?? SKFontManager.Default.MatchCharacter(character);
    }

    private static SKFont Installed(string[] families)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        var family = families.FirstOrDefault(installed.Contains);
        if (family == null)
            return new SKFont(SKTypeface.Default);
        // Choosing among the family's real styles keeps the system from thickening a face that has only one.
        using var styles = SKFontManager.Default.GetFontStyles(family);
        var upright = styles.Index().Where(style => style.Item.Slant == SKFontStyleSlant.Upright);
        var boldest = upright.MinBy(style => Math.Abs(style.Item.Weight - (int)SKFontStyleWeight.ExtraBold));
        return new SKFont(styles.CreateTypeface(boldest.Index));
    }
}
