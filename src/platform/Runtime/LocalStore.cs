namespace PebbleCat.Platform;

public interface ILocalStore
{
    string? Get(string key);

    /// <summary>Stores a value durably before it returns; null deletes the key.</summary>
    void Set(string key, string? value);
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
}
