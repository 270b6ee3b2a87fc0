namespace PebbleCat.Platform;

/// <summary>Dims the whole canvas and takes all input. It starts hidden.</summary>
public class Overlay : Shape
{
    public Overlay()
    {
        FillsCanvas = TakesPointer = true;
        Fill = Palette.Dim;
        Visible = false;
    }
}

/// <summary>A titled panel that springs up over the dimmed screen. It starts hidden.</summary>
public class Popup : Overlay
{
    const float OpeningTime = 0.22f;

    readonly TitleTab titleTab;
    float age;

    /// <summary>An empty title shows no tab. The tab covers the top 55 units of the panel.</summary>
    public Popup(string title, float width, float height)
    {
        Add(Panel = Ui.Panel(width, height).With(titleTab = new TitleTab(title).At(Edge.Top, 0, 0)));
        Title = title;
    }

    /// <summary>The parent of the popup's content.</summary>
    public Node Panel { get; }

    public string Title
    {
        get => titleTab.Text;
        set => titleTab.ShownIf(value != "").Text = value;
    }

    protected internal override void Update()
    {
        age += Clock.DeltaTime;
        Pose();
    }

    protected override void OnShow()
    {
        age = 0;
        Pose();
    }

    void Pose()
    {
        Panel.Scale = new(float.Lerp(0.86f, 1, Ease.OutBack(age / OpeningTime)));
        Opacity = 0.3f + 2 * age / OpeningTime;
    }
}

public static class PopupLayout
{
    /// <summary>Adds the round close button below the panel.</summary>
    public static T Closable<T>(this T popup, Action onClose) where T : Popup
    {
        popup.Panel.Add(Ui.CloseButton(onClose).At(Edge.Bottom, 0, -120));
        return popup;
    }
}
