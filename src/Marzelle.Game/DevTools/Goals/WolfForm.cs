/*
 * Edits a WolfDefinition through text fields and four piece slots. LoadLanData spreads a
 * definition over the controls and Read gathers a new one from them. Only the first attack has
 * fields; the others wait in furtherAttacks between the two calls, and Read appends them
 * unchanged.
 */
using System.Collections.Immutable;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>The wolf's hit points, its attack, and the four pieces that can hurt it.</summary>
internal sealed class WolfForm : Component
{
    private static readonly ImmutableArray<string> SlotNames = ["inputLan1", "inputLan2", "inputLan3", "inputLan4"];

    private TextInput wolfLife = null!, wolfHuihe = null!, wolfSkill = null!, wolfSkillNum = null!;

    /// <summary>The slots of what hurts the wolf.</summary>
    private EditorLevelTypeObj[] inputLan = [];

    private Label note = null!;

    /// <summary>The form shows one kind of thrown top. A file may list more, and saving must not lose them.</summary>
    private LevelObject[] furtherAttacks = [];

    public void LoadLanData(WolfDefinition wolf)
    {
        // A wolf without attacks shows an empty top and 0, and Read turns an empty top back into
        // no attack.
        var attack = wolf.Attack.Count > 0 ? wolf.Attack[0] : new LevelObject("", 0);
        (wolfLife.Text, wolfHuihe.Text) = ($"{wolf.HitPoints}", $"{wolf.Period}");
        (wolfSkill.Text, wolfSkillNum.Text) = (attack.key, $"{attack.value}");
        // Replaced on each load, so that one wolf's extra attacks don't pass to the next.
        furtherAttacks = [.. wolf.Attack.Skip(1)];
        note.Text = furtherAttacks.Length == 0
            ? "Tops to throw: Z lock, X1 and X2 crates, T and T2 fleas."
            : $"It also throws, from its file: {string.Join(", ", furtherAttacks.Select(entry => $"{entry.value} {entry.key}"))}.";
        foreach (var (i, slot) in inputLan.Index())
        {
            // Slots beyond the damage list are emptied, or they would keep pieces of the wolf
            // loaded before. Their numbers stay, but Read skips a slot without a piece.
            if (i < wolf.Damage.Count)
                slot.change(wolf.Damage[i].key, wolf.Damage[i].value);
            else
                slot.change(null);
        }
    }

    public WolfDefinition Read()
    {
        var top = EditorKit.Plain(wolfSkill.Text, "The top that the wolf throws");
        // The count is read only when a top is named. With the top cleared, the first of
        // furtherAttacks moves up and fills the fields at the next load.
        LevelObject[] attack = top.Length > 0 ? [new(top, wolfSkillNum.Number("The number of tops thrown"))] : [];
        // Empty slots close up: pieces in slots 1 and 3 become damage entries 0 and 1, and load
        // again into slots 1 and 2.
        return new WolfDefinition(
            wolfLife.Number("The wolf's hit points"),
            wolfHuihe.Number("The wolf's swaps between attacks"),
            [.. attack, .. furtherAttacks],
            [.. inputLan.Where(slot => slot.Key != null).Select(slot => slot.Read())]);
    }

    protected override void Awake()
    {
        const float Row = 108, Width = 126;
        Node.Picture("Portrait", PortraitPictures.Wolf, -278, Row, 112);
        wolfLife = Node.Input(nameof(wolfLife), "Hit points", "", -144, Row, Width);
        wolfHuihe = Node.Input(nameof(wolfHuihe), "Attacks every", "", -8, Row, Width);
        wolfSkill = Node.Input(nameof(wolfSkill), "Throws", "", 128, Row, Width);
        wolfSkillNum = Node.Input(nameof(wolfSkillNum), "How many", "", 264, Row, Width);
        note = Node.Caption("", 60, 62, 530);
        Node.Text("Title", "What hurts it, and how much", TextStyles.Subheading.Sized(28), 0, 6, 600);
        // Four slots centre on zero at a pitch of 168: x is -252, -84, 84 and 252.
        inputLan = [.. SlotNames.Select((name, i) =>
            Node.Child(name, (i - (SlotNames.Length - 1) / 2f) * EditorLevelTypeObj.Pitch.X, -92)
                .Add(new EditorLevelTypeObj($"Hit {i + 1}", false)))];
        // Comes last, because it writes to the fields, the note and the slots made above.
        LoadLanData(new WolfDefinition(100, 3, [new(TopKeys.Lock, 2)], [new(PieceKeys.Colours[0], 2)]));
    }
}
