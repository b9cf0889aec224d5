using Marzelle.Game.Core;

namespace Marzelle.Tools;

// Finding objects, and working the pointer and the keys.
public sealed partial class Driver
{
    private const int DragSteps = 8;

    /// <summary>The buttons that a tap can reach and that would answer.</summary>
    public IReadOnlyList<Button> Buttons => [.. Stage.Root.GetAll<Button>().Where(button => button.Interactable && CanReach(button.Node))];

    /// <summary>The texts that are shown and not hidden under an invisible parent.</summary>
    public IReadOnlyList<string> ShownTexts =>
        [.. Stage.Root.GetAll<Label>().Where(label => IsVisible(label.Node)).Select(label => label.Text)];

    /// <summary>The shown objects with that name, or whose path ends so ("Row2/Buy").</summary>
    public IEnumerable<Node> FindAll(string name) =>
        Stage.Root.Descendants().Where(node => node.IsShown && name.EndsWith(node.Name, StringComparison.Ordinal)
            && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    public Node Find(string name) =>
        FindAll(name).LastOrDefault() ?? throw new DriveException($"Nothing named {name} is shown in {State()}");

    public bool CanTap(string name) => FindAll(name).Any(CanReach);

    /// <summary>Taps an object. A button's handler runs up to 0.2 s later.</summary>
    public void Tap(string name) =>
        Tap((FindAll(name).FirstOrDefault(CanReach) ?? throw new DriveException($"A tap cannot reach {name} in {State()}")).ScreenPosition);

    /// <summary>Waits until a tap can reach the object, taps it, and lets its handler run.</summary>
    public void Press(string name)
    {
        Until(() => UI.Instance.TopPanel is not { IsSettled: false } && CanTap(name), $"{name} to be within reach");
        Tap(name);
        Wait(DataManager.btnAnimationTime + 0.05f);
    }

    public void Tap(Vector2 point)
    {
        Stage.Input.Press(OnScreen(point));
        Stage.Input.Release(point);
        Deliver();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Stage.Input.Press(OnScreen(from));
        Deliver();
        for (var i = 1; i <= DragSteps; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / DragSteps));
            Step();
        }
        Stage.Input.Release(to);
        Deliver();
    }

    public void Back()
    {
        Stage.Input.Back();
        Deliver();
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Stage.Input.Type(character);
        Deliver();
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, default, Screen.Size) == point;

    private static Vector2 OnScreen(Vector2 point) => IsOnScreen(point) ? point : throw new DriveException($"{point} is off the screen.");

    private static bool IsVisible(Node node) => node is { IsShown: true, Alpha: > 0 } && (node.Parent == null || IsVisible(node.Parent));

    public static bool CanReach(Node node) =>
        node.IsShown && IsOnScreen(node.ScreenPosition) && Hotspot.At(node.ScreenPosition) == node.TryGetAbove<Hotspot>();

    private void Deliver()
    {
        while (!Stage.Input.IsEmpty)
            Step();
    }
}
