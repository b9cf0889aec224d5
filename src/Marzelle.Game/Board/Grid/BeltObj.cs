namespace Marzelle.Game.Board;

/// <summary>The picture of one cell of a belt or of a direction chain.</summary>
public sealed class BeltObj(TransferRow row) : Component
{
    private const float RumbleScale = 1.05f;
    private const float RumbleSeconds = 0.1f;
    private const int RumbleLegs = 4;

    public void PlayMove()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Node.ScaleTo(RumbleScale, RumbleSeconds).Ease(Ease.InOutSine).Loop(RumbleLegs, yoyo: true);
    }

    /// <summary>Sets the floor's order for this cell. A pipe is only arrows, which go over the barriers that would hide them.</summary>
    public void SetOrder(int? order) =>
        Node.Order = row.Function == TransferFunction.Direction ? BoardOrder.AimedPiece + (order ?? 0) : order;

    protected override void Awake()
    {
        Node.Active = row.IsShown;
        Node.Rotation = row.Rotation;
        if (row.IsShown)
            Node.Add(new Image(row.Picture));
        SetOrder(null);
    }
}
