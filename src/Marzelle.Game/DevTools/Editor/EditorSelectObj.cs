using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>One entry of a palette. It lights up while it is the brush.</summary>
internal sealed class EditorSelectObj(EditorBrush brush) : Component
{
    private const float IconShare = 0.84f;

    public EditorBrush Brush => brush;

    public bool IsSelected { set => Node.Get<Rectangle>().Color = value ? Palette.Gold : EditorKit.Slate; }

    /// <summary>An entry is named after its key, with the number of a door or the side of a wall: "A", "O_3", "SZ1_Up".</summary>
    public static void initObj(Node palette, EditorBrush brush, Vector2 at, float size)
    {
        var isDoor = brush is { Kind: EditorObjType.TOP, Key: TopKeys.DoorEntry or TopKeys.DoorExit };
        var name = isDoor ? $"{brush.Key}_{brush.Index}" : brush.Walls != Sides.None ? $"{brush.Key}_{brush.Walls}" : brush.Key;
        var tile = palette.Tile(name, at, size);
        BrushPictures.DrawIcon(tile.Node, brush, size * IconShare);
        tile.Clicked += tile.Node.Add(new EditorSelectObj(brush)).SelectObj;
    }

    private void SelectObj() => LevelEditor.levelEditor.MustExist().SelectObj(this);
}
