using Marzelle.Game.Core;

namespace Marzelle.Host;

/// <summary>
/// A card that the host lays over the game. It is none of the game's panels: it outlives a change of scene, works while the
/// time scale is 0, and keeps the pointer and the back key to itself.
/// </summary>
internal sealed class HostSheet(Node card) : Component
{
    private const float Width = 580, ButtonWidth = 230, ButtonHeight = 88;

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
        var card = canvas.Picture("Card", UiPictures.Card, 0, 0, Width, height).Node;
        card.Text("Title", title, TextStyles.Subheading.Sized(46), 0, height / 2 - 70, Width - 80);
        card.Text("Text", text, TextStyles.Body, 0, height / 2 - 170, Width - 80, 120);
        card.Scale = new Vector2(0.85f);
        card.ScaleTo(1, 0.2f).Ease(Ease.OutBack).Unscaled();
        return canvas.Add(new HostSheet(card));
    }

    /// <summary>Adds the buttons "Confirm" and "Cancel". Either closes the sheet; the back key cancels.</summary>
    public void AddChoices(string confirmCaption, Action confirm, string cancelCaption, Action? cancel = null)
    {
        cancelled = cancel;
        card.Button("Cancel", cancelCaption, Tone.Blue, -130, Bottom + 84, ButtonWidth, ButtonHeight).Clicked += () => Close(cancel);
        card.Button("Confirm", confirmCaption, Tone.Green, 130, Bottom + 84, ButtonWidth, ButtonHeight).Clicked += () => Close(confirm);
    }

    /// <summary>Adds a cross named "Cancel" at the corner, for a sheet without choices. The back key does the same.</summary>
    public void AddCloseButton(Action cancel)
    {
        cancelled = cancel;
        card.CloseButton(Width / 2 - 24, -Bottom - 24, "Cancel").Clicked += () => Close(cancel);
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
