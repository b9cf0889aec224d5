using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>One page object of the map, which shows many pages in turn. It stands at the middle of its page's bottom edge.</summary>
public sealed class MapCell : Component
{
    /// <summary>The time that a page's picture is given to be made, beside the frame thread.</summary>
    private const float LoadSeconds = 0.2f;

    private Image picture = null!, LastCloud = null!;
    private Node MapBtnPar = null!;
    private double loadedAt;

    public List<MapBtn> Btns { get; } = [];

    public bool IsLoading => Clock.Time < loadedAt;

    public void configureCellData(int page)
    {
        (Node.Y, Node.Active) = (page * MapLayout.PageHeight, true);
        (picture.Source, loadedAt) = (MapLayout.PagePicture(page), Clock.Time + LoadSeconds);
        var isLast = page == MapLayout.LastPage;
        (LastCloud.Source, LastCloud.Node.Active, MapBtnPar.Active) = (isLast ? "Img/map/last_cloud" : null, isLast, !isLast);
        if (!isLast)
            UpBtns(page);
    }

    protected override void Awake()
    {
        picture = Node.Picture("Picture", null, 0, Screen.Centre.Y);
        LastCloud = Node.Picture(nameof(LastCloud), null, 0, Screen.Centre.Y);
        Node.Child("Twinkles", 0, Screen.Centre.Y).Add(new Particles(MapKit.Twinkles(8, Screen.Width, MapLayout.PageHeight)));
        InitBtn();
        Node.Active = false;
    }

    private void InitBtn()
    {
        MapBtnPar = Node.Child(nameof(MapBtnPar));
        MapBtnPar.Order = MapOrder.Buttons;
        for (var i = 0; i < MapLayout.LevelsPerPage; i++)
            Btns.Add(MapBtnPar.Child("Level").Add<MapBtn>());
    }

    /// <summary>Gives the buttons the levels of a page.</summary>
    private void UpBtns(int page)
    {
        for (var i = 0; i < Btns.Count; i++)
            Btns[i].SetLevel(page * MapLayout.LevelsPerPage + i + 1);
    }
}
