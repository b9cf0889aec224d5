using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

/// <summary>The map scene: builds the pages around the player's progress, and plays the arrival when they are drawn.</summary>
public sealed partial class MapController : Component
{
    private const float LoadCheckSeconds = 0.1f;

    /// <summary>Up to this many levels passed, the map opens at its very bottom.</summary>
    private const int LevelsInFirstView = 3;

    /// <summary>How far below the middle of the screen the last level passed stands when the map opens.</summary>
    private const float StartDrop = 200;
    private const float MarkerLift = 125;

    private ScrollLoopController scroll = null!;
    private Node PeopleObjIcon = null!;

    /// <summary>Null when the map is not the current scene.</summary>
    public static MapController? controller { get => field.Exists() ? field : null; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static int Passed => User.iNowPassLevelID;

    /// <summary>The level that the player's marker stands on. After a first win it stays behind until the reveal moves it on.</summary>
    public static int CurrentLevel => Math.Clamp(User.OpenNewLevel ? Passed : Passed + 1, 1, DataManager.iLevelMax);

    /// <summary>Makes a level the one that the start panel shows and the board loads.</summary>
    public static void SelectLevel(int level)
    {
        DataManager.iSelectNowLv = level;
        LevelManager.isNetLoadOver = false;
        LevelManager.Instance.iLevelIndex = level;
    }

    protected override void Awake()
    {
        controller = this;
        var view = Node.Scroll("MapScrollView", 0, 0, Screen.Width, Screen.Height, ScrollFrom.Bottom);
        scroll = Node.Add(new ScrollLoopController(view));
        PeopleObjIcon = view.Content.Child(nameof(PeopleObjIcon));
        PeopleObjIcon.Order = MapOrder.Marker;
        PeopleObjIcon.Add<peopleScript>();
    }

    protected override void Start()
    {
        EndLapsedMemberships();
        User.ClearBackSkill();
        var page = 0;
        if (Passed > LevelsInFirstView)
        {
            page = MapLayout.PageOf(Passed);
            scroll.CentreHeight = MapLayout.PositionOnMap(Passed).Y + StartDrop;
            Data.bLevelMoveing2 = true;
            CheckFaceBookAskList();
        }
        scroll.SetMap(page);
        Stage.Current.Backdrop = Assets.Picture(MapLayout.PagePicture(page));
        PlaceMarker();
        Run(checkLoadEnd());
    }

    [Scene("LevelScene")]
    internal static void Build()
    {
        Node.Canvas(nameof(MapController), DrawOrder.Board).Add<MapController>();
        Kit.SceneCanvas().Child(nameof(LevelSceneUI)).Add<LevelSceneUI>();
    }

    private static void EndLapsedMemberships()
    {
        if (HasLapsed(PrefKeys.VipEnd))
            PayManager.pay.MustExist().GuoQiVip();
        if (HasLapsed(PrefKeys.ChinaVipEnd))
            PayManager.pay.MustExist().GuoQiVipCN();

        static bool HasLapsed(PrefKey<long> endKey) => Data.GetDBKey(endKey) is > 0 and var end && end <= Util.GetNowTime();
    }

    /// <summary>Opens the lives panel for the first friend who asks for a life, and drops the requests of friends already served.</summary>
    private void CheckFaceBookAskList()
    {
        var social = FaceBookApi.Action.MustExist();
        if (!social.bLoginState())
            return;
        FaceBookMessage.Fetch(requests =>
        {
            foreach (var request in requests.Where(request => this.Exists() && request.message == FaceBookApi.FacebookAskString))
            {
                if (!social.SendLoveList(request.from_id))
                {
                    Data.SaveDBKey(PrefKeys.SocialLoginSeen, 1);
                    UI.Instance.OpenPanel(UIPanelType.Lives);
                    return;
                }
                request.Delete();
            }
        });
    }

    private Routine checkLoadEnd()
    {
        do
            yield return Wait.Seconds(LoadCheckSeconds);
        while (!scroll.IsLoaded);
        LoadingSceneUI.action.MustExist().HideLoadingSceneUI();
        MoveCandyPeople();
    }

    private void PlaceMarker() => PeopleObjIcon.Position = MapLayout.PositionOnMap(CurrentLevel) + new Vector2(0, MarkerLift);
}
