namespace PebbleCat.Game;

/// <summary>One of the four in a battle, as the matching shows them.</summary>
/// <param name="Rank">A <see cref="Game.Rank"/>.</param>
public sealed record Contender(string Rank, RecordedPlay Play)
{
    public static Contender Player => new(PlayerData.userOtherData.rank, RecordedPlay.Blank(PlayerData.userOtherData));

    public Color IconColor => DataTables.GetIconBackgroundColorByColorId(Play.IconColorId);
}
