using System.Text.Json.Nodes;

namespace Marzelle.Game.Tests.Checks;

/// <summary>The check of lessons names the steps that stand out of order, as those of levels 3 and 8 once did.</summary>
public sealed class LessonCheckTests
{
    // Level 3 once made its wrapped candy, spoke of it, and then at once of the customers to come; level 8 told of its
    // biscuits only after the first swap had collected some.
    [Theory]
    [InlineData("lv3", new[] { 2, 3, 1 }, new[]
    {
        "Setp3 (Guide_Orders) tells of the goal after the first move",
        "Setp2 (Guide_Wrapped) and Setp3 (Guide_Orders) are two lessons with no move between them",
    })]
    [InlineData("lv8", new[] { 2, 1 }, new[] { "Setp2 (Guide_BiscuitGoal) tells of the goal after the first move" })]
    [InlineData("lv10", new[] { 1, 2 }, new string[0])]
    public void EachStepOutOfOrderIsNamed(string name, int[] order, string[] faults)
    {
        using var assets = new TempFolder();
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(GameFolders.ShippedAssets, "Data", "guide", $"{name}.txt")))!;
        var steps = file["guideList"]!.AsObject();
        var reordered = new JsonObject();
        foreach (var (step, number) in order.Select((old, index) => (steps[$"Setp{old}"]!.DeepClone(), index + 1)))
            reordered[$"Setp{number}"] = step;
        file["guideList"] = reordered;
        assets.Write($"Data/guide/{name}.txt", file.ToJsonString());

        var problems = ContentChecks.Run("LessonCheck", new LaunchOptions { AssetsDir = assets.Path });

        Assert.Equal(faults.Select(fault => $"Data/guide/{name}: {fault}"), problems);
    }
}
