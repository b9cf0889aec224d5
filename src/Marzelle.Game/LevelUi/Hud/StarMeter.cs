/*
 * Shows the score as a bar and celebrates each newly earned star. UpdateStar sets the bar at once,
 * then starts a flight for each star not yet counted; Land ends the flight with a burst and
 * uncovers the mark a little later. The marks are placed with FillOf, the same formula that fills
 * the bar, so the two must change together.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>The score bar with its three star marks. An earned star flies to its mark from <paramref name="flightOrigin"/>.</summary>
public sealed class StarMeter(Node flightOrigin) : Component
{
    private const float Width = 340;
    private const float MarkSize = 50;
    private const float FlightDelay = 1, FlightSeconds = 1, SoundDelay = 1.4f, MarkDelay = 0.6f;

    private static readonly Vector2 FlightBend = new(-200, -10);
    private static readonly ParticleStyle parUI_star =
        new(EffectPictures.Spark) { Count = 14, Life = (0.6f, 1), Drag = 2.5f, Colors = [Color.White, Palette.Gold] };

    private ProgressBar bar = null!;
    private Node[] marks = [];
    /// <summary>
    /// Counts flights started, not landed, so a repeated update during a flight launches nothing
    /// twice.
    /// </summary>
    private int earned;

    /// <summary>Each band between two stars is a third of the bar; the last tenth fills with the third star.</summary>
    public static float FillOf(int stars, float progress) =>
        stars >= StarProgress.MostStars ? 1 : Math.Max(0, 0.33f * (stars + progress) - 0.1f);

    /// <summary>Shows a number of stars, and the progress from 0 to 1 towards the next.</summary>
    public void UpdateStar(int iStar, float iProgress)
    {
        bar.Value = FillOf(iStar, iProgress);
        // A jump from 0 to 2 launches both stars together. A lower number shortens the bar but
        // takes no mark back. There are three marks, so iStar must not exceed 3.
        for (; earned < iStar; earned++)
        {
            After(SoundDelay, () => SoundController.Sound.MustExist().playNow(Sfx.Star));
            PlayGoalStarAnim(marks[earned]);
        }
    }

    protected override void Awake()
    {
        bar = Node.Bar("Bar", "green", 0, 0, Width, 34);
        marks = [AddMark(1, "star1Pos", "star1"), AddMark(2, "star2Pos", "star2"), AddMark(3, "star3Pos", "star3")];
        UpdateStar(0, 0);
    }

    private Node AddMark(int number, string placeName, string name)
    {
        // A mark stands where the bar ends when its star is earned: fills of 0.23, 0.56 and 0.89
        // give x of about -90, 20 and 129.
        var x = (FillOf(number - 1, 1) - 0.5f) * (Width - 8);
        var place = Node.Picture(placeName, "Img/LevelUi/star_socket", x, 2, MarkSize).Node;
        var mark = place.Picture(name, Icons.Star, 0, 0, MarkSize).Node;
        mark.Active = false;
        return mark;
    }

    private void PlayGoalStarAnim(Node mark)
    {
        var star = flightOrigin.Picture("par_Goal_star", UiPictures.Glow, 0, 0, 6 * MarkSize).Node;
        star.Picture("Star", Icons.Star, 0, 0, 2.4f * MarkSize);
        (star.Order, star.Alpha) = (DrawOrder.Flying, 0);
        // Fades in from 0.8 s to 1 s, fully visible just as the movement begins.
        star.FadeTo(1, 0.2f).Delay(FlightDelay - 0.2f);
        star.ScaleTo(0.5f, FlightSeconds).Ease(Ease.InSine).Delay(FlightDelay);
        star.RotateTo(-360, FlightSeconds).Ease(Ease.InSine).Delay(FlightDelay);
        // The star is a child of flightOrigin, so the mark's place is converted into that node's
        // coordinates.
        star.MoveAlong([FlightBend, flightOrigin.ScreenToLocal(mark.ScreenPosition)], FlightSeconds, curved: true)
            .Ease(Ease.InSine).Delay(FlightDelay).Then(() => Land(star, mark));
    }

    private void Land(Node star, Node mark)
    {
        star.Destroy(0.1f);
        // Bursts on the socket, since the mark itself is still inactive.
        Particles.Burst(parUI_star, mark.Parent);
        After(MarkDelay, () =>
        {
            (mark.Active, mark.Scale) = (true, new Vector2(1.6f));
            mark.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        });
    }
}
