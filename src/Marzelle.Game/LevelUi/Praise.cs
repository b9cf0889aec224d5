/*
 * Pops up a picture for a praise word, with a burst of particles for some words. Show looks the
 * word up in Looks, sets the picture, and hands it to PopUp, which animates it and empties it at
 * the end. One image node serves all words, so each call restarts it.
 */
using System.Collections.Frozen;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>The word that cheers a long cascade. A new word takes the place of one that is still showing.</summary>
public sealed class Praise : Component
{
    private static readonly ParticleStyle FX_par_great = new(EffectPictures.Spark)
    {
        Count = 16,
        Area = new Vector2(340, 60),
        Speed = (120, 320),
        Life = (0.6f, 1),
        Drag = 2,
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>
    /// Takes count, area, life and drag from FX_par_great, so a change there shows here too.
    /// </summary>
    private static readonly ParticleStyle FX_par_amazing =
        FX_par_great with { Picture = Icons.Star, Speed = (300, 700), Scale = (0.25f, 0.55f), Colors = [] };

    private static readonly ParticleStyle FX_par_wonderful = Glitter.Confetti;

    /// <summary>
    /// The keys are the accepted words and also the picture names under Img/Praise, so a new entry
    /// needs a picture of the same name.
    /// </summary>
    private static readonly FrozenDictionary<string, Look> Looks = new Dictionary<string, Look>
    {
        [Sfx.Good] = new(false, null),
        [Sfx.Great] = new(false, FX_par_great),
        ["nice"] = new(false, FX_par_great),
        [Sfx.Perfect] = new(true, FX_par_amazing),
        ["amazing"] = new(true, FX_par_amazing),
        [Sfx.Wonderful] = new(true, FX_par_wonderful),
    }.ToFrozenDictionary();

    private Image TextEffectObj = null!;

    public static IEnumerable<string> Words => Looks.Keys;

    /// <summary>A word's picture.</summary>
    public static string ListImgText(string word) => $"Img/Praise/{word}";

    public void Show(string key)
    {
        // A word without an entry is ignored, and a word already showing plays on.
        if (!Looks.TryGetValue(key, out var look))
            return;
        TextEffectObj.Source = ListImgText(key);
        PopUp(TextEffectObj.Node, look.IsGrand);
        if (look.Burst != null)
            Particles.Burst(look.Burst, Node).Node.SendToBack();
    }

    protected override void Awake()
    {
        Node.Order = DrawOrder.Flying;
        TextEffectObj = Node.Picture(nameof(TextEffectObj), null);
    }

    private void PopUp(Node word, bool isGrand)
    {
        // Without this, the earlier word's sequence would go on fading the shared node and finally
        // clear the new picture.
        word.KillTweens();
        (word.Y, word.Scale, word.Rotation, word.Alpha) = (0, Vector2.Zero, isGrand ? -20 : 0, 1);
        // The turn, at 0.7 seconds, outlasts the growth, so a grand word takes about 0.7 + 0.4 +
        // 0.3 = 1.4 seconds and a plain one 1.1.
        word.Sequence(word.ScaleTo(isGrand ? 1.25f : 1, 0.35f).Ease(Ease.OutBack))
            .Join(word.RotateTo(0, 0.7f).Ease(Ease.OutElastic))
            .Pause(isGrand ? 0.4f : 0.1f)
            .Append(word.MoveYTo(90, 0.3f).Ease(Ease.InQuad))
            .Join(word.FadeTo(0, 0.3f))
            .Then(() => TextEffectObj.Source = null);
    }

    /// <summary>Whether a word makes a grand entrance, and what it throws.</summary>
    private sealed record Look(bool IsGrand, ParticleStyle? Burst);
}
