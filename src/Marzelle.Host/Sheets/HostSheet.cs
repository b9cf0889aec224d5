using Marzelle.Game.Core;

namespace Marzelle.Host;

/// <summary>
/// A card that the host lays over the game. It is none of the game's panels: it outlives a change of scene, works while the
/// time scale is 0, and keeps the pointer and the back key to itself.
/// </summary>
internal sealed class HostSheet(Node card) : Component
{
    /// <summary>The frame's striped rim is 42 px wide; the ribbon covers the top 70 px of it.</summary>
    private const float Width = 600, Rim = 42, RibbonWidth = 430, ButtonWidth = 230, ButtonHeight = 88;

    /// <summary>Room within the rim for the text and what the callers add.</summary>
    public const float Inner = Width - 2 * Rim - 16;

    private Action? cancelled;
    private bool isClosed;

    /// <summary>The place for further content, between the text and the buttons.</summary>
    public Node Card => card;

    private float Bottom => -card.Get<Image>().DrawnSize.Y / 2;

    public static HostSheet Open(string name, string title, string text, float height = 400)
    {
        var canvas = Node.Canvas(name, DrawOrder.Host);
        canvas.Persistent = true;
        canvas.Shade("Shade");
        // The house frame of the game's own panels, so that a sheet reads as part of the game; its words still say that
        // it is only a stand-in.
        var card = canvas.Picture("Card", UiPictures.Panel, 0, 0, Width, height).Node;
        card.Ribbon(title, height / 2 - 18, RibbonWidth);
        card.Text("Text", text, TextStyles.Body, 0, height / 2 - 160, Inner, 120);
        card.Scale = new Vector2(0.85f);
        card.ScaleTo(1, 0.2f).Ease(Ease.OutBack).Unscaled();
        return canvas.Add(new HostSheet(card));
    }

    /// <summary>
    /// Adds the buttons "Confirm" and "Cancel". Either closes the sheet; the back key cancels. The main choice is green and on the
    /// right: confirming, unless <paramref name="cancelIsMain"/> says that the choice to make easy is to stay.
    /// </summary>
    public void AddChoices(string confirmCaption, Action confirm, string cancelCaption, Action? cancel = null, bool cancelIsMain = false)
    {
        cancelled = cancel;
        var y = Bottom + Rim + 62;
        var (cancelTone, cancelX) = cancelIsMain ? (Tone.Green, 130) : (Tone.Blue, -130);
        var (confirmTone, confirmX) = cancelIsMain ? (Tone.Blue, -130) : (Tone.Green, 130);
        card.Button("Cancel", cancelCaption, cancelTone, cancelX, y, ButtonWidth, ButtonHeight).Clicked += () => Close(cancel);
        card.Button("Confirm", confirmCaption, confirmTone, confirmX, y, ButtonWidth, ButtonHeight).Clicked += () => Close(confirm);
    }

    /// <summary>Adds a cross named "Cancel" at the corner, for a sheet without choices. The back key does the same.</summary>
    public void AddCloseButton(Action cancel)
    {
        cancelled = cancel;
        card.CloseButton(Width / 2 - 36, -Bottom - 34, "Cancel").Clicked += () => Close(cancel);
    }

    /// <summary>Closes the sheet and, the first time only, runs <paramref name="outcome"/> on the next step.</summary>
    public void Close(Action? outcome = null)
    {
        if (isClosed)
            return;
        isClosed = true;
        Node.Destroy();
        if (outcome != null)
            Stage.Current.Post(outcome);
    }

    protected override void Awake() => Keyboard.CaptureBack(this, () => Close(cancelled));
}
