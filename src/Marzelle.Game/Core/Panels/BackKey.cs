namespace Marzelle.Game.Core;

/// <summary>Marks a cross: the back key presses the one within reach as a tap would.</summary>
public sealed class ClosesOnBack : Component;

/// <summary>
/// The back key, which is Escape on a desktop. Like a phone's, it closes what is on top as its cross would, and only over a
/// clear scene is it the scene's to answer. A host sheet takes the key before any of this sees it.
/// </summary>
public static class BackKey
{
    /// <summary>No panel is open, and no dialog of the scene stands over it.</summary>
    public static bool IsSceneClear => UI.Instance.GetUICount() == 0 && !UIManager.Instance.IsOpen(EnumUIType.ReadBuy);

    /// <summary>Called each step by the display of a scene, with what the key does there when nothing is open.</summary>
    public static void Handle(Action overClearScene)
    {
        if (!Keyboard.BackPressed)
            return;
        // A panel without a cross, or one that its opener holds in place (a purchase waiting under its shade), stays open.
        if (CrossWithinReach() is { } cross)
            cross.Tap();
        else if (IsSceneClear)
            overClearScene();
    }

    // Whatever is on top shades what is under it, so at most one cross is ever within reach.
    private static Button? CrossWithinReach() =>
        Stage.Current.Root.GetAll<ClosesOnBack>()
            .Select(mark => mark.Node.TryGet<Button>())
            .FirstOrDefault(button => button?.IsWithinReach == true);
}
