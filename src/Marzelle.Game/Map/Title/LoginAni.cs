/*
 * Builds the title's confetti, hidden logo and cast, then leaves the timing to one routine. Start
 * lays out the nodes and runs PlayIntro, which waits, plays the sound, starts the cast and logo
 * tweens together and finally has MainScene show its buttons. The tweens run by their own delays,
 * so the delay constants must be kept in step by hand.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>The title's intro: the shop's regulars hop in, the buttons appear, and the logo bursts out of the sky.</summary>
public sealed class LoginAni : Component
{
    private const float IntroDelay = 0.3f;
    /// <summary>
    /// Counted from the end of IntroDelay: the logo grows from 1 to 1.3 s and settles by 1.4 s, so
    /// the buttons, due at 0.81 s, come before it.
    /// </summary>
    private const float LogoDelay = 1, LogoGrowSeconds = 0.3f, LogoSettleSeconds = 0.1f;
    private const float ButtonsDelay = 0.81f;

    public const string Logo = "Img/Scenes/logo";

    private static readonly ImmutableArray<(string Rig, float X, float Y, float Scale)> Cast =
    [
        ("panda", -126, -268, 0.95f), ("cow", 130, -268, 1), ("dog", -252, -345, 0.9f), ("penguin", 250, -345, 0.9f),
    ];

    private static readonly ParticleStyle Confetti = new(EffectPictures.Confetti)
    {
        Stream = true,
        Count = 26,
        Life = (5, 8),
        Speed = (70, 130),
        Direction = (255, 285),
        Scale = (0.5f, 0.9f),
        EndScale = 1,
        Area = new Vector2(Screen.Width, 0),
        Colors = MapKit.Celebration.Colors,
    };

    private Node logo = null!;

    protected override void Start()
    {
        Node.Child("Confetti", 0, Screen.Centre.Y + 20).Add(new Particles(Confetti));
        logo = Node.Child("logo", 0, 420);
        logo.Scale = Vector2.Zero;
        logo.Rays(0, 0, 640).Alpha = 0.55f;
        logo.Picture("Lettering", Logo).Node.Bob(12, 1.8f);
        logo.Child("Twinkles").Add(new Particles(MapKit.Twinkles(9, 600, 200)));
        Run(PlayIntro());
    }

    /// <summary>
    /// Never ends by itself. The random pause of 4 to 9 seconds keeps the characters from moving in
    /// unison.
    /// </summary>
    private static Routine Entertain(Rig character)
    {
        while (true)
        {
            character.PlayThenIdle("happy");
            yield return Wait.Seconds(Chance.Decor.Range(4f, 9f));
        }
    }

    private Routine PlayIntro()
    {
        yield return Wait.Seconds(IntroDelay);
        SoundController.Sound.MustExist().playNow(Sfx.Logo);
        BringInCast();
        logo.ScaleTo(1.2f, LogoGrowSeconds).Delay(LogoDelay).Then(Celebrate);
        // Its delay is the first tween's delay plus its length, 1 + 0.3 s, so shrinking from 1.2
        // to 1 begins just as the growing ends.
        logo.ScaleTo(1, LogoSettleSeconds).Delay(LogoDelay + LogoGrowSeconds);
        yield return Wait.Seconds(ButtonsDelay);
        MainScene.action?.Showbtn();
    }

    private void BringInCast()
    {
        foreach (var (i, (name, x, y, scale)) in Cast.Index())
        {
            var character = Node.Rig(name, $"Rigs/{name}", x, y, scale: 0);
            // Each character starts 0.15 s after the one before: the fourth, i = 3, starts at 0.45
            // s and is full size at 0.8 s. Only then does its endless routine begin.
            character.Node.ScaleTo(scale, 0.35f).Ease(Ease.OutBack).Delay(0.15f * i).Then(() => Run(Entertain(character)));
        }
    }

    private void Celebrate() => Particles.Burst(MapKit.Celebration with { Count = 40, Area = new Vector2(480, 100) }, Node, logo.Position);
}
