namespace PebbleCat.Game;

/// <summary>A look at a cat on offer. Add it last and call <see cref="Open"/>; it sounds and closes by itself.</summary>
public sealed class CatDetailPopup : Popup
{
    readonly Node holder = new Node().At(0, -(CatSheet.Top + CatSheet.Bottom) / 2 - 14);

    public CatDetailPopup() : base(Tr("ネコの詳細", "Cat Details"), 1020, CatSheet.Top - CatSheet.Bottom + 130)
    {
        Panel.Add(holder);
        this.Closable(CloseModal);
    }

    /// <summary>Replaces <see cref="CatTexts.LevelOneNote"/>.</summary>
    public string? LevelOneNote { get; init; }

    public void Open(string catId)
    {
        Sound.Tap.Play();
        holder.DestroyChildren();
        holder.Add(new CatSheet(PlayerData.GetCatDataByCatId(catId)!, levelOneNote: LevelOneNote));
        Show();
    }

    void CloseModal()
    {
        Sound.Close.Play();
        Hide();
    }
}
