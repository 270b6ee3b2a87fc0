using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleCat.Services;

/// <summary>
/// The tables that every player shares. They are read from the installed files and never stored in the database,
/// so an update of the game brings its own.
/// </summary>
internal sealed class TitleData(string folder, AppSettings settings)
{
    static readonly string InstalledVersion = typeof(TitleData).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public Catalog Catalog => field ??= new Catalog(
        JsonSerializer.Deserialize(Text("catalog.json"), ServiceJson.Default.CatalogFile)
            ?? throw new InvalidDataException("catalog.json is empty."),
        settings);

    /// <param name="language">Of the notices, the terms and the privacy text. The cats come in both languages.</param>
    public Dictionary<string, string> Read(string language)
    {
        language = language == "jp" ? "jp" : "en";
        return new()
        {
            ["catDataJson12"] = Table("cats.json", "jp"),
            ["catDataJsonEn1"] = Table("cats.json", "en"),
            ["stageDataJson2"] = Text("stages.json"),
            ["vipStageDataJson"] = Text("vip_stages.json"),
            ["roomDataJson"] = Text("rooms.json"),
            ["otherDataJson"] = Text("other.json"),
            ["mailDataJson"] = Table("notices.json", language),
            ["termsOfService"] = Prose($"terms.{language}.txt"),
            ["privacy"] = Prose($"privacy.{language}.txt"),
            ["iOSVersion"] = InstalledVersion,
            ["iOSUrl"] = settings.StorePageAddress,
            ["androidVersion"] = InstalledVersion,
            ["androidUrl"] = settings.StorePageAddress,
        };
    }

    string Text(string name) => File.ReadAllText(Path.Combine(folder, name));

    string Prose(string name) => Text(name).TrimEnd().ReplaceLineEndings("<br> ");

    /// <summary>An array of rows, with every {"jp", "en"} cell replaced by its text in one language.</summary>
    string Table(string name, string language)
    {
        var rows = JsonNode.Parse(Text(name)) as JsonArray ?? throw new InvalidDataException($"{name} is not an array.");
        foreach (var row in rows.OfType<JsonObject>())
        {
            foreach (var (column, texts) in row.Where(cell => cell.Value is JsonObject).ToList())
            {
                row[column] = texts![language]?.DeepClone()
                    ?? throw new InvalidDataException($"A \"{column}\" in {name} has no \"{language}\" text.");
            }
        }
        return rows.ToJsonString();
    }
}
