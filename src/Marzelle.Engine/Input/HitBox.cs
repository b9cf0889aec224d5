namespace Marzelle.Engine;

/// <summary>A box of pixels, centred on its object, that can be found by a screen point.</summary>
public abstract class HitBox(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled and shown, with nothing above it in the hierarchy shutting the pointer out.</summary>
    public bool TakesInput
    {
        get
        {
            var node = Node;
            while (node is { TakesInput: true })
                node = node.Parent;
            return Enabled && Node.IsShown && node == null;
        }
    }

    /// <summary>Of the boxes of a kind over a point, the one drawn last.</summary>
    private protected static T? Topmost<T>(Vector2 screenPoint, Func<T, bool>? counts = null) where T : HitBox
    {
        (T? Box, int Order) top = (null, int.MinValue);
        Search(Stage.Current.Root, 0);
        return top.Box;

        void Search(Node node, int order)
        {
            if (!node.IsShown || !node.TakesInput || (node.Clip is { } clip && !node.Covers(clip, screenPoint)))
                return;
            order = node.Order ?? order;
            if (order >= top.Order && node.TryGet<T>() is { Enabled: true } box && node.Covers(box.Size, screenPoint)
                && counts?.Invoke(box) != false)
                top = (box, order);
            for (var i = 0; i < node.Children.Count; i++)
                Search(node.Children[i], order);
        }
    }
}

/// <summary>Lets game code pick an object by a point. It gets no events and blocks nothing.</summary>
public sealed class Collider(Vector2 size) : HitBox(size)
{
    public static Collider? At(Vector2 screenPoint) => Topmost<Collider>(screenPoint);
}
