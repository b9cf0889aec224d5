using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>One goal slot: a piece, a number and, for an order, the animal that collects it.</summary>
internal sealed class EditorLevelTypeObj(string title, bool withAnimal) : Component
{
    private const string NoPiece = Icons.Plus;

    private Image picture = null!;
    private TextInput numField = null!;
    private TextInput? IDField;
    private Image? portrait;

    public static Vector2 Pitch => new(168, 138);

    /// <summary>Null until a piece has been chosen.</summary>
    public string? Key { get; private set; }

    public static string PortraitOf(SpritePeopleType animal) => $"{PortraitPictures.Folder}{animal}";

    /// <summary>Animals are numbered from 1; any other number is the cow.</summary>
    public static SpritePeopleType GetPeopleByID(int iID) =>
        Enum.IsDefined((SpritePeopleType)(iID - 1)) ? (SpritePeopleType)(iID - 1) : SpritePeopleType.cow;

    /// <summary>Takes a piece, or none. A number or an animal that is not given stays as it is.</summary>
    public void change(string? key, int? value = null, SpritePeopleType? iPeople = null)
    {
        (Key, picture.Source) = (key, key == null ? NoPiece : BoardPictures.OfKey(key));
        if (value != null)
            numField.Text = $"{value}";
        if (iPeople is { } animal && IDField != null)
            (IDField.Text, portrait!.Source) = ($"{(int)animal + 1}", PortraitOf(animal));
    }

    public LevelObject Read() => new(Key ?? throw new EditorException($"{title} has no piece."), numField.Number($"The number of {title}"));

    public SpritePeopleType ReadAnimal() => GetPeopleByID(IDField!.Number($"The animal of {title}"));

    protected override void Awake()
    {
        var y = withAnimal ? 28 : -14;
        Node.Picture("Card", UiPictures.Inset, 0, 0, Pitch.X - 4, Pitch.Y - 4);
        var tile = Node.Tile("Piece", new Vector2(-43, y), 56);
        tile.Clicked += Select;
        picture = tile.Node.Picture("Icon", NoPiece, 0, 0, 48);
        numField = Node.Field("Number", 31, y, 80, EditorKit.ControlHeight);
        numField.Text = "1";
        if (!withAnimal)
        {
            Node.Caption(title, 0, 38, Pitch.X - 30);
            return;
        }
        portrait = Node.Picture("Portrait", PortraitOf(SpritePeopleType.cow), -43, -31, 56);
        IDField = Node.Field("Animal", 31, -31, 80, EditorKit.ControlHeight);
        IDField.Text = "1";
        IDField.Changed += text => portrait.Source = PortraitOf(GetPeopleByID(int.TryParse(text, out var id) ? id : 0));
    }

    private void Select() => EditorLevelType.mEditorLevelType.MustExist().LevelSelect.Select(this);
}
