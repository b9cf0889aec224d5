/*
 * Holds picture paths as compile-time constants, grouped by what they depict, for code such as
 * Kit's builders, ScrollHints and Glitter to pass on as they stand. The compiler catches a
 * misspelt member but not a wrong path inside a string. Kit also spells out or assembles some
 * paths itself, so renaming a picture means searching for its text as well as its constant.
 */
namespace Marzelle.Game.Core;

/// <summary>The icons that more than one screen shows.</summary>
public static class Icons
{
    /// <summary>
    /// Ends in a slash so that a bare name completes it: Folder + "gem" equals Gem.
    /// </summary>
    public const string Folder = "Img/Icons/";
    /// <summary>Followed by the size of the heap, 1 to 3.</summary>
    public const string CoinHeap = "Img/Icons/coins_";

    public const string Clock = "Img/Icons/clock";
    public const string Coin = "Img/Icons/coin";
    /// <summary>
    /// The same path as CoinHeap followed by 2, so the two must change together.
    /// </summary>
    public const string Coins2 = "Img/Icons/coins_2";
    public const string Friends = "Img/Icons/friends";
    public const string Gem = "Img/Icons/gem";
    public const string Gift = "Img/Icons/gift";
    public const string Heart = "Img/Icons/heart";
    public const string HeartBroken = "Img/Icons/heart_broken";
    public const string HeartInfinite = "Img/Icons/heart_infinite";
    public const string Lock = "Img/Icons/lock";
    public const string Plus = "Img/Icons/plus";
    public const string Shop = "Img/Icons/shop";
    public const string Star = "Img/Icons/star";
    public const string StarEmpty = "Img/Icons/star_empty";
    public const string Tick = "Img/Icons/tick";
    public const string Trophy = "Img/Icons/trophy";
    public const string Video = "Img/Icons/video";
}

/// <summary>The cards, frames and slots that more than one screen is built of.</summary>
public static class UiPictures
{
    public const string BadgeBurst = "Img/Ui/badge_burst";
    public const string BadgeRed = "Img/Ui/badge_red";
    public const string BarTrack = "Img/Ui/bar_track";
    public const string Bubble = "Img/Ui/bubble";
    public const string ButtonDisabled = "Img/Ui/button_disabled";
    /// <summary>
    /// Kit.LookOf builds this same path from WideShape and the lower-cased name of Tone.Green, so
    /// renaming the tone or the picture breaks the match.
    /// </summary>
    public const string ButtonGreen = "Img/Ui/button_green";
    public const string ButtonPink = "Img/Ui/button_pink";
    public const string Card = "Img/Ui/card";
    public const string CardBlue = "Img/Ui/card_blue";
    public const string CardGold = "Img/Ui/card_gold";
    public const string Glow = "Img/Ui/glow";
    public const string Inset = "Img/Ui/inset";
    public const string Panel = "Img/Ui/panel";
    public const string Pill = "Img/Ui/pill";
    public const string Plate = "Img/Ui/plate";
    public const string Rays = "Img/Ui/rays";
    public const string Ribbon = "Img/Ui/ribbon";
    public const string RoundBlue = "Img/Ui/round_blue";
    /// <summary>
    /// ScrollHints turns this one picture to suit either edge, so it must be drawn darkening
    /// towards its bottom: for the direction (0, -1) the turn is -90 + 90 = 0 degrees.
    /// </summary>
    public const string ScrollEdge = "Img/Ui/scroll_edge";
    /// <summary>
    /// Must be drawn pointing down, since it gets the same turn as ScrollEdge.
    /// </summary>
    public const string ScrollMore = "Img/Ui/scroll_more";
    public const string Slot = "Img/Ui/slot";
    public const string SlotSelected = "Img/Ui/slot_selected";
    public const string Tag = "Img/Ui/tag";
    public const string TagBlue = "Img/Ui/tag_blue";
}

/// <summary>The faces that more than one screen shows.</summary>
public static class PortraitPictures
{
    public const string Folder = "Img/Characters/Portraits/";

    public const string PandaHappy = "Img/Characters/Portraits/panda_happy";
    public const string PandaSad = "Img/Characters/Portraits/panda_sad";
    public const string PandaWave = "Img/Characters/Portraits/panda_wave";
    public const string Wolf = "Img/Characters/Portraits/wolf";
}

/// <summary>The specks of the particle effects that more than one screen plays.</summary>
public static class EffectPictures
{
    public const string Confetti = "Img/Effects/confetti";
    public const string Spark = "Img/Effects/spark";
    /// <summary>
    /// Not the picture of Icons.Star, which lies in another folder.
    /// </summary>
    public const string Star = "Img/Effects/star";
}
