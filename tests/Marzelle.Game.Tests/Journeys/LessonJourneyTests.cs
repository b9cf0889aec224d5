/*
 * Lets a `Pilot` play from a new save until level 10 is passed, while a `Stepped` handler notes
 * the lesson steps as they appear, with the level and the moves made so far. The notes are then
 * compared with `GoalLessons`, once in English and once in Chinese.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Journeys;

/// <summary>A newcomer who only taps and swipes is told what each level asks for before making its first move.</summary>
public sealed class LessonJourneyTests
{
    private const int Hour = 3600;

    /// <summary>The lessons on the goal in the first ten levels, by level.</summary>
    private static readonly (int Level, string Text)[] GoalLessons =
        [(1, "Guide_Order"), (3, "Guide_Orders"), (8, "Guide_BiscuitGoal"), (10, "Guide_Tiger"), (10, "Guide_TigerDishes")];

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Simplified_Chinese)]
    public void ANewcomerMeetsEveryGoalsLessonBeforeTheLevelsFirstMove(LanguageType language)
    {
        using var game = new Driver().With(settings => settings with { Language = language }).Boot();
        var pilot = new Pilot(game);
        List<(int Level, string Text, int Moves)> met = [];
        GuideStep? before = null;
        game.Stepped += () =>
        {
            // A lesson can stay up over many steps, so it is noted only when it differs from the
            // one shown in the step before.
            var shown = game.IsOnBoard ? Guide.action?.Shown : null;
            if (shown != null && shown != before)
                met.Add((LevelManager.Instance.iLevelIndex, shown.TextKey, PassLevel.iMoveCount));
            before = shown;
        };

        pilot.Until(() => UserManager.Instance.iNowPassLevelID >= 10 || Clock.Time > 4 * Hour);

        Assert.Equal(10, UserManager.Instance.iNowPassLevelID);
        Assert.Equal(language, DataManager.LanguageTp);
        var lessons = met.Where(step => GoalLessons.Contains((step.Level, step.Text))).ToList();
        // A level that is tried again may show its lesson again, hence Distinct; the order of
        // first meetings must match too.
        Assert.Equal(GoalLessons, lessons.Select(step => (step.Level, step.Text)).Distinct());
        Assert.All(lessons, step => Assert.Equal((step.Level, step.Text, 0), step));
    }
}
