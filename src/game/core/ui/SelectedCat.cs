namespace PebbleCat.Game;

/// <summary>A party cat on its cushion, with its level below.</summary>
public sealed class SelectedCat : Node
{
    readonly Label levelObject;

    /// <summary>A level of 0 shows the level that the owned cat has now.</summary>
    public SelectedCat(string catId, int level = 0)
    {
        var look = RarityLook.Of(PlayerData.GetCatDataByCatId(catId)?.rarity ?? Rarity.Normal);
        if (level == 0)
            level = PlayerData.GetUserCatDataByCatId(catId)?.level ?? 1;

        Size = new(240, 280);
        Add(Cushion(look.Color.Lighter(0.5f)),
            Ui.Picture(CatPictures.Full(catId), 220).At(0, 36),
            Ui.Box(164, 58, look.Color, Shape.Round, 5).At(0, -104),
            levelObject = Ui.Text($"Lv.{level}", TextStyle.Outlined.Sized(36), 150).At(0, -104));
    }

    /// <summary>What stands in for the cat of an empty slot.</summary>
    public static Node EmptySlot() =>
        Ui.Group(240, 280).With(Cushion(Palette.Sand).With(Ui.Picture("Images/Common/paw", 110).Tinted(Palette.Biscuit)));

    public void UpdateLevel(int level)
    {
        levelObject.Text = $"Lv.{level}";
        levelObject.Scaled(1).Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);
    }

    static Shape Cushion(Color color) => Ui.Disc(224, color).At(0, 14);
}
