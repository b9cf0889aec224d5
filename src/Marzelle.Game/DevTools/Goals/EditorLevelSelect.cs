namespace Marzelle.Game.DevTools;

/// <summary>The window in which the piece of a goal slot is chosen. Its eraser empties the slot.</summary>
internal sealed class EditorLevelSelect : Component
{
    private EditorLevelTypeObj? levelTypeObj;

    public void Select(EditorLevelTypeObj slot) => (levelTypeObj, Node.Active) = (slot, true);

    protected override void Awake()
    {
        Node.Shade("Shade");
        var frame = Node.Frame("Choose a piece", 700, 780);
        frame.Find("S_CloseButton")!.Get<Button>().Clicked += Hide;
        string[] keys = [.. DataManager.Instance.dDataGameObj.Keys, BarrierKeys.LastBiscuit];
        var (places, size) = EditorKit.Tiling(keys.Length, new Vector2(600, 640));
        var entries = frame.Child("Entries", 0, -16);
        foreach (var (key, at) in keys.Zip(places))
        {
            var (tile, picture) = (entries.Tile(key, at, size), BoardPictures.OfKey(key));
            tile.Node.Picture("Icon", picture ?? BrushPictures.Eraser, 0, 0, size - 8);
            tile.Clicked += () => Choose(picture == null ? null : key);
        }
        Hide();
    }

    protected override void Update()
    {
        if (Keyboard.BackPressed)
            Hide();
    }

    private void Hide() => Node.Active = false;

    private void Choose(string? key)
    {
        Hide();
        levelTypeObj?.change(key);
    }
}
