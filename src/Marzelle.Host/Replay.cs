using System.Text.Json;
using System.Text.Json.Serialization;
using Marzelle.Game.Core;

namespace Marzelle.Host;

/// <summary>A recorded game. With the same seed, on the stepped calendar, it plays out the same with or without a window.</summary>
public sealed class Replay
{
    /// <summary>What the save holds at the start.</summary>
    public Dictionary<string, long> Preferences { get; init; } = [];
    public Queue<(long Step, InputEvent Event)> Inputs { get; init; } = [];
    public Queue<SceneJump> Jumps { get; init; } = [];
    public long Steps { get; set; }

    /// <summary>Above 1, a window hurries through the game and draws only so often.</summary>
    public int StepsPerFrame { get; init; } = 1;

    /// <summary>
    /// A window then takes the steps that are due, as in play, and leaves out the pictures of late frames, so that the game keeps
    /// to the clock and its sounds to their time, however slow the drawing.
    /// </summary>
    public bool KeepsTime { get; set; }

    public static Replay Load(string file) => JsonSerializer.Deserialize(File.ReadAllText(file), ReplayJson.Default.Replay)!;

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this, ReplayJson.Default.Replay));

    public void Prepare(Preferences save)
    {
        foreach (var (key, value) in Preferences)
            save.Set(key, value);
    }

    /// <summary>Does what the player did after the step that has just ended.</summary>
    public void Feed(Stage stage)
    {
        while (Jumps.TryPeek(out var jump) && jump.Step == Clock.Step)
            Jumps.Dequeue().Make();
        while (Inputs.TryPeek(out var input) && input.Step == Clock.Step)
            stage.Input.Add(Inputs.Dequeue().Event);
    }
}

/// <summary>A short cut past the buttons that lead to a scene.</summary>
public sealed record SceneJump(long Step, EnumSceneType Scene, int Level)
{
    public void Make()
    {
        DataManager.iSelectNowLv = Level;
        SceneManager.Instance.ChangeScene(Scene);
    }
}

/// <summary>Made by the compiler: finding the members by reflection would slow down the very start that a replay measures.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Replay))]
internal sealed partial class ReplayJson : JsonSerializerContext;
