namespace Marzelle.Game.Board;

/// <summary>The rigs of the board's moving props, and the clips of theirs that the rules play.</summary>
public static class BoardRigs
{
    public const string CandyMachine = "Rigs/Board/machine";
    public const string candGuns = "Rigs/Board/launcher";
    public const string ejectorGuns = "Rigs/Board/ejector";
    public const string jellyObj = "Rigs/Board/jelly";
    public const string jellyMachineObj = "Rigs/Board/jelly_machine";
    public const string tiaosaoObj = "Rigs/Board/flea";

    /// <summary>The candy machine takes an order; a jelly grows.</summary>
    public const string Add = "add";

    /// <summary>A jelly swallows a candy.</summary>
    public const string JellySwallows = "skill";

    /// <summary>The clips of the launcher and the ejector, which share them.</summary>
    public static class ShooterClips
    {
        public const string Unloaded = "level0_static";
        public const string Ready = "ready";
        public const string Fire = "fire";

        /// <summary>For each hit: its clip, and the pose that follows.</summary>
        public static IReadOnlyList<(string Clip, string Pose)> Charges { get; } =
            [("level1", "level1_static"), ("level2", "level2_static"), ("level3", Ready)];
    }

    public static class FleaClips
    {
        public const string DoubleSkin = "flea2";
        public const string Jump = "jump";
        public const string Split = "split";
        public const string Squashed = "remove";

        /// <summary>The moment of <see cref="Squashed"/> at which the flea bursts.</summary>
        public const string Bursts = "even_remove";
    }
}
