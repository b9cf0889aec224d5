namespace Marzelle.Game.Shop;

/// <summary>Runs a highlight round some slots, each of which has it as its child "Back", until it is told where to stop.</summary>
public sealed class SupreSale(IReadOnlyList<Node> slots) : Component
{
    private const float StepSeconds = 0.1f;

    private (int Slot, Action Stopped)? stop;

    public void StopAt(int slot, Action stopped) => stop = (slot, stopped);

    protected override void Awake() => Run(ShowFx());

    private Routine ShowFx()
    {
        for (var lit = 0; ; lit = (lit + 1) % slots.Count)
        {
            yield return Wait.Seconds(StepSeconds);
            for (var i = 0; i < slots.Count; i++)
                slots[i].Find("Back")!.Active = i == lit;
            if (stop?.Slot == lit)
                break;
        }
        stop?.Stopped();
    }
}
