/*
 * Accepts a level's stars and score without keeping them; Action starts as null.
 */
namespace Marzelle.Game.Services;

public sealed partial class FireBase : Component
{
    public static FireBase? Action;

    public void GameUpdateScore(int level, int star, int score) { }
}
