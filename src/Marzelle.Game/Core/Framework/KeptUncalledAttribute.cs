namespace Marzelle.Game.Core;

/// <summary>
/// A public member that nothing in the game, the host, the window or the tools calls, and that stays all the same: an entry
/// that a host application calls by name, or a piece of a whole that the game does not use yet. Any other public member
/// without a caller is refused by <c>CallerTests</c>, so that forgotten code can be told from what is kept on purpose.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Event)]
public sealed class KeptUncalledAttribute(string reason) : Attribute
{
    internal string Reason { get; } = reason;
}
