namespace PebbleCat.Platform;

public interface ILocalStore
{
    string? Get(string key);

    /// <summary>
    /// Stores a value durably before it returns; null deletes the key. When the disk refuses, the value is kept for this
    /// run alone and the fault waits for <see cref="TakeFault"/>.
    /// </summary>
    void Set(string key, string? value);

    /// <summary>The last write that failed since the last call, if any.</summary>
    StorageFault? TakeFault();

    /// <summary>The copies that could not be read when the store opened, each where it was kept.</summary>
    IReadOnlyList<string> KeptAside { get; }

    /// <summary>Keeps a copy of the values as they are now under a name of its own, and answers where.</summary>
    /// <exception cref="StorageFault">The copy could not be written.</exception>
    string KeepCopy();
}

/// <summary>The strings kept on this device: the login id, the settings and a few marks.</summary>
public static class LocalStore
{
    static ILocalStore Store => Engine.Current.Setup.LocalStore;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    /// <summary>The key's value, or "" when it is absent.</summary>
    public static string GetString(string key) => Store.Get(key) ?? "";

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Set(key, null);

    /// <inheritdoc cref="ILocalStore.TakeFault"/>
    public static StorageFault? TakeFault() => Store.TakeFault();

    /// <inheritdoc cref="ILocalStore.KeptAside"/>
    public static IReadOnlyList<string> KeptAside => Store.KeptAside;

    /// <inheritdoc cref="ILocalStore.KeepCopy"/>
    public static string KeepCopy() => Store.KeepCopy();
}
