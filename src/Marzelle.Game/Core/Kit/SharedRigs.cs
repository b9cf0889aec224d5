namespace Marzelle.Game.Core;

/// <summary>The rigs that more than one screen shows, and the clips that those screens have in common.</summary>
public static class SharedRigs
{
    public const string Chest = "Rigs/chest";
    public const string Gift = "Rigs/gift";
    public const string Panda = "Rigs/panda";
    public const string Piggy = "Rigs/piggy";
    public const string Streak = "Rigs/streak";

    /// <summary>The clip that a rig loops while it has nothing to do.</summary>
    public const string Idle = "static";

    public const string PandaEnters = "add";
    public const string ChestFilling = "baoxiang_no_full", ChestFull = "baoxiang_full";
}
