/*
 * Draws a disc with a picture at 80 % of its diameter, which follows CatId.
 */
namespace PebbleCat.Game;

/// <summary>A cat's face on a coloured disc.</summary>
public sealed class CatIcon : Shape
{
    readonly Image iconCatObject;

    public CatIcon(string? catId, Color background, float diameter)
    {
        (Size, Fill, Radius, OutlineWidth) = (new(diameter), background, Round, diameter < 110 ? 5 : Ui.LineWidth);
        Add(iconCatObject = Ui.Picture(null, diameter * 0.8f).At(0, diameter * 0.04f));
        CatId = catId;
    }

    /// <summary>Null shows the bare disc.</summary>
    public string? CatId
    {
        get;
        set
        {
            // The header's Icon assigns this on each update, so the path is set only when the id
            // differs from the stored one.
            if (field != value)
                iconCatObject.Path = value is null ? null : CatPictures.Icon(value);
            field = value;
        }
    }
}
