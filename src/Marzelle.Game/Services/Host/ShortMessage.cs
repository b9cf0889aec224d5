using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>
/// A toast: it rises from the bottom of the screen, stays a moment and fades. It rests below the lowest panel's frame, so
/// that it tells of what a panel did without covering the panel.
/// </summary>
public sealed class ShortMessage(Image SM, Label SMText) : Component
{
    private const float HiddenY = -690, RestY = -598;
    private const float MaxWidth = 660, Height = 72, Margin = 16;
    private const float RiseSeconds = 1, RestSeconds = 1, FadeSeconds = 1, LingerSeconds = 2;

    public static ShortMessage Create()
    {
        var canvas = Node.Canvas(nameof(ShortMessage), DrawOrder.Toast);

        // A message may explain the change of scene that follows it.
        canvas.Persistent = true;
        var plate = canvas.Picture("SM", UiPictures.CardGold, 0, HiddenY, MaxWidth, Height);
        var text = plate.Node.Text("SMText", "", TextStyles.Body with { Wrap = false }, 0, 2, MaxWidth - 2 * Margin);
        return canvas.Add(new ShortMessage(plate, text));
    }

    public void SetText(string text)
    {
        SMText.Text = text;
        SM.Size = new Vector2(Math.Max(SMText.MeasureWidth() + 2 * Margin, 2 * Height), Height);
    }

    protected override void Awake() => SM.Node
        .Sequence(
            SM.Node.MoveYTo(RestY, RiseSeconds).Ease(Ease.OutSine),
            SM.Node.FadeTo(0, FadeSeconds).Ease(Ease.OutSine).Delay(RestSeconds))
        .Then(() => Node.Destroy(LingerSeconds));
}
