/*
 * Lays out goal slots in a scrolling grid and turns them to and from lists of pieces and animals.
 * Load and the Reset command both go through Rebuild, which replaces the slots array; the two
 * readers then walk that array in slot order. Awake must have built the count field and the view
 * before any of this runs.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>A form of as many goal slots as its count says.</summary>
/// <param name="noun">What one slot is called.</param>
/// <param name="countName">The name of the count's field.</param>
internal sealed class SlotRow(string noun, string countName, string hint, bool withAnimals) : Component
{
    private const int Columns = 4;
    private const int MostSlots = 99;
    private const float HeaderHeight = 60;

    private TextInput count = null!;
    private ScrollView view = null!;
    private EditorLevelTypeObj[] slots = [];

    public void Load(IReadOnlyList<LevelObject> entries, IReadOnlyList<LevelObjectPeople> animals)
    {
        // Rebuilding comes first, so that there is exactly one slot per entry. Where the animals
        // run out, null leaves the slot's own animal standing.
        Rebuild(entries.Count);
        foreach (var (i, entry) in entries.Index())
            slots[i].change(entry.key, entry.value, i < animals.Count ? animals[i].value : null);
    }

    public List<LevelObject> Read() => [.. slots.Select(slot => slot.Read())];

    /// <summary>
    /// The key is the slot's place counted from 1. This needs withAnimals, since only then do the
    /// slots have an animal field to read.
    /// </summary>
    public List<LevelObjectPeople> ReadAnimals() => [.. slots.Select((slot, i) => new LevelObjectPeople($"{i + 1}", slot.ReadAnimal()))];

    protected override void Awake()
    {
        var (size, y) = (EditorKit.DrawerSize, (EditorKit.DrawerSize.Y - HeaderHeight) / 2);
        Node.Text("Title", $"{noun}s", TextStyles.Subheading.Sized(28), -282, y + 2, 104);
        count = Node.Field(countName, -192, y, 64, EditorKit.ControlHeight);
        Node.Command("Rebuild", "Reset", Tone.Orange, -106, y, 96, () => Rebuild(count.Number($"The number of {noun}s", 0, MostSlots)));
        Node.Text("Hint", hint, TextStyles.Body.Sized(TextStyles.SmallestSize).Left(), 144, y, 380, 56);
        view = Node.Scroll("Slots", 0, -HeaderHeight / 2, size.X, size.Y - HeaderHeight);
    }

    private void Rebuild(int length)
    {
        var pitch = EditorLevelTypeObj.Pitch;
        count.Text = $"{length}";
        view.Content.Clear();
        // Rounds up to whole rows: 5 slots give (5 + 3) / 4 = 2 rows, so 276 high.
        view.ContentLength = (length + Columns - 1) / Columns * pitch.Y;
        // Columns centre on zero and rows run downwards: index 5 is column 1, row 1, at x -84 and
        // y -207.
        slots = [.. Enumerable.Range(0, length).Select(i =>
            view.Content.Child($"Slot{i + 1}", (i % Columns - (Columns - 1) / 2f) * pitch.X, -(i / Columns + 0.5f) * pitch.Y)
                .Add(new EditorLevelTypeObj($"{noun} {i + 1}", withAnimals)))];
    }
}
