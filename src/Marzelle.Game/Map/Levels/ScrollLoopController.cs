using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>
/// Shows the map's pages with six page objects: a window of two pages below a centre page and three above it, which moves
/// when the view has left the centre by two pages. New pages load a whole page ahead of the view, so scrolling is never held
/// up; a view that outruns them finds a bank of cloud over that end.
/// </summary>
public sealed class ScrollLoopController(ScrollView scrollRect) : Component
{
    private const int PagesBelow = 2, PagesAbove = 3;
    private const int WindowStep = 2;
    private const float LoaderDelay = 0.01f;

    private readonly Queue<MapCell> localCellsPool = new();
    private readonly MapCell?[] cellsInUse = new MapCell?[DataManager.iMapSize];
    private CloudCover loadCloudUP = null!, loadCloudDown = null!;
    private int firstVisibleIndex, preFirstVisibleIndex;

    /// <summary>The page around which the window was last built.</summary>
    private int index1;

    /// <summary>Every page that was asked for is in.</summary>
    public bool IsLoaded => cellsInUse.All(cell => cell is not { IsLoading: true });

    /// <summary>The height on the map that is at the middle of the screen.</summary>
    public float CentreHeight { get => scrollRect.Offset + Screen.Centre.Y; set => scrollRect.Offset = value - Screen.Centre.Y; }

    /// <summary>Builds the window around a page.</summary>
    public void SetMap(int mapid)
    {
        index1 = preFirstVisibleIndex = firstVisibleIndex = mapid;
        MoveWindow(mapid);
    }

    /// <summary>Null when the level's page is outside the window.</summary>
    public MapBtn? ButtonOf(int level) => cellsInUse[MapLayout.PageOf(level)]?.Btns.Find(button => button.Level == level);

    protected override void Awake()
    {
        initWithData();
        loadCloudUP = new CloudCover(Node, nameof(loadCloudUP), side: 1, MapRigs.CloudOpensTop);
        loadCloudDown = new CloudCover(Node, nameof(loadCloudDown), side: -1, MapRigs.CloudOpensBottom);
    }

    protected override void Update()
    {
        CalculateCurrentIndex();
        InternalCellsUpdate();
        loadCloudDown.Cover(IsMissing(firstVisibleIndex));
        loadCloudUP.Cover(IsMissing(firstVisibleIndex + 1));
    }

    /// <summary>Sizes the scrolled content for all pages, and fills the pool of page objects.</summary>
    private void initWithData()
    {
        scrollRect.ContentLength = MapLayout.PageHeight * cellsInUse.Length;
        for (var i = -PagesBelow; i <= PagesAbove; i++)
            localCellsPool.Enqueue(scrollRect.Content.Child("Page").Add<MapCell>());
    }

    private void CalculateCurrentIndex() =>
        firstVisibleIndex = Math.Min((int)(scrollRect.Offset / MapLayout.PageHeight), MapLayout.LastPage - 1);

    /// <summary>Visits every page that the view has passed since the last step.</summary>
    private void InternalCellsUpdate()
    {
        while (preFirstVisibleIndex != firstVisibleIndex)
            UpdateContent(preFirstVisibleIndex += Math.Sign(firstVisibleIndex - preFirstVisibleIndex));
    }

    // The first pages load behind the loading overlay, and need no cloud.
    private bool IsMissing(int page) => !LoadingSceneUI.action.MustExist().IsShowing && cellsInUse[page] is not { IsLoading: false };

    private void UpdateContent(int cellIndex)
    {
        if (Math.Abs(cellIndex - index1) < WindowStep || cellIndex >= MapLayout.LastPage - 1)
            return;
        index1 = cellIndex;
        After(LoaderDelay, () => MoveWindow(cellIndex));
    }

    private void MoveWindow(int centre)
    {
        var (first, last) = (Math.Max(0, centre - PagesBelow), Math.Min(MapLayout.LastPage, centre + PagesAbove));
        for (var page = 0; page < cellsInUse.Length; page++)
        {
            if (page < first || page > last)
                FreeCell(page);
        }
        for (var page = first; page <= last; page++)
            ShowCell(page);
    }

    private void FreeCell(int cellIndex)
    {
        if (cellsInUse[cellIndex] is not { } cell)
            return;
        (cellsInUse[cellIndex], cell.Node.Active) = (null, false);
        localCellsPool.Enqueue(cell);
    }

    private void ShowCell(int cellIndex)
    {
        if (cellsInUse[cellIndex] == null)
            (cellsInUse[cellIndex] = localCellsPool.Dequeue()).configureCellData(cellIndex);
    }
}
