namespace Marzelle.Game.Core;

// The play log's names for the items and for what coins are spent on. It writes them by name, so a member's spelling is part
// of the line format. They stand here, below the play log, because each booster's row names its own.

public enum EMProps
{
    coin, life, addfivemoves, shockwave, rainbowstar, spoon, shuffle, brush, dropper, spray, halfhourlife, onehourlife,
    twohourlife, none,
}

public enum EMUsePropLocaltion
{
    buymove, buylife, buyaddfivemoves, buyshockwave, buyrainbowstar, buyspoon, buyshuffle, buybrush, buydropper, buyspray,
    leveconsume, none,
}
