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

    protected override void Awake()
    {
        Node.Active = row.IsShown;
        Node.Rotation = row.Rotation;
        if (row.IsShown)
            Node.Add(new Image(row.Picture));

        // A pipe is only arrows, which a barrier would hide.
        if (row.Function == TransferFunction.Direction)
            Node.Order = BoardOrder.AimedPiece;
    }
}
