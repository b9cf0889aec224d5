/*
 * Lets the player pick one to five stars and sends good ratings on to the store. The chosen number
 * lives in Starindex, which StarChangeImage sets together with the star pictures. The rate button
 * then compares it with LeastGoodRating: from there up it opens the store page and records the
 * rating, and below that it just closes.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class RateUsPanelDetail
{
    public Node Stars_Node { get; init; } = null!;
}

public abstract class RateUsPanelBase : BoundPanel<RateUsPanelDetail>
{
    protected const int MostStars = 5;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("RateUs_Title"), 620, 760);
        bg.Picture("Panda", PortraitPictures.PandaHappy, 0, 180);
        bg.Text("Remark", Texts.Get("RateUs_Text"), TextStyles.Body, 0, 0, 480, 90);
        var stars = bg.Picture("Stars", UiPictures.Inset, 0, -120, 520, 120).Node;
        string[] names = ["StarBtn1", "StarBtn2", "StarBtn3", "StarBtn4", "StarBtn5"];
        // Centres five stars 98 apart, from -196 to 196. The index counts from 0 and the rating
        // from 1, hence i + 1.
        foreach (var (i, name) in names.Index())
            stars.PictureButton(name, null, (i - 2) * 98, 0, 92).OnClick(() => StarChangeImage(i + 1), BtnType.STATIC);
        bg.Button("RetrytButton", Texts.Get("RateUs_Rate"), Tone.Green, 0, -260);
    }

    protected abstract void StarChangeImage(int index);
}

/// <summary>Asks for a rating, and opens the store's page for a good one.</summary>
public sealed class RateUsPanel : RateUsPanelBase
{
    private const int LeastGoodRating = 4;

    private int Starindex;

    /// <summary>The question is asked once: coming back from under another panel, it goes.</summary>
    public override void OnResumeBase() => Close(isShowExit: false);

    /// <summary>
    /// Starts at five stars, so pressing the rate button without touching a star counts as five.
    /// </summary>
    protected override void InitUI() => StarChangeImage(MostStars);

    protected override void StarChangeImage(int index)
    {
        Starindex = index;
        // Goes by position, so the Stars node may hold nothing but the stars, in order. A rating
        // of 3 fills children 0, 1 and 2.
        foreach (var (i, star) in detail.Stars_Node.Children.Index())
            star.Get<Image>().Source = i < index ? Icons.Star : Icons.StarEmpty;
    }

    internal void OnRetrytButton()
    {
        if (Starindex >= LeastGoodRating)
        {
            var addresses = GameSettings.Current.Addresses;
            // On a desktop no page is opened, yet the rating is still recorded.
            if (AppMgr.Device != Device.Desktop)
                Outside.Services.OpenUrl(AppMgr.Device == Device.Ios ? addresses.IosAppLink : addresses.StorePage);
            DataManager.Instance.SaveDBKey(PrefKeys.Rated, 1);
            FaceBookApi.Action.MustExist().LogRatedEvent("", "", MostStars, MostStars);
        }
        Close();
    }
}
