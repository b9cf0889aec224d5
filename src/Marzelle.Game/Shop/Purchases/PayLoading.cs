using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>The spinner that covers the game while the store is being reached.</summary>
public sealed class PayLoading(Node loading) : Component
{
    private const float speed = 150;

    private static PayLoading? Instance { get; set; }

    public static void Show()
    {
        if (Instance.Exists())
            return;
        var canvas = Node.Canvas("PayLoadingCanvasObj", DrawOrder.Loading);
        // Over a panel, the panels' mask is shade enough.
        canvas.Shade("Shade", dims: UI.Instance.MaskTransform is not { Active: true });
        Instance = canvas.Add(new PayLoading(canvas.Picture("loading", "Img/Ui/spinner", 0, 0, 140).Node));
    }

    public static void Exit()
    {
        if (Instance.Exists())
            Instance.Node.Destroy();
        else
            Log.Info("PayLoading Instance is null");
    }

    protected override void Update() => loading.Rotation -= speed * Clock.Delta;
}
