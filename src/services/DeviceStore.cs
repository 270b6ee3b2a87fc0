using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleCat.Services;

/// <summary>
/// The local keys, in device.json. That file holds the only key to the account, so a second copy is kept,
/// and a damaged file is set aside rather than overwritten.
/// </summary>
public sealed partial class DeviceStore : ILocalStore
{
    /// <summary>The login id, which the second copy is there to keep.</summary>
    const string KeyName = "CustomId";

    readonly string file;
    readonly string spare;
    readonly Dictionary<string, string> values;
    readonly List<string> keptAside = [];
    StorageFault? fault;

    /// <summary>The last write failed, so the file may hold older values than these.</summary>
    bool unsaved;

    /// <exception cref="StorageFault">device.json or its copy is there but cannot be read.</exception>
    public DeviceStore(string dataFolder)
    {
        file = Path.Combine(dataFolder, "device.json");
        spare = file + ".bak";
        var first = Read(file);
        // A file that parses may still have lost the key, and then the copy may hold it.
        var second = first?.ContainsKey(KeyName) == true ? null : Read(spare);
        values = second?.ContainsKey(KeyName) == true ? second : first ?? second ?? [];
        if (values != first && values.Count > 0)
            Write();
    }

    public IReadOnlyList<string> KeptAside => keptAside;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // After a failure any write tries again, so that a file made writable takes every value, the key among them.
        if (Get(key) == value && !unsaved)
            return;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        Write();
    }

    public StorageFault? TakeFault() => Interlocked.Exchange(ref fault, null);

    public string KeepCopy()
    {
        byte[] json = Serialize();
        string kept = Enumerable.Range(1, int.MaxValue - 1)
            .Select(n => $"{file}.unknown{n}")
            .First(name => !Path.Exists(name) || Holds(name, json));
        try
        {
            if (!File.Exists(kept))
                Files.Replace(kept, json, durable: true);
            return kept;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            throw Files.Fault(failure, kept);
        }
    }

    /// <summary>Whether the file holds these bytes. One that cannot be read is not the player's copy, and is passed by.</summary>
    static bool Holds(string name, byte[] contents)
    {
        try
        {
            // Lengths first: a pipe of that name would keep the game waiting for a writer that never comes.
            var info = new FileInfo(name);
            return info.Exists && info.Length == contents.Length && File.ReadAllBytes(name).AsSpan().SequenceEqual(contents);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return false;
        }
    }

    Dictionary<string, string>? Read(string path)
    {
        try
        {
            // An empty file holds no key, and a pipe, which also shows as empty, would never answer.
            if (File.Exists(path) && new FileInfo(path).Length > 0)
                return JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString)
                    ?? throw new JsonException();
            if (!Path.Exists(path))
                return null;
        }
        catch (JsonException)
        {
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            throw Files.Fault(failure, path, reading: true);
        }

        // Damaged, or something else in its place: either way it is kept, and the key looked for elsewhere.
        string aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.damaged{n}")
            .First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            throw Files.Fault(failure, path);
        }
        keptAside.Add(aside);
        Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(aside)}.");
        return null;
    }

    void Write()
    {
        byte[] json = Serialize();
        try
        {
            // Once the key is gone the copy goes first, so that a crash in between cannot bring an old key back.
            bool keyless = !values.ContainsKey(KeyName);
            Files.Replace(keyless ? spare : file, json, durable: true);
            Files.Replace(keyless ? file : spare, json, durable: keyless);
            unsaved = false;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // The log says what the player is told, beside the system's own words.
            var failed = Files.Fault(failure, file);
            Log.Error($"{Path.GetFileName(file)} was not saved ({failed.Problem}): {failure.Message}");
            fault = failed;
            unsaved = true;
        }
    }

    byte[] Serialize() => JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.DictionaryStringString);

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Json : JsonSerializerContext;
}
