namespace PebbleCat.Game;

/// <summary>A big word on a ribbon across the board. While it is up it takes all input. It starts hidden.</summary>
public sealed class Banner : Overlay
{
    const float GrowTime = 0.5f;

    readonly Node ribbon;
    float age;

    Banner(string text, Image picture, Color color, Node? behind = null)
    {
        Fill = Color.Clear;
        Add(ribbon = Ui.Group(behind, picture, Ui.Text(text, TextStyle.Banner.Sized(104).Colored(color), 600).At(0, 14))
            .At(Scenery.Origin + new Vector2(0, -280)));
    }

    public static Banner Festive(string text) => new(text, Ui.Picture("Images/Puzzle/ribbon_clear"), Palette.Gold,
        Ui.Picture("Images/Common/confetti").Bobbing(height: 16, period: 3));

    public static Banner Sad(string text) => new(text, Ui.Picture("Images/Puzzle/ribbon_failed"), Color.White);

    public static Banner Plain(string text, Color color) =>
        new(text, Ui.Picture("Images/Puzzle/ribbon", 920, 240).Tinted(color), Color.White);

    /// <summary>After a breath, ends the music with a jingle and comes up.</summary>
    public IEnumerable<Wait> Proclaim(Sound jingle)
    {
        yield return Wait.Seconds(0.4f);
        Main.musicPlayer.StopMusic();
        jingle.Play();
        Show();
    }

    protected override void OnShow() => (age, ribbon.Scale) = (0, Vector2.Zero);

    protected override void Update()
    {
        age += Clock.DeltaTime;
        ribbon.Scale = new(Ease.OutBack(age / GrowTime));
    }
}
