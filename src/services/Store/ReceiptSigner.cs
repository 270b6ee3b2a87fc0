using System.Security.Cryptography;
using System.Text;

namespace PebbleCat.Services;

/// <summary>The signed part of a receipt.</summary>
/// <param name="PurchaseTime">Milliseconds since 1970, UTC.</param>
internal sealed record Order(
    string OrderId, string PackageName, string ProductId, long PurchaseTime, int PurchaseState, string PurchaseToken);

/// <summary>Signs receipts for the store and checks them for the back end, with a key made at first use.</summary>
internal sealed class ReceiptSigner(string keyFile)
{
    const int KeyBytes = 32;

    byte[] Key => field ??= LoadOrCreateKey();

    public string Sign(string json) => Convert.ToBase64String(HMACSHA256.HashData(Key, Encoding.UTF8.GetBytes(json)));

    public bool Verify(string json, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(json)), Encoding.UTF8.GetBytes(signature));

    byte[] LoadOrCreateKey()
    {
        if (File.Exists(keyFile) && File.ReadAllBytes(keyFile) is { Length: KeyBytes } stored)
            return stored;

        byte[] key = RandomNumberGenerator.GetBytes(KeyBytes);
        Files.Replace(keyFile, key, durable: true);
        return key;
    }
}
