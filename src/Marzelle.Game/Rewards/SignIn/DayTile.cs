using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

public enum DayState { Waiting, Next, Taken }

/// <summary>The card of one day in a week of gifts.</summary>
public sealed class DayTile
{
    public const float Width = 176, Height = 196, WideWidth = 544;
    public const float ColumnPitch = 184, RowPitch = 208;

    private static readonly ImmutableArray<string> WeekNames = ["N_btn1", "N_btn2", "N_btn3", "N_btn4", "N_btn5", "N_btn6", "N_btn7"];

    private readonly Image card;
    private readonly Node rays, tick;

    /// <summary>Dresses <paramref name="card"/>, a picture of the tile's size.</summary>
    public DayTile(Image card, int iDay, float tickX = 0)
    {
        this.card = card;
        rays = Node.Rays(0, -8, 250);
        Gift = Node.Child("Gift", 0, -8);
        var tag = Node.Picture("Tag", UiPictures.ButtonPink, 0, Height / 2 - 20, 132, 50).Node;
        tag.Text("Day", Texts.Format("Sign_Day", iDay), TextStyles.Heading.Sized(26), 0, 4, 108);
        tick = Node.Picture("ok", Icons.Tick, tickX, -12, 104).Node;
        Show(DayState.Waiting);
    }

    public Node Node => card.Node;

    /// <summary>Holds the pictures of what the day pays.</summary>
    public Node Gift { get; }

    /// <summary>The place of a tile in two rows of three, from the middle of the upper row.</summary>
    public static Vector2 GridPlace(int index) => new((index % 3 - 1) * ColumnPitch, -(index / 3) * RowPitch);

    /// <summary>Six days in two rows of which the upper is at <paramref name="top"/>, and the wide seventh under them.</summary>
    public static DayTile[] Week(Node parent, Table<SignRow> table, float top) =>
    [
        .. Enumerable.Range(1, SignLadder.Days).Select(day =>
        {
            var (at, width) = day < SignLadder.Days ? (GridPlace(day - 1), Width) : (new Vector2(0, -2 * RowPitch), WideWidth);
            var tile = new DayTile(parent.Picture(WeekNames[day - 1], null, at.X, top + at.Y, width, Height), day);
            var prizes = table[day].Prizes;
            var pitch = (width - 16) / prizes.Length;
            tile.Gift.PrizeRow("Prizes", prizes, 0, 4, Math.Min(108, pitch), pitch);
            return tile;
        }),
    ];

    public void Show(DayState state)
    {
        card.Source = state switch { DayState.Next => UiPictures.CardGold, DayState.Taken => UiPictures.Card, _ => UiPictures.CardBlue };
        (rays.Active, tick.Active) = (state == DayState.Next, state == DayState.Taken);
        Gift.KillTweens();
        (Gift.Scale, Gift.Alpha) = (Vector2.One, state == DayState.Taken ? 0.45f : 1);
        if (state == DayState.Next)
            Gift.Pulse(1.08f);
    }

    /// <summary>Covers the day's number with a mark that says it is tomorrow's.</summary>
    public void mingtianShow()
    {
        var mark = Node.Picture("right1", "Img/Ui/button_orange", 0, Height / 2 - 20, 144, 54).Node;
        mark.Text("Text", Texts.Get("China_Tomorrow"), TextStyles.Heading.Sized(26), 0, 4, 118);
        Stamp(mark);
    }

    /// <summary>Ticks the day off before the player's eyes.</summary>
    public void Take()
    {
        Show(DayState.Taken);
        tick.Punch();
        Particles.Burst(Glitter.Sparkles, Node);
    }

    /// <summary>Pops the card up as taken, and stamps the tick on it later.</summary>
    public void finesShow(float seconds)
    {
        Show(DayState.Taken);
        (tick.Active, Node.Scale) = (false, Vector2.Zero);
        Bounce(Node, 1.2f, 0.9f);
        Particles.Burst(Glitter.Sparkles, Node.Parent!, Node.Position);
        Node.After(seconds, () => Stamp(tick));
    }

    private static void Stamp(Node mark)
    {
        (mark.Active, mark.Scale, mark.Alpha) = (true, new Vector2(1.5f), 0);
        Bounce(mark, 0.8f, 1.1f);
        mark.FadeTo(1, 0.5f);
    }

    private static void Bounce(Node node, float first, float second) =>
        node.Sequence(node.ScaleTo(first, 0.2f), node.ScaleTo(second, 0.1f), node.ScaleTo(1, 0.1f));
}
