using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleCat.Services;

/// <summary>
/// The local keys, in device.json. That file holds the only key to the account, so a second copy is kept,
/// and a damaged file is set aside rather than overwritten.
/// </summary>
public sealed partial class DeviceStore : ILocalStore
{
    readonly string file;
    readonly string spare;
    readonly Dictionary<string, string> values;

    public DeviceStore(string dataFolder)
    {
        file = Path.Combine(dataFolder, "device.json");
        spare = file + ".bak";
        var read = Read(file);
        values = read ?? Read(spare) ?? [];
        if (read is null && values.Count > 0)
            Write();
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        Write();
    }

    static Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1)
                .Select(n => $"{path}.damaged{n}")
                .First(name => !File.Exists(name));
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    void Write()
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.DictionaryStringString);
        Files.Replace(file, json, durable: true);
        Files.Replace(spare, json, durable: false);
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Json : JsonSerializerContext;
}
