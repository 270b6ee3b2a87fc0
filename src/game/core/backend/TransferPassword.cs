using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace PebbleCat.Game;

/// <summary>The password of an account transfer, stored as "pbkdf2$iterations$salt$hash".</summary>
public static partial class TransferPassword
{
    public const int ValidDays = 14;

    const int Iterations = 220_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static bool IsWellFormed(string password) => PasswordForm().IsMatch(password);

    public static string Digest(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"pbkdf2${Iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(Hash(password, salt, Iterations))}";
    }

    /// <summary>A stored value that is no digest is the password itself. An empty one matches nothing.</summary>
    public static bool Matches(string stored, string typed)
    {
        if (DigestForm().Match(stored) is not { Success: true, Groups: var parts })
            return stored != ""
                && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(stored), Encoding.UTF8.GetBytes(typed));

        int iterations = int.Parse(parts["iterations"].Value, CultureInfo.InvariantCulture);
        byte[] hash = Hash(typed, Convert.FromHexString(parts["salt"].Value), iterations);
        return CryptographicOperations.FixedTimeEquals(hash, Convert.FromHexString(parts["hash"].Value));
    }

    /// <summary>
    /// Tells one stored password from another, and so one setting of a transfer from the next, without giving away either:
    /// a digest's salt is not in it.
    /// </summary>
    public static string Mark(string stored) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(stored)));

    /// <summary>The last day on which the account's password can be used; null when no transfer is pending.</summary>
    public static DateTime? Deadline(PlayerData.UserOtherData player) =>
        Calculation.TryParseDateTime(player.transferPasswordInputDate, out var set) ? set.Date.AddDays(ValidDays) : null;

    static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);

    [GeneratedRegex(@"^[0-9a-zA-Z]{6,12}\z")]
    private static partial Regex PasswordForm();

    [GeneratedRegex(@"^pbkdf2\$(?<iterations>[1-9][0-9]{0,6})\$(?<salt>[0-9A-F]{32})\$(?<hash>[0-9A-F]{64})\z")]
    private static partial Regex DigestForm();
}
