namespace Marzelle.Game.Core;

/// <summary>For a panel whose layout says everything, so that its code needs none of its parts.</summary>
public sealed class NoDetail;
