namespace PebbleCat.Game;

public enum YunaFace
{
    Normal,
    Smile,
    Surprised,
    Sad,
    Thinking,
}

/// <summary>
/// Yuna from the waist up, breathing and blinking.
/// The origin is the middle of her cut-off lower edge: hide that behind something.
/// </summary>
public sealed class YunaFigure : Node
{
    const string Picture = "Images/Story/yuna";

    static readonly Dictionary<YunaFace, string> Faces =
        Enum.GetValues<YunaFace>().ToDictionary(face => face, face => $"{Picture}#{face.ToString().ToLowerInvariant()}");

    readonly Node figure;
    readonly Image face;
    float time;

    public YunaFigure(float height = 1100)
    {
        (Size, Pivot) = (new(height * 7 / 11, height), Edge.Bottom);
        Add(figure = Ui.Group(
            Ui.Picture(Picture + "#body", Size.X, Size.Y),
            face = Ui.Picture(Faces[Face], Size.X, Size.Y)).At(0, height / 2));
    }

    public YunaFace Face { get; set; }

    protected override void Update()
    {
        time += Clock.DeltaTime;
        figure.Position = new(0, Size.Y / 2 - 4 + 4 * Ease.Wave(time, 3.6f));
        face.Path = Face == YunaFace.Normal && time % 3.9f > 3.76f ? Picture + "#blink" : Faces[Face];
    }
}
