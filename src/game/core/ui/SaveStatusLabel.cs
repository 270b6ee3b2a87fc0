namespace PebbleCat.Game;

/// <summary>Tells the player that a result is being saved, and then that it is safe.</summary>
public sealed class SaveStatusLabel : Label
{
    public SaveStatusLabel(TextStyle? style = null) : base(Tr("セーブ中…", "Saving…"), style ?? TextStyle.Small) =>
        Size = new(420, 56);

    public void Complete() => Text = Tr("セーブ完了", "Save complete");
}
