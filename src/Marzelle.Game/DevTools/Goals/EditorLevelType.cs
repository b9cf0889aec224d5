/*
 * Builds the goal pages in the editor's drawer, fills them from a loaded level and reads them back
 * for saving. The level kind picks the form: a fixed goal has a single count, a wolf level has its
 * own form, and the rest use a row of slots. Awake creates the forms, so it must run before they
 * are loaded, read or shown.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>The goal forms, each a page of the editor's drawer, and the spawn list.</summary>
internal sealed class EditorLevelType(Node drawer) : Component
{
    /// <summary>
    /// Holds only kinds with a fixed goal, so callers test kind.Goal before they index it.
    /// </summary>
    private readonly Dictionary<LevelKind, TextInput> counts = [];

    /// <summary>The forms of an orders level and of a tiger level.</summary>
    private SlotRow dindanArray = null!, laohuArray = null!;

    public static EditorLevelType? mEditorLevelType { get => field.Exists() ? field : null; private set; }

    /// <summary>The spawn list.</summary>
    public SlotRow mubiaoArray { get; private set; } = null!;

    public WolfForm Wolf { get; private set; } = null!;
    public EditorLevelSelect LevelSelect { get; private set; } = null!;

    public Node FormOf(LevelKind kind) =>
        kind.Goal != null ? counts[kind].Node.Parent! : kind.Type == LevelsType.WOLF ? Wolf.Node : RowOf(kind).Node;

    /// <summary>
    /// Only the form of the given kind is filled, and the others keep what they held. The spawn
    /// list is loaded for each kind.
    /// </summary>
    public void Load(LevelKind kind, LevelDefinition level)
    {
        if (kind.Type == LevelsType.WOLF)
            Wolf.LoadLanData(level.Wolf);
        else
            LoadDingdanData(kind, level);
        mubiaoArray.Load(level.SpawnList, []);
    }

    /// <summary>
    /// A wolf level gives an empty list here, since ReadLevel takes its data from Wolf.Read
    /// instead.
    /// </summary>
    public IReadOnlyList<LevelObject> ReadGoals(LevelKind kind) =>
        kind.Goal != null ? [new(kind.Goal, counts[kind].Number("The goal's count"))]
        : kind.Type == LevelsType.WOLF ? []
        : RowOf(kind).Read();

    /// <summary>
    /// The count form offers no choice of animal, so a fixed goal gets the owl that the form shows.
    /// Tiger and wolf levels have none.
    /// </summary>
    public IReadOnlyList<LevelObjectPeople> ReadAnimals(LevelKind kind) =>
        kind.Goal != null ? [new(kind.Goal, SpritePeopleType.owl)] : kind.Type == LevelsType.COMMON ? dindanArray.ReadAnimals() : [];

    protected override void Awake()
    {
        mEditorLevelType = this;
        dindanArray = drawer.Child("dingdanTr")
            .Add(new SlotRow("Order", "inputDingDan", "Three are open at once. Animals are 1 to 10.", true));
        laohuArray = drawer.Child("laohuTr").Add(new SlotRow("Goal", "inputLaoHu", "The tiger asks for these one after another.", false));
        mubiaoArray = drawer.Child("mubiaoTr")
            .Add(new SlotRow("Spawn", "inputMubiao", "What fills the board, each equally likely.", false));
        Wolf = drawer.Child("lanTr").Add<WolfForm>();
        foreach (var kind in LevelKind.All.Where(kind => kind.Goal != null))
            counts[kind] = BuildCountForm(kind);
        // The chooser hangs from this node and not from the drawer, so changing pages does not
        // touch it. LevelEditor.Update checks whether it is active and paints nothing while it is
        // open.
        LevelSelect = Node.Child(nameof(LevelSelect)).Add<EditorLevelSelect>();

        dindanArray.Load([new(PieceKeys.Colours[0], 20)], []);
        laohuArray.Load([new(PieceKeys.Colours[0], 20)], []);
        mubiaoArray.Load([.. PieceKeys.Colours.SkipLast(1).Select(key => new LevelObject(key, 1))], []);
    }

    /// <summary>Fills the count of a level with one fixed goal, or else its row of goal slots.</summary>
    private void LoadDingdanData(LevelKind kind, LevelDefinition level)
    {
        // A draft may have no goals yet; the default entry then shows a count of 0.
        if (kind.Goal != null)
            counts[kind].Text = $"{level.Goals.ElementAtOrDefault(0).value}";
        else
            RowOf(kind).Load(level.Goals, level.Animals);
    }

    /// <summary>
    /// Whatever is not a tiger level gets the orders row, so callers must deal with wolf levels and
    /// fixed goals first.
    /// </summary>
    private SlotRow RowOf(LevelKind kind) => kind.Type == LevelsType.TIGER ? laohuArray : dindanArray;

    /// <summary>
    /// Returns the input and not the page, which FormOf finds again as the input's parent. The kind
    /// must have a goal, as Awake's filter ensures.
    /// </summary>
    private TextInput BuildCountForm(LevelKind kind)
    {
        var form = drawer.Picture(kind.Nodes.Form, UiPictures.Inset, 0, 10, 620, 220).Node;
        form.Plate("Tile", -210, 0, new Vector2(120), EditorKit.Slate, 20).Node.Picture("Goal", BoardPictures.OfKey(kind.Goal!), 0, 0, 96);
        form.Picture("Owl", EditorLevelTypeObj.PortraitOf(SpritePeopleType.owl), 210, 0, 130);
        return form.Input(kind.Nodes.Input, kind.GoalCaption, "10", 0, -12, 240);
    }
}
