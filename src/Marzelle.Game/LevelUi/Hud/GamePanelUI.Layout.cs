/*
 * Builds the display's nodes: a top bar with level caption, star meter and the two counters, and a
 * bottom bar with pause and boosters. Awake calls Layout once, before Start writes the level
 * caption, and the other parts of the class then update the labels and nodes kept in these fields.
 * Texts that depend on the level start empty.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

public sealed partial class GamePanelUI
{
    /// <summary>
    /// Hide slides the bars outwards from these same heights, so layout and exit stay in step.
    /// </summary>
    private const float TopBarY = 568;
    private const float BottomBarY = -568;
    /// <summary>
    /// Mirrored: the moves stand at minus this, the orders at plus this.
    /// </summary>
    private const float RosetteX = 282;
    private const float CaptionWidth = 84;

    private Node topBar = null!;
    private Node ImgMovesBg = null!;
    private Label iMove_Num = null!;
    private Rig Moves_Img = null!;
    private Label iSprite_Num = null!;
    private Label lvtext = null!;
    private StarMeter Scoreprogress = null!;
    private Node img_buttom = null!;
    private Button pauseButton = null!;

    [Template(UIPathDefines.GamePanelUI)]
    internal static Node Build(Node? _) => Node.Canvas(nameof(GamePanelUI), DrawOrder.Interface).Add<GamePanelUI>().Node;

    private void Layout()
    {
        topBar = Node.Child("Top", 0, TopBarY);
        var plate = topBar.Picture("Plate", "Img/LevelUi/hud_plate", 0, 2, 410, 124).Node;
        lvtext = plate.Text(nameof(lvtext), "", TextStyles.Heading.Sized(34), 0, 28, 300);
        // Stars take off from the display's own node, not from inside the meter.
        Scoreprogress = plate.Child(nameof(Scoreprogress), 0, -18).Add(new StarMeter(flightOrigin: Node));
        LayOutMoves();
        LayOutOrders();

        img_buttom = Node.Picture(nameof(img_buttom), "Img/LevelUi/hud_plate", 0, BottomBarY, 728, 136).Node;
        pauseButton = img_buttom.RoundButton("Pause", "Img/Icons/glyph_pause", Tone.Pink, -302, 2, 82).OnClick(Pause, BtnType.STATIC);
        BuildBoosters(img_buttom);
        if (GameSettings.Current.Debug)
            LayOutDeveloperButtons();
    }

    private void LayOutMoves()
    {
        ImgMovesBg = topBar.Picture(nameof(ImgMovesBg), "Img/LevelUi/moves_rosette", -RosetteX, 0).Node;
        var style = TextStyles.Heading with { Outline = Color.Hex(0x0c3380) };
        iMove_Num = ImgMovesBg.Text(nameof(iMove_Num), "", style.Sized(54), 0, 13, 92);
        ImgMovesBg.Text("Game_Interface_Moves_", Texts.Get("Game_Interface_Moves"), style.Sized(22), 0, -25, 88);
    }

    private void LayOutOrders()
    {
        // Plate, count and caption all hang under this rig's node, so DescMoves_Img removes the
        // whole counter by destroying that one node.
        Moves_Img = topBar.Rig(nameof(Moves_Img), "Rigs/order_counter", RosetteX, 0);
        Moves_Img.Trigger(SharedRigs.Idle);
        var plate = Moves_Img.Node.Picture("Count", Bubble.CountPicture, 0, -40, 78, 42).Node;
        iSprite_Num = plate.Text(nameof(iSprite_Num), "", TextStyles.Heading.Sized(32), 0, 2, 60);
        // The caption stands on the badge's cream, between the basket and the count, clear of the scalloped rim.
        Moves_Img.Node.Text("Caption", Texts.Get("Game_Interface_ToCome"), TextStyles.Heading.Sized(22), 0, -7, CaptionWidth);
    }

    private void LayOutDeveloperButtons()
    {
        topBar.Button("PlayLevelEditor", "Editor", Tone.Blue, -300, -96, 110, 48).OnClick(PlayLevelEditor, BtnType.STATIC);
        topBar.Button("Debug1", "Free swap", Tone.Blue, -300, -146, 110, 48).OnClick(Debug1, BtnType.STATIC);

        static void PlayLevelEditor()
        {
            // Set before the scene change, so that it already holds when the editor scene is
            // entered.
            DataManager.Instance.IsLoadLevel = true;
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelEditor);
        }

        // Flips a static flag, so the choice outlasts this display.
        static void Debug1() => DataManager.isPlayDebug = !DataManager.isPlayDebug;
    }
}
