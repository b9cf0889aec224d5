using Marzelle.Game.Board;
using Marzelle.Game.Core;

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
        frame.Find("S_CloseButton")!.Get<Button>().Clicked += SetActive;
        string[] keys = [.. DataManager.Instance.dDataGameObj.Keys, BarrierKeys.LastBiscuit];
        var (places, size) = EditorKit.Tiling(keys.Length, new Vector2(600, 640));
        var entries = frame.Child("Entries", 0, -16);
        foreach (var (key, at) in keys.Zip(places))
            EditorLevelSelectObj.InitObj(entries.Tile(key, at, size), key, size, Choose);
        SetActive();
    }

    protected override void Update()
    {
        if (Keyboard.BackPressed)
            SetActive();
    }

    /// <summary>Hides the window.</summary>
    private void SetActive() => Node.Active = false;

    private void Choose(string? key)
    {
        SetActive();
        levelTypeObj?.change(key);
    }
}

/// <summary>One entry of the chooser. A key that has no picture is the eraser, and chooses no piece.</summary>
internal static class EditorLevelSelectObj
{
    public static void InitObj(Button tile, string key, float size, Action<string?> select)
    {
        var picture = BoardPictures.OfKey(key);
        tile.Node.Picture("Icon", picture ?? BrushPictures.Eraser, 0, 0, size - 8);
        tile.Clicked += () => select(picture == null ? null : key);
    }
}
