using Marzelle.Game.Core;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    [View]
    internal static void LevelEditor(Driver game)
    {
        game.Run(Veteran).GoTo(EnumSceneType.LevelEditor);
        game.Run("""
            press level
            type 120
            press Load
            wait 1
            press dropdown
            press Option4
            press objTr/CHO
            """);
    }
}
