namespace PebbleCat.Game;

/// <summary>A cat's picture in a frame of its rarity's colour, with stars and a caption; 1.3 times as high as wide.</summary>
public sealed class CatFrame : Node
{
    public CatFrame(string picturePath, string rarity, string caption, float width = 240)
    {
        var look = RarityLook.Of(rarity);
        float unit = width / 240;
        Size = new(width, 312 * unit);
        Add(Ui.Card(Size.X, Size.Y, look.Color, 32 * unit),
            Ui.Box(208 * unit, 220 * unit, Palette.Cream, 20 * unit).At(0, 30 * unit),
            Ui.Disc(178 * unit, look.Color.WithAlpha(0.24f), outline: 0).At(0, 26 * unit),
            Picture = Ui.Picture(picturePath, 208 * unit).At(0, 40 * unit),
            RarityLook.StarRow(look.Stars, 44 * unit).At(0, -78 * unit),
            Caption = Ui.Text(caption, TextStyle.Outlined.Sized(Math.Max(28, 35 * unit)), width - 28).At(0, -122 * unit));
    }

    public Image Picture { get; }

    public Label Caption { get; }
}
