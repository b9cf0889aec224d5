using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>
/// A player who wants to get on. From any screen it heads for the next level by taps and drags alone: it takes what is given,
/// declines what is offered, leaves the board to the bot, and sleeps when it has no lives.
/// </summary>
public sealed class Pilot(Driver game)
{
    private const float SecondsBetweenTaps = 0.3f;
    private static readonly TimeSpan Nap = TimeSpan.FromHours(1);

    /// <summary>The buttons that lead out of a panel, best first. Any other panel is left by its last button.</summary>
    private static readonly string[] WaysOn =
        ["Resume", "Continue_Button", "S_BtnClaimedContinue", "S_ClaimButton", "S_CloseButton", "S_Close", "BtnClose"];

    private readonly Bot bot = new(game);

    /// <summary>Buys five more moves with coins whenever it has enough; otherwise it declines them too.</summary>
    public bool BuysMoves { get; init; }

    /// <summary>The coins asked for five more moves on the board now.</summary>
    public static int MovesPrice => MovesOffer.Price(Math.Max(LevelManager.Instance.bBuySetupOne, 1));

    private static UserManager User => UserManager.Instance;

    /// <summary>Goes on until the goal is reached.</summary>
    /// <param name="patience">The seconds that may pass between two moves on a board.</param>
    public void Until(Func<bool> goal, int patience = 2 * Bot.StuckAfter)
    {
        var (progress, since) = (bot.Progress(), Clock.Step);
        while (!goal() && !game.Stage.QuitRequested)
        {
            Act();
            game.Step();
            if (bot.Progress() is var now && now != progress && now != default)
                (progress, since) = (now, Clock.Step);
            else if (Clock.Step - since > patience * Clock.StepsPerSecond)
                throw new StuckException($"Stuck: no move could be made for {patience} s in {game.State()}");
        }
    }

    /// <summary>Goes on until a board has taken so many more moves.</summary>
    public void MakeMoves(int count)
    {
        var last = PassLevel.iMoveCount;
        Until(() =>
        {
            count -= PassLevel.iMoveCount > last ? 1 : 0;
            last = PassLevel.iMoveCount;
            return count <= 0;
        });
    }

    private void Act()
    {
        if (game.Stage.Root.Children.Any(node => node is { Order: DrawOrder.Host, IsShown: true }))
            Tap("Cancel");
        else if (DataManager.Instance.bGameingOpenUI && game.CanTap("CloseBtn"))
            Tap("CloseBtn");
        else if (UI.Instance.TopPanel is { } panel)
            Answer(panel);
        else if (MainScene.action != null)
            Tap("StartBtn");
        else if (MapController.controller != null)
            ChooseLevel();
        else if (game.IsOnBoard)
            Play();
    }

    private void Answer(BasePanel panel)
    {
        if (!panel.IsSettled)
            return;
        switch (panel.GetUIPanelType())
        {
            case UIPanelType.Protocol:
                Tap(panel.Node.GetAll<Toggle>().FirstOrDefault(box => !box.IsOn)?.Node.Name ?? "OKButton");
                break;
            case UIPanelType.Play when User.CanPayForLevel:
                Tap("StartButton", "PlayBtn");
                break;
            case UIPanelType.LoseBuyStep when BuysMoves && User.getGold() >= MovesPrice:
                Tap("Buy_Button");
                break;
            case UIPanelType.Sign:
                Tap("Continue_Button");
                game.Wait(SecondsBetweenTaps);
                Tap("S_CloseButton");
                break;
            default:
                var own = game.Buttons.Reverse().Where(button => button.Node.TryGetAbove<BasePanel>() == panel);
                Tap([.. WaysOn, .. own.Select(button => button.Node.Path)]);
                break;
        }
    }

    private void ChooseLevel()
    {
        var next = Math.Min(User.iNowPassLevelID + 1, DataManager.iLevelMax);
        if (!User.CanPayForLevel)
            game.Time.Jump(Nap);
        else if (game.CanTap($"{next}"))
            game.Tap($"{next}");
        else
            ScrollTo(next);
        game.Wait(SecondsBetweenTaps);
    }

    private void ScrollTo(int level)
    {
        var map = MapController.controller!.Node.GetAll<ScrollView>().First().Content;
        var above = map.LocalToScreen(MapLayout.PositionOnMap(level)).Y - Screen.Centre.Y;
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(0, Math.Clamp(above / 2, -Screen.Centre.Y, Screen.Centre.Y)));
    }

    private void Play()
    {
        if (PassLevel.action.MustExist().IsWin && PlayerDataManager.Instance.IsLevelBoxFull)
            Tap("m_levelChests");
        else if (PassLevel.action.MustExist().IsWin || PassLevel.action.MustExist().IsLose)
            TapBesideTheButtons();
        else if (SkillLevel.action.MustExist().bskill_spoon)
            Tap(BoosterInfo.Of(SkillLevel.action.MustExist().put_SkillType)!.Board!.AimIcon);
        else
            bot.Act();
    }

    private void TapBesideTheButtons()
    {
        game.Tap(Screen.Centre);
        game.Wait(SecondsBetweenTaps);
    }

    private void Tap(params string[] choices)
    {
        if (choices.FirstOrDefault(game.CanTap) is { } button)
            game.Tap(button);
        game.Wait(SecondsBetweenTaps);
    }
}
