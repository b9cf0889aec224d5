using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The three-second card that stands in for an advertisement.</summary>
internal static class AdCard
{
    private const float Seconds = 3;

    /// <param name="kind">What it stands in for.</param>
    /// <param name="ended">Is told whether the card was watched to its end.</param>
    public static void Open(AdKind kind, Action<bool> ended)
    {
        var texts = kind == AdKind.RewardedVideo ? "Ad_Video" : "Ad_Break";
        var sheet = HostSheet.Open(nameof(AdCard), Texts.Get(texts + "Title"), Texts.Get(texts + "Notice"), height: 740);
        var screen = sheet.Card.Picture("Screen", UiPictures.CardBlue, 0, -70, 500, 360).Node;
        var rays = screen.Picture("Rays", UiPictures.Rays, 0, 0, 330).Node;
        var panda = screen.Picture("Panda", PortraitPictures.PandaWave, 0, 0, 280).Node;
        var bar = sheet.Card.Bar("Progress", "green", 0, -300, 500, 44);
        sheet.AddCloseButton(() => ended(false));
        Play(0);
        screen.Animate(Seconds, Play).Ease(Ease.Linear).Unscaled().Then(() => sheet.Close(() => ended(true)));

        void Play(float played)
        {
            (bar.Value, bar.Caption.Text) = (played, $"{MathF.Ceiling(Seconds * (1 - played))}");
            (rays.Rotation, panda.Rotation) = (-70 * played, 5 * MathF.Sin(played * MathF.Tau * Seconds));
        }
    }
}
