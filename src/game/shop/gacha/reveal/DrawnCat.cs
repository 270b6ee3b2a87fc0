namespace PebbleCat.Game;

/// <param name="IsNew">Whether it is the player's first of its kind.</param>
public sealed record DrawnCat(string CatId, bool IsNew)
{
    public PlayerData.CatData Data => PlayerData.GetCatDataByCatId(CatId)!;

    public RarityLook Look => RarityLook.Of(Data.rarity);

    /// <summary>Whether it deserves the full fanfare.</summary>
    public bool IsPrize => Data.rarity is Rarity.UltraRare or Rarity.Legend;
}
