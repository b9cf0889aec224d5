using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The panda's icon and its meter, which the points scored fill. A full meter buys one free swap.</summary>
public sealed class pandaSkill : Component
{
    /// <summary>Here the tutorial fills the meter, when it introduces the panda.</summary>
    public const int TutorialLevel = 5;

    private const int PointsPerTick = 58;
    private const float TickSeconds = 0.1f;
    private const float Size = 116;

    private Image Scoreprogress = null!;
    private Image face = null!;
    private Node pandai_fxObj = null!;
    private Node _pandaiicon_fx_anim = null!;

    /// <summary>The points collected, and those that the meter has shown so far.</summary>
    private int iScore, iNowScore;

    public static pandaSkill? action { get => field.Exists() ? field : null; private set; }

    public bool skillReady { get; private set; }

    /// <summary>The points that fill the meter; 0 on a level without the panda.</summary>
    private static int iMarkScore => LevelManager.Instance.iPandaScore;

    public void AddScore(int _iScore) => iScore += _iScore;

    /// <summary>Points that fill the meter, while there is a panda.</summary>
    public static void Feed(int points)
    {
        if (action.Exists())
            action.AddScore(points);
    }

    public void MakeReady()
    {
        StopRoutines();
        skillReady = true;
        UpdateFillAmout(1);
    }

    public void ResetScore()
    {
        StopRoutines();
        (iScore, iNowScore, skillReady) = (0, 0, false);
        UpdateFillAmout(0);
        Run(_UpdateProgressBar());
    }

    /// <summary>Shows the panda at work, out of the shade, or puts it back.</summary>
    public void ClickPanda(bool isOpen)
    {
        _pandaiicon_fx_anim.Active = isOpen;
        Node.Order = isOpen ? DrawOrder.Lifted : null;
    }

    /// <summary>Lifts the panda out of the tutorial's shade.</summary>
    public void Thehighest() => Node.Order = DrawOrder.Lifted;

    public void Restore() => Node.Order = null;

    protected override void Awake()
    {
        action = this;
        pandai_fxObj = Node.Child("pandai_fx");
        pandai_fxObj.Rays(0, 0, Size * 1.7f);
        Node.Picture("Dial", "Img/LevelUi/panda_dial", 0, 0, Size);
        Scoreprogress = Node.Picture(nameof(Scoreprogress), "Img/LevelUi/panda_meter", 0, 0, Size);
        Scoreprogress.FillFrom = FillFrom.TopClockwise;
        face = Node.Picture("pandaSkilliCon", "Img/Characters/Portraits/panda", 0, 5, Size * 0.76f);
        _pandaiicon_fx_anim = Node.Child("pandaiicon_fx_anim");
        _pandaiicon_fx_anim.Add(new Particles(EffectStyles.Twinkle with { Count = 8, Area = new Vector2(Size) }));
        var button = face.Node.Add(new Button(new Vector2(Size)));
        face.Node.Add(new pandaSkillCon(face, button));
        button.Pressed += Press;
        ClickPanda(false);
    }

    protected override void Start()
    {
        UpdateFillAmout(0);
        if (LevelManager.Instance.iLevelIndex != TutorialLevel)
            Run(_UpdateProgressBar());
    }

    protected override void Update()
    {
        // The tail of the last move can still win the level, and its bonus needs the match pass that the panda holds up.
        if (DataManager.isPanda && PassLevel.isWinFlag)
            Screens.DismissPanda();
    }

    private void Press()
    {
        if (skillReady)
            Screens.Hud.PandaTapped();
    }

    private Routine _UpdateProgressBar()
    {
        while (!skillReady)
        {
            iNowScore = Math.Min(iScore, iNowScore + PointsPerTick);
            yield return Wait.Seconds(TickSeconds);
            var ratio = iMarkScore > 0 ? (float)iNowScore / iMarkScore : 0;
            skillReady = ratio >= 1;
            UpdateFillAmout(Math.Min(ratio, 1));
        }
    }

    private void UpdateFillAmout(float iAmount)
    {
        Scoreprogress.Fill = iAmount;
        face.Grey = !skillReady && iMarkScore <= 0;
        if (skillReady)
            ShowPanda();
        else
            HidePanda();
    }

    /// <summary>Shows that the panda is ready.</summary>
    private void ShowPanda()
    {
        if (pandai_fxObj.Active)
            return;
        pandai_fxObj.Active = true;
        face.Node.Pulse(1.16f, 0.45f);
    }

    private void HidePanda()
    {
        pandai_fxObj.Active = false;
        face.Node.KillTweens();
        face.Node.Scale = Vector2.One;
    }
}
