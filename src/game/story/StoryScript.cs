using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleCat.Game;

/// <summary>The steps that are not lines. All but the first leave the scene, and every script ends with one of those.</summary>
public enum StoryCommand
{
    DarkChange,
    ChangeToPuzzleScene,
    ChangeToLoginBonusScene,
    ChangeToHomeScene,
    ChangeToYunaRoomScene,
}

public enum Speaker
{
    Yuna,
    Cat,
    System,
}

/// <summary>A command, or a line in the player's language. A line without a speaker is narration.</summary>
public sealed record StoryEntry(
    StoryCommand? Command, string Template = "", string Text = "", Speaker? Speaker = null, YunaFace? Face = null);

/// <summary>Reads the scripts in Data/Story, where both languages stand side by side and either may leave a line out.</summary>
public static partial class StoryScript
{
    /// <summary>"{count}" in a line becomes the number of kinds of cats that the player has now.</summary>
    public static List<StoryEntry> Load(string name)
    {
        var steps = JsonSerializer.Deserialize(Assets.ReadText($"Data/Story/{name}.json"), Json.Default.StepArray)!;
        List<StoryEntry> entries = [.. steps.Select(Translate).Where(entry => entry.Command is not null || entry.Text != "")];
        return entries.Any(entry => entry.Command is null) ? entries : [entries[^1]];
    }

    static StoryEntry Translate(Step step)
    {
        var (template, text) = IsJapanese ? (step.JpTemplate, step.Jp) : (step.EnTemplate, step.En);
        text = text.Replace("{count}", $"{PlayerData.userCatDataList.Count}");
        return new(step.Command, template, text, step.Speaker, step.Face);
    }

    sealed record Step(
        StoryCommand? Command, Speaker? Speaker, YunaFace? Face,
        string JpTemplate = "", string Jp = "", string EnTemplate = "", string En = "");

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(Step[]))]
    sealed partial class Json : JsonSerializerContext;
}
