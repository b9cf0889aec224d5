namespace Marzelle.Game.Core;

/// <summary>Runs the routines of code that has no object of its own, and those that must outlive a scene.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
