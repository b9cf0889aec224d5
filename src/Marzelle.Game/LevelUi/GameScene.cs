/*
 * Assembles the board scene for the level that LevelManager holds. Build places the camera and the
 * canvas first, then makes sure there is level data; without it the level is abandoned and neither
 * board nor interface is made. After that come the backdrop, the board node with its spawners and
 * controllers, the interface, and last PassLevel, which is handed the board node.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

/// <summary>Puts the board scene together around the selected level.</summary>
internal static class GameScene
{
    private const int LevelsPerSetting = 10;

    /// <summary>Over the middle of a board nine cells wide.</summary>
    private static Vector2 CameraPosition => new(3.04f, 0);

    [Scene("GameScene")]
    internal static void Build()
    {
        Camera.Position = CameraPosition;
        Kit.SceneCanvas();
        if (!LoadLevel())
        {
            LevelManager.AbandonLevel();
            return;
        }

        Kit.Backdrop($"Img/Scenes/{Setting(LevelManager.Instance)}");
        var origin = BuildBoardOrigin();
        GameSceneUI.Build();
        PassLevel.Build(new Node("Level"), origin);
    }

    /// <summary>A level that comes from a server has been fetched before the scene was entered.</summary>
    private static bool LoadLevel()
    {
        // Local data is only checked here, not loaded: the Empty definition counts as failure.
        if (DataManager.isLocalDataLeve)
            return LevelManager.Instance.Level != LevelDefinition.Empty;
        LevelManager.isNetLoadOver = false;
        return LevelManager.Instance.LoadLevelData(false, "");
    }

    /// <summary>
    /// Ordinary levels change setting every ten: 1 to 10 give 0 and the shop, 11 to 20 give 1 and
    /// the garden, 21 gives 2 and the shop again.
    /// </summary>
    private static string Setting(LevelManager level) => level.levelTpye switch
    {
        LevelsType.TIGER => "level_tiger",
        LevelsType.WOLF => "level_wolf",
        _ => (level.iLevelIndex - 1) / LevelsPerSetting % 2 == 0 ? "level_shop" : "level_garden",
    };

    private static Node BuildBoardOrigin()
    {
        var origin = new Node("Board");
        origin.Add<Resolution>().setScale();
        origin.Add<GribSpawner>();
        origin.Add<CandySpawner>();
        origin.Add<TopSpawner>();
        new Node("ParticleParent", origin) { Order = BoardOrder.Effects }.Add<EffectSpawner>();
        origin.Add<RemoveControlle>();
        origin.Add<DropController>();
        origin.Add<SkillController>();
        origin.Add<GameLogic>();
        return origin;
    }
}
