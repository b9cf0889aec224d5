namespace Marzelle.Game.Rules;

public sealed partial class PassLevel : Component
{
    public static bool isWinFlag;
}
