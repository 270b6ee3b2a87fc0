namespace PebbleCat.Game;

/// <summary>A cell of the collection: an owned cat, which opens its page, or the silhouette of one not yet found.</summary>
public static class CatCard
{
    public static Node For(PlayerData.CatData cat)
    {
        if (PlayerData.GetUserCatDataByCatId(cat.catId) is not { } owned)
            return new CatFrame(CatPictures.Undiscovered, cat.rarity, "Lv.0").Named("undiscovered");

        var card = new CatFrame(CatPictures.Full(cat.catId), cat.rarity, $"Lv.{owned.level}").With(
            Ui.Picture($"Images/Puzzle/block0{cat.type}", 66).At(-86, 122));
        return Ui.Tappable(() => OnClick(cat.catId), card).Named(cat.catId);
    }

    static void OnClick(string catId)
    {
        Sound.Tap.Play();
        CatDetail.Open(catId);
    }
}
