using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.DevTools;

/// <summary>The level editor: a grid to paint on, a drawer of palettes and goal forms, and a line that says what happened.</summary>
public sealed partial class LevelEditor : Component
{
    public const string SceneName = "LevelEditor";

    /// <summary>A stroke is followed in steps of this many pixels, so that a fast one skips no cell.</summary>
    private const float StrokeStep = 10;

    private EditorSelectObj? selected;

    public static LevelEditor? levelEditor { get => field.Exists() ? field : null; private set; }

    /// <summary>Null until a grid has been made or loaded.</summary>
    public EditorGrid? Grid { get; private set; }

    internal string Status => status.Text;

    /// <summary>Does what a control asks for, or says why not.</summary>
    internal static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (EditorException refusal)
        {
            levelEditor.MustExist().Say(refusal.Message, isFault: true);
        }
    }

    internal void SelectObj(EditorSelectObj obj)
    {
        selected?.IsSelected = false;
        (selected, obj.IsSelected) = (obj, true);
        editorObj.Clear();
        BrushPictures.DrawIcon(editorObj, obj.Brush, BrushIconSize);
        Say($"Brush: {obj.Brush.Description}");
    }

    protected override void Awake()
    {
        levelEditor = this;
        LayOut();
        changeType();
        Say("Load a level, or press New and paint a floor on every cell.");
        if (!DataManager.Instance.IsLoadLevel)
            return;
        DataManager.Instance.IsLoadLevel = false;
        level.Text = LevelManager.FileName(DataManager.iSelectNowLv);
        selectLoadLevel();
    }

    protected override void Update()
    {
        if (!Pointer.IsHeld || Pointer.PressedOnInterface || selected == null || Grid == null || goals.LevelSelect.Node.Active)
            return;
        var stroke = Pointer.WentDown ? Vector2.Zero : Pointer.Delta;
        var steps = (int)(stroke.Length() / StrokeStep) + 1;
        for (var i = 0; i < steps; i++)
        {
            if (Grid.CandyTouchChecker(Pointer.Position - stroke * i / steps) is { } at)
                Grid.Paint(selected.Brush, at);
        }
    }

    [Scene(SceneName)]
    internal static void Build()
    {
        GameControllerStart.Run();

        // The cards cover the screen, so the picture is only for the window around it.
        Stage.Current.Backdrop = Assets.Picture("Img/Scenes/level_shop");
        Kit.SceneCanvas().Child(nameof(LevelEditor)).Add<LevelEditor>();
    }

    private void CreateMap()
    {
        var mRow = mapH.Number("Rows", 1, LevelBoardReader.MaxSide);
        var mCol = mapV.Number("Columns", 1, LevelBoardReader.MaxSide);
        ReplaceGrid(new Size(mCol, mRow));

        // A tutorial names cells of the board that it was written for.
        hasTutorial = false;
        Say("A new grid. Paint a floor on every cell.");
    }

    private EditorGrid ReplaceGrid(Size size)
    {
        (mapH.Text, mapV.Text) = ($"{size.height}", $"{size.width}");
        easel.Clear();
        var node = easel.Child("Grid");
        node.Scale = new Vector2(Math.Min(1, GridSide / BrushPictures.Cell / Math.Max(size.width, size.height)));
        return Grid = node.Add(new EditorGrid(size));
    }

    /// <summary>Shows the palette of the chosen layer.</summary>
    private void changeType() => ShowInDrawer(palettes[dropdown.Value]);

    private void changeLevelType() => ShowInDrawer(goals.FormOf(Kind));

    /// <summary>Shows the spawn list.</summary>
    private void mubiao() => ShowInDrawer(goals.mubiaoArray.Node);

    private void ShowInDrawer(Node page)
    {
        foreach (var other in drawer.Children)
            other.Active = other == page;
    }

    private void deleteLevelData()
    {
        var layer = Palettes.Layers[dropdown2.Value];
        RequireGrid().Clear(layer.Kind);
        Say($"Cleared: {layer.Caption}.");
    }

    private EditorGrid RequireGrid() => Grid ?? throw new EditorException("There is no grid yet: press New, or load a level.");

    private void Say(string message, bool isFault = false)
    {
        status.Text = message;
        statusPlate.Color = isFault ? Palette.Red : EditorKit.Slate;
    }
}
