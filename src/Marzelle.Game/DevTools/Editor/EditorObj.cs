namespace Marzelle.Game.DevTools;

/// <summary>The preview of what one layer holds on one cell. A large piece has one, on its top-left cell.</summary>
public sealed class EditorObj(EditorBrush paint) : Component
{
    public EditorBrush Paint => paint;

    protected override void Awake() => BrushPictures.Draw(new Node("render", Node, GetImgPostion()), paint);

    private Vector2 GetImgPostion() => paint.Footprint.CentreOffset * Camera.PixelsPerUnit;
}
