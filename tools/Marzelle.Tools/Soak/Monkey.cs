/*
 * Plays at random for the soak: each Act draws one deed by weight, carries it out and then steps
 * the game before the next. The monkey's own choices come from the Chance passed in, so one more
 * or one fewer draw changes everything that follows under the same seed.
 */
namespace Marzelle.Tools;

/// <summary>A player without a plan, and often too quick for the animations.</summary>
public sealed class Monkey(Driver game, Chance chance)
{
    private static readonly TimeSpan[] Jumps =
        [TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(40), TimeSpan.FromHours(9), TimeSpan.FromDays(2), TimeSpan.FromDays(45)];

    private readonly Bot bot = new(game);

    /// <summary>Does one thing, and then waits for anything from a step to a couple of seconds.</summary>
    public void Act()
    {
        // The bounds add up, so a deed's weight is the gap to the bound above it: 46 for a button,
        // 58 - 46 = 12 for a tap anywhere.
        Action deed = chance.Range(0, 100) switch
        {
            < 46 => TapAButton,
            < 58 => () => game.Tap(Anywhere()),
            < 70 => Swipe,
            < 74 => () => game.Drag(Anywhere(), Anywhere()),
            < 86 => bot.Act,
            < 94 => game.Back,
            < 96 => HoldAButton,
            < 98 => JumpClock,
            _ => LookAway,
        };
        deed();
        // The upper bound is drawn first, then the wait below it, so short waits come up more
        // often than long ones.
        game.Step(chance.Range(1, chance.Pick([3, 15, 45, 130])));
    }

    private Vector2 Anywhere() => new(chance.Range(0f, Screen.Width), chance.Range(0f, Screen.Height));

    private Vector2 AnyButton() => game.Buttons is { Count: > 0 } buttons ? chance.Pick(buttons).Node.ScreenPosition : Anywhere();

    private void TapAButton()
    {
        var point = AnyButton();
        for (var taps = chance.Pick([1, 1, 1, 1, 2, 3]); taps > 0; taps--)
            game.Tap(point);
    }

    /// <summary>The screen may change under a finger that rests.</summary>
    private void HoldAButton()
    {
        var point = AnyButton();
        game.Stage.Input.Press(point);
        if (chance.Range(0, 2) == 0)
            game.Back();
        game.Step(chance.Range(1, 120));
        game.Stage.Input.Release(point);
    }

    private void Swipe()
    {
        // Keeps the start within the middle 70% of the screen: on a width of 1000, x lies between
        // 150 and 850.
        var from = Vector2.Lerp(Screen.Centre, Anywhere(), 0.7f);
        game.Drag(from, from + 76 * chance.Pick([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]));
    }

    /// <summary>
    /// A negative factor turns the clock back: 9 hours times -0.5 is four and a half hours earlier.
    /// </summary>
    private void JumpClock() => game.Time.Jump(chance.Pick(Jumps) * chance.Range(-0.7f, 1));

    private void LookAway()
    {
        game.Stage.SetFocused(false);
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);
        game.Stage.SetFocused(true);
    }
}
