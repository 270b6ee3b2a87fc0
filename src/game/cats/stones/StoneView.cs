namespace PebbleCat.Game;

/// <summary>A magic stone with its stars at its foot.</summary>
public sealed class StoneView : Node
{
    public StoneView(Stone stone, float size)
    {
        Size = new(size);
        Add(Ui.Picture(PictureOf(stone.MagicStoneId), size),
            RarityLook.StarRow(stone.Rarity, size * 0.3f).At(0, -size * 0.5f));
    }

    public static string PictureOf(string magicStoneId) => "Images/Common/magic_stone_" + magicStoneId;

    /// <summary>The stone before turning rays, for a moment that is about it alone.</summary>
    public static Node Shining(Stone stone, float size) => Ui.Group(size, size).With(
        Light.Rays(size * 2).Tinted(Palette.Gold).Spinning(),
        new StoneView(stone, size));
}
