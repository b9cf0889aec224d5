/*
 * Offers a shared instance whose score reset changes nothing.
 */
namespace Marzelle.Game.Rules;

public sealed partial class pandaSkill : Component
{
    public static pandaSkill action = null!;

    public void ResetScore() { }
}
