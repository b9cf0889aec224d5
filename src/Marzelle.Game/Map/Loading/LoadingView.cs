/*
 * Builds the loading picture once under a given canvas and leaves the texts and tip picture empty
 * until Show fills them. Callers therefore call Show before the view is seen, and again for each
 * new tip.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>The loading picture with its tip, as both the overlay and the loading scene show it.</summary>
public sealed class LoadingView
{
    /// <summary>
    /// Tips are numbered from 0 to 4, while their pictures and text keys count from 1: tip 0 uses
    /// loading_1 and LOADINGTEXT1.
    /// </summary>
    public const int TipCount = 5;
    public const string Background = "Img/Scenes/loading";

    private readonly Image explain_ImgObj;
    private readonly Label LOADINGTEXT_X;
    private readonly Label LOADINGTEXT;

    public LoadingView(Node canvas)
    {
        Root = canvas.Picture("Loading_img", Background).Node;
        Root.Add(new Hotspot(Screen.Size));
        explain_ImgObj = Root.Picture("explain_Img", null, 0, 150);
        var card = Root.Picture("Card", UiPictures.Card, 0, -120, 560, 130).Node;
        LOADINGTEXT_X = card.Text("LOADINGTEXT_X", "", TextStyles.Body, 0, 2, 500, 96);
        LOADINGTEXT = Root.Text("LOADINGTEXT", "", TextStyles.Heading.Sized(54), 0, -290, 420);
    }

    /// <summary>
    /// Holds the whole view, so the overlay hides or shows everything through its Active.
    /// </summary>
    public Node Root { get; }

    /// <summary>The picture of a tip.</summary>
    public static string LLoadingImg(int tip) => $"{Background}_{tip + 1}";

    public static string TipText(int tip) => $"LOADINGTEXT{tip + 1}";

    public void Show(int tip)
    {
        explain_ImgObj.Source = LLoadingImg(tip);
        LOADINGTEXT_X.Text = Texts.Get(TipText(tip));
        LOADINGTEXT.Text = Texts.Get("LOADINGTEXT");
    }
}
