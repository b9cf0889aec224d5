namespace Marzelle.Game.Core;

/// <summary>The colours that the screens share.</summary>
public static class Palette
{
    public static Color Plum => Color.Hex(0x6b1450);
    public static Color Cocoa => Color.Hex(0x7a3b2a);
    public static Color Pink => Color.Hex(0xe0337f);
    public static Color Green => Color.Hex(0x2a9410);
    public static Color Red => Color.Hex(0xe0203a);
    public static Color Gold => Color.Hex(0xffc21f);

    /// <summary>What lies behind panels and tutorials.</summary>
    public static Color Shade => Color.Hex(0x1e0630, 0.72f);
}
