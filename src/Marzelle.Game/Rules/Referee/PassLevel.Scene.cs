using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The referee's share of the board scene.
public sealed partial class PassLevel
{
    private const float BelowTheScreen = -14;
    private const float StageClears = 0.6f;

    /// <summary>The world point between the feet of the middle character.</summary>
    private static readonly Vector2 CharactersGround = new(3.04f, 2.8f);

    /// <summary>The board with everything on it.</summary>
    private readonly Node ScreenPanel;

    /// <summary>Holds the characters and the wolf's bar.</summary>
    private readonly Node Level_Parent;

    /// <summary>Holds the flying icons, in the board's coordinates.</summary>
    private readonly Node CandyParent;

    private Node? parUI_ribbon;

    private PassLevel(Node root, Node boardOrigin)
    {
        ScreenPanel = boardOrigin;
        Level_Parent = new Node("Level_Parent", root, CharactersGround) { Order = DrawOrder.Board - 1 };
        CandyParent = new Node("GoalIcons", boardOrigin) { Order = DrawOrder.Flying };
        boardOrigin.Child("ImgShuffle").Add<CandyShuffleParent>();

        var boards = Node.Canvas("ResultBoards", DrawOrder.Overlay);
        LosePanels = new LoseBoard(boards);
        WinPanels = new WinBoard(boards);
        WinPanels.btnClick.Clicked += BtnClick;
        WinPanels.Next_Btn.OnClick(NextBtnCallBack);
        WinPanels.ExitBtn.OnClick(OnWinUIClose, BtnType.STATIC);
        WinPanels.FreeBtn.OnClick(OpenAdForWinUI);
        WinPanels.Chest.Button.OnClick(BtnLevelChestsClickHandle, BtnType.STATIC);
    }

    public WinBoard WinPanels { get; }

    public LoseBoard LosePanels { get; }

    /// <summary>When the last icon of each key left, in milliseconds.</summary>
    internal Dictionary<string, long> dRemoveTime { get; } = [];

    /// <summary>Adds the referee, with its characters' stage and its win and lose boards, to a board scene.</summary>
    public static void Build(Node root, Node boardOrigin) => root.Add(new PassLevel(root, boardOrigin));

    /// <summary>The panda dances under falling confetti while the left-over moves go off.</summary>
    private void PlayAnimationWin1()
    {
        Screens.Hud.RemoveOrderCounter();
        // The beaten wolf is still sitting in the middle.
        var panda = Level_Parent.Rig("player_panda", SharedRigs.Panda, IsWolf ? -2 : 0.2f, 0, 0.8f);
        panda.PlayThenIdle(SharedRigs.PandaEnters);
        parUI_ribbon = Node.Canvas("parUI_ribbon", DrawOrder.Flying);
        parUI_ribbon.Child("Confetti", 0, Screen.Height / 2 + 20).Add(new Particles(GoalEffects.Confetti));
    }

    /// <summary>Dims the scene and drops the board out of it, to make room for the win or lose board.</summary>
    private void ClearTheStage()
    {
        Screens.ShowEndShade();
        ScreenPanel.MoveYTo(BelowTheScreen, StageClears);
        Level_Parent.MoveYTo(BelowTheScreen, StageClears);
        parUI_ribbon?.MoveYTo(BelowTheScreen * Camera.PixelsPerUnit, StageClears).Then(parUI_ribbon.Destroy);
    }
}
