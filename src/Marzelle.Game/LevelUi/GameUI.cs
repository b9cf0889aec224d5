using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>What is laid over the whole board scene: the praise words, and the shades of the panda and of the level's end.</summary>
public sealed partial class GameUI : Component, IPraiseWords
{
    private const float ShadeFadeSeconds = 0.5f;

    private Node endShade = null!;
    private Praise praise = null!;

    public static GameUI? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Shows the praise word of that key. Any other key shows nothing.</summary>
    public void ShowEffectText(string skey) => praise.Show(skey);

    void IPraiseWords.ShowWord(string key) => ShowEffectText(key);

    /// <summary>Darkens the scene for the win or lose board.</summary>
    public void ShowEndShade()
    {
        endShade.Active = true;
        endShade.FadeTo(1, ShadeFadeSeconds);
    }

    protected override void Awake()
    {
        action = this;
        endShade = Node.Child("EndShade").Add(new Rectangle(Screen.Size) { Color = Palette.Shade }).Node;
        (endShade.Order, endShade.Alpha, endShade.Active) = (DrawOrder.Shade, 0, false);
        praise = Node.Child("Panel").Child("Text_anim", 0, -40).Add<Praise>();
    }
}
