/*
 * Builds the editor's screen: a header of level fields and commands, an easel for the grid, a side
 * bar, a status line and a drawer of pages. LayOut runs from Awake before anything reads a
 * control, because it fills the fields that start as null. Loading, painting and saving then work
 * through those fields. The drop-downs give positions, which serve as indexes into the tables that
 * their options came from.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.DevTools;

public sealed partial class LevelEditor
{
    private const string Card = UiPictures.Card;
    private const float CardWidth = 708;
    /// <summary>
    /// ReplaceGrid shrinks a grid until its longer side fits this length, which leaves 12 of the
    /// easel's 570.
    /// </summary>
    private const float GridSide = 558;
    private const float BrushIconSize = 72;

    private TextInput level = null!, move = null!, Iscore1 = null!, Iscore2 = null!, Iscore3 = null!, IPandaScore = null!;
    /// <summary>
    /// Rows are in mapH and columns in mapV: ReplaceGrid writes the height to the first and the
    /// width to the second.
    /// </summary>
    private TextInput mapH = null!, mapV = null!;
    private Dropdown dropdown = null!, dropdown2 = null!, leveldropdown = null!;
    private Node easel = null!, drawer = null!, editorObj = null!;
    private Node[] palettes = [];
    private EditorLevelType goals = null!;
    private Rectangle statusPlate = null!;
    private Label status = null!;

    private static IEnumerable<string> LayerOptions => Palettes.Layers.Select(layer => layer.Option);

    private static IEnumerable<string> KindOptions => LevelKind.All.Select(kind => kind.Option);

    /// <summary>
    /// Show sets the drop-down before it uses Kind, or the goals would load into the form chosen
    /// earlier.
    /// </summary>
    private LevelKind Kind => LevelKind.All[leveldropdown.Value];

    private void LayOut()
    {
        LayOutHeader(Node.Picture("Header", Card, 0, 556, CardWidth, 162).Node);
        easel = Node.Plate("Frame", -63, 184, new Vector2(578), Color.Hex(0xffd9ec), 18).Node
            .Plate("Easel", 0, 0, new Vector2(570), Color.Hex(0x26103f), 14).Node;
        // Both sit on the easel itself, so ReplaceGrid clears them away when the first grid
        // arrives.
        easel.Picture("Logo", LoginAni.Logo, 0, 30, 420).Node.Text("Title", "Level editor", TextStyles.Heading, 0, -150, 400);
        LayOutSideBar(Node.Picture("SideBar", Card, 292, 182, 124, 584).Node);
        statusPlate = Node.Plate("Status", 0, -132, new Vector2(CardWidth - 4, 42), EditorKit.Slate);
        status = statusPlate.Node.Text("Text", "", TextStyles.Light.Sized(22), 0, 0, CardWidth - 28, 40);
        LayOutDrawer(Node.Picture("Tools", Card, 0, -397, CardWidth, 482).Node);
    }

    private void LayOutHeader(Node card)
    {
        const float Upper = 42, Lower = -36;
        card.Text("Title", "Level", TextStyles.Subheading.Sized(30), -294, Upper + 2, 80);
        level = card.Field(nameof(level), -188, Upper, 120, EditorKit.ControlHeight);
        level.Text = "1";
        card.Command("Load", "Load", Tone.Blue, -68, Upper, 100, selectLoadLevel);
        card.Command("Save", "Save", Tone.Orange, 36, Upper, 100, () => SaveLevel());
        card.Command("SavePlay", "Save & play", Tone.Green, 165, Upper, 150, SaveLevelPlay);
        card.Command("Play", "Play", Tone.Green, 290, Upper, 92, PlayLevel);
        move = card.Input(nameof(move), "Moves", "25", -282, Lower, 104);
        Iscore1 = card.Input(nameof(Iscore1), "One star", "2000", -158, Lower, 132);
        Iscore2 = card.Input(nameof(Iscore2), "Two stars", "9000", -18, Lower, 132);
        Iscore3 = card.Input(nameof(Iscore3), "Three stars", "16000", 122, Lower, 132);
        IPandaScore = card.Input(nameof(IPandaScore), "Panda score", $"{UsualPandaScore}", 265, Lower, 138);
    }

    private void LayOutSideBar(Node card)
    {
        const float Width = 92;
        card.Text("GridTitle", "Grid", TextStyles.Subheading.Sized(28), 0, 252, Width);
        mapH = card.Input(nameof(mapH), "Rows", "9", 0, 180, Width);
        mapV = card.Input(nameof(mapV), "Columns", "9", 0, 104, Width);
        card.Command("New", "New", Tone.Pink, 0, 44, Width + 4, CreateMap);
        card.Text("BrushTitle", "Brush", TextStyles.Subheading.Sized(28), 0, -26, Width);
        editorObj = card.Plate("Brush", 0, -94, new Vector2(Width - 4), EditorKit.Slate, 14).Node;
        card.Picture("Panda", PortraitPictures.PandaHappy, 0, -214, Width);
    }

    private void LayOutDrawer(Node card)
    {
        const float Row = 176;
        dropdown = card.Choice(nameof(dropdown), "Palette", LayerOptions, -252, Row, 168);
        dropdown.Changed += _ => changeType();
        leveldropdown = card.Choice(nameof(leveldropdown), "Level type and goals", KindOptions, -68, Row, 192);
        leveldropdown.Changed += _ => changeLevelType();
        card.Command("Spawns", "Spawns", Tone.Blue, 82, Row, 100, mubiao);
        dropdown2 = card.Choice(nameof(dropdown2), "Layer to clear", LayerOptions, 212, Row, 152);
        // This button does not go through Command, so it calls Attempt itself to turn the refusal
        // of a missing grid into a status message.
        card.RoundButton("Clear", BrushPictures.Eraser, Tone.Pink, 314, Row, 48).OnClick(() => Attempt(deleteLevelData), BtnType.STATIC);

        drawer = card.Child("Drawer", 0, -36);
        // The pages keep the order of Palettes.Layers, as the options do, so changeType can index
        // them with dropdown.Value.
        palettes = [.. Palettes.Layers.Select(BuildPalette)];
        // The drawer must exist by now, as the goal forms become its children. The component
        // itself goes on the editor's node, because ShowInDrawer switches the drawer's children on
        // and off.
        goals = Node.Add(new EditorLevelType(drawer));
    }

    /// <summary>
    /// A layer needs at least one brush, or Tiling has no column count to choose. Eight brushes in
    /// the 672 by 360 drawer get six columns and two rows, with a pitch of 112 and tiles of 108.
    /// </summary>
    private Node BuildPalette(EditorLayer layer)
    {
        var (palette, brushes) = (drawer.Child(layer.Name), layer.Brushes().ToList());
        var (places, size) = EditorKit.Tiling(brushes.Count, EditorKit.DrawerSize);
        foreach (var (brush, at) in brushes.Zip(places))
            EditorSelectObj.initObj(palette, brush, at, size);
        return palette;
    }
}
