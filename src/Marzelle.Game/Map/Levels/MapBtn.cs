/*
 * Shows one level on the map and can be handed from level to level. Awake builds the pictures
 * once; SetLevel then fits them to a level and must run before Reveal or StarAni. Whatever is
 * temporary hangs under the effects node or runs as a routine, so that SetLevel can drop it. The
 * level after the last one passed is the highest that a tap opens.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

/// <summary>A level's button on the map, with its number and stars. Its object is named after the level.</summary>
public sealed class MapBtn : Component
{
    private const float Size = 124;
    private const float StarSize = 42;

    /// <summary>The star-collection event counts from this many levels passed.</summary>
    private const int EventLevel = 50;

    /// <summary>Each star's place, the time it takes to get there when it is awarded, and the pause before the next.</summary>
    private static readonly ImmutableArray<(Vector2 Place, float Flight, float Pause)> Stars =
    [
        (new(-38, -44), 0.3f, 0.2f), (new(0, -56), 0.55f, 0.3f), (new(38, -44), 0.55f, 0),
    ];

    /// <summary>
    /// Filled in the order of Stars, so one index serves both.
    /// </summary>
    private readonly List<Node> starLv = [];
    private Image face = null!;
    private Label levelText = null!;
    private Node padlock = null!, starFrames = null!, effects = null!;

    public int Level { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>Makes this the button of a level, and drops whatever it showed for its former one.</summary>
    public void SetLevel(int level)
    {
        var (passed, stars) = (User.iNowPassLevelID, User.GetLevelStar(level));
        // An award still running for the former level would go on lighting stars on the new one.
        StopRoutines();
        effects.Clear();
        (Level, Node.Name, Node.Position) = (level, $"{level}", MapLayout.mapposTmp(level));
        (levelText.Text, levelText.Node.Active) = (Node.Name, level <= passed + 1);
        // With 7 levels passed, numbers show up to level 8 and padlocks from level 9.
        padlock.Active = !levelText.Node.Active;
        face.Source = MapLayout.ButtonPicture(level, reached: stars > 0 || level <= MapController.CurrentLevel);
        SetStarLv(stars);
        // While a new level waits to be opened the highlight is left out, because Reveal adds it
        // and effects would otherwise hold it twice.
        if (level == passed + 1 && !User.OpenNewLevel)
            ShowAsNext();
        // Has to follow the clearing of effects, or the marker would be swept away with the old
        // ones.
        MapRewardBtnScript.AddIfDue(effects, level);
    }

    /// <summary>Opens the level with a flourish.</summary>
    public void Reveal()
    {
        ShowAsNext();
        var flourish = effects.Child("parUI_levelUnlockObj");
        flourish.Ripple(360, 0.6f);
        Particles.Burst(MapKit.Celebration, flourish);
        Node.Scale = new Vector2(0.4f);
        Node.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
    }

    /// <summary>Awards the stars of a first win, one by one.</summary>
    public void StarAni(int Lv) => Run(IEStarAni(Math.Min(Lv, Stars.Length)));

    protected override void Awake()
    {
        face = Node.Add(new Image { Size = new Vector2(Size) });
        levelText = Node.Text("Number", "", TextStyles.Heading.Sized(44), 0, 3, 68);
        padlock = Node.Picture("Lock", Icons.Lock, 0, 3, 46).Node;
        starFrames = Node.Child("Stars");
        foreach (var (place, _, _) in Stars)
        {
            // The star is a child of its frame, so its resting place is zero, which is where Award
            // sends it.
            var frame = starFrames.Picture("Frame", Icons.StarEmpty, place.X, place.Y, StarSize + 7).Node;
            starLv.Add(frame.Picture("Star", Icons.Star, 0, 0, StarSize).Node);
        }
        effects = Node.Child("Effects");
        Node.Add(new Button(new Vector2(Size * 0.9f))).OnTap(SelectLevel);
    }

    /// <summary>
    /// With 2 stars, indexes 0 and 1 light up and the third frame stays empty; with 0 the frames
    /// vanish too.
    /// </summary>
    private void SetStarLv(int stars)
    {
        starFrames.Active = stars > 0;
        foreach (var (i, star) in starLv.Index())
            star.Active = i < stars;
    }

    /// <summary>
    /// Reads Level for the picture, so Level must be set first.
    /// </summary>
    private void ShowAsNext()
    {
        face.Source = MapLayout.NextButtonPicture(Level);
        var glow = effects.Child("parUI_levelSelectObj");
        glow.Order = MapOrder.Glow;
        glow.Rays(0, 0, 230);
        glow.Ripple(230, 1.4f).Loop();
        effects.Child("Twinkles").Add(new Particles(MapKit.Twinkles(4, 130, 130)));
    }

    private void SelectLevel()
    {
        // With 7 levels passed, 8 can be tapped and 9 cannot; while either moving flag is set, no
        // level can.
        if (Data.bLevelMoveing || Data.bLevelMoveing2 || Level > User.iNowPassLevelID + 1)
            return;
        MapController.SelectLevel(Level);
        // When lives are offered instead, the level stays selected but the play panel is not
        // opened.
        if (!ChinaLobby.TryOfferLives())
            UI.Instance.OpenPanel(UIPanelType.Play);
    }

    private Routine IEStarAni(int stars)
    {
        // Decided once, so that the flying stars and the stored count agree.
        var countsForEvent = Data.XingHuoDong && User.iNowPassLevelID >= EventLevel;
        SetStarLv(0);
        // SetStarLv(0) has just hidden the frames, and the stars need them as parents to be seen.
        starFrames.Active = true;
        yield return Wait.Seconds(0.1f);
        for (var i = 0; i < stars; i++)
        {
            Award(starLv[i], Stars[i].Flight);
            // Pauses are shorter than flights, so the stars overlap: they set off at about 0.1,
            // 0.3 and 0.6 seconds.
            if (Stars[i].Pause > 0)
                yield return Wait.Seconds(Stars[i].Pause);
            if (countsForEvent)
                Stari(Vector2.Zero);
        }
        if (countsForEvent)
            Data.AddDBKey(PrefKeys.EventStars, stars);
    }

    /// <summary>Sends one star of the star-collection event on its way.</summary>
    private void Stari(Vector2 weizhi) => After(0.1f, () => LevelSceneUI.action?.CreateStary(weizhi));

    /// <summary>
    /// The star starts 70 above its frame's centre at no size. Growing and flying run side by side,
    /// and the burst waits for the landing, not for the 0.7 seconds of scaling.
    /// </summary>
    private static void Award(Node star, float flightSeconds)
    {
        (star.Active, star.Scale, star.Y) = (true, Vector2.Zero, 70);
        star.Sequence(star.ScaleTo(1.8f, 0.35f), star.ScaleTo(0.8f, 0.2f), star.ScaleTo(1, 0.15f));
        star.MoveTo(Vector2.Zero, flightSeconds).Then(() => OpenFx_StarAni(star));
    }

    private static void OpenFx_StarAni(Node starObj) => Particles.Burst(MapKit.LeveStarAniObj, starObj);
}
