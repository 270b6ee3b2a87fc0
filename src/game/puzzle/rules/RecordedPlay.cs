using System.Globalization;

namespace PebbleCat.Game;

/// <summary>A battle as other players will race it. It is stored as one text, with commas between its fields.</summary>
/// <param name="CatIds">The three party slots.</param>
/// <param name="Points">What was scored in each second.</param>
public sealed record RecordedPlay(string IconCatId, string IconColorId, IReadOnlyList<string> CatIds, IReadOnlyList<int> Points)
{
    public const int Seconds = 60;

    const int HeaderFields = 5;

    /// <summary>A player's icon and party, with no points yet.</summary>
    public static RecordedPlay Blank(PlayerData.UserOtherData player) =>
        new(player.iconCatId, player.iconColorId, player.GetSelectedCats(), new int[Seconds]);

    /// <summary>Null for a text that is missing or too short. Surplus fields are not read.</summary>
    public static RecordedPlay? Parse(string? text) =>
        text?.Split(',') is { Length: >= HeaderFields + Seconds } fields
            ? new(fields[0], fields[1], fields[2..HeaderFields], ParsePoints(fields.Skip(HeaderFields).Take(Seconds)))
            : null;

    /// <summary>An entry that is no integer counts as 0.</summary>
    public static int[] ParsePoints(IEnumerable<string> entries) =>
        [.. entries.Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out int points) ? points : 0)];

    public override string ToString() => string.Join(',',
        [IconCatId, IconColorId, .. CatIds, .. Points.Select(points => points.ToString(CultureInfo.InvariantCulture))]);
}
