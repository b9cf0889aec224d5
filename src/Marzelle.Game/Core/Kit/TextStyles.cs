namespace Marzelle.Game.Core;

/// <summary>The game's lettering. Vary one with <c>with { Size = 30 }</c> or <see cref="Sized"/>.</summary>
public static class TextStyles
{
    /// <summary>No letters on the 720 x 1280 screen are smaller, so that every text reads on a phone.</summary>
    public const float SmallestSize = 22;

    /// <summary>White with a plum outline: titles, numbers, anything over a picture.</summary>
    public static TextStyle Heading { get; } = new(Font.Heading, 40, Color.White) { Outline = Palette.Plum };

    /// <summary>Prizes and scores.</summary>
    public static TextStyle Golden { get; } = Heading with { Color = Color.Hex(0xfff7b0), BottomColor = Palette.Gold };

    /// <summary>A plain heading on a panel's cream.</summary>
    public static TextStyle Subheading { get; } = new(Font.Heading, 36, Palette.Pink);

    /// <summary>Running text on a panel's cream.</summary>
    public static TextStyle Body { get; } = new(Font.Body, 32, Palette.Cocoa) { Wrap = true };

    /// <summary>Running text on something dark.</summary>
    public static TextStyle Light { get; } = Body with { Color = Color.White };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Left };
}
