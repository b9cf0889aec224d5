namespace Marzelle.Game.Map;

/// <summary>The loading picture with its tip, as both the overlay and the loading scene show it.</summary>
public sealed class LoadingView
{
    public const int TipCount = 5;
    public const string Background = "Img/Scenes/loading";

    private readonly Image tipPicture;
    private readonly Label tipText;
    private readonly Label loadingText;

    public LoadingView(Node canvas)
    {
        Root = canvas.Picture("Loading_img", Background).Node;
        Root.Add(new Hotspot(Screen.Size));
        tipPicture = Root.Picture("explain_Img", null, 0, 150);
        var card = Root.Picture("Card", "Img/Ui/card", 0, -120, 560, 130).Node;
        tipText = card.Text("LOADINGTEXT_X", "", TextStyles.Body, 0, 2, 500, 96);
        loadingText = Root.Text("LOADINGTEXT", "", TextStyles.Heading.Sized(54), 0, -290, 420);
    }

    public Node Root { get; }

    public static string TipPicture(int tip) => $"{Background}_{tip + 1}";

    public static string TipText(int tip) => $"LOADINGTEXT{tip + 1}";

    public void Show(int tip)
    {
        tipPicture.Source = TipPicture(tip);
        tipText.Text = Texts.Get(TipText(tip));
        loadingText.Text = Texts.Get("LOADINGTEXT");
    }
}
