namespace PebbleCat.Game;

public abstract partial class DialogueScreen
{
    /// <summary>How far below the top of the canvas the desk lies, which parts the speakers from their words.</summary>
    const float DeskDepth = 840;

    static readonly Color ReadTint = Color.Hex(0xf0e2cc);

    readonly YunaFigure yuna;
    readonly ScrollView scrollViewObject;
    readonly PillButton skipObject;
    readonly Overlay blackObject;

    /// <param name="companion">Stands on the desk beside Yuna.</param>
    /// <param name="curtain">Covers the dialogue, though not Skip, until it is removed.</param>
    protected DialogueScreen(string backdrop, Node? companion = null, Node? curtain = null)
    {
        float sheetHeight = Canvas.Height - DeskDepth;
        Add(Ui.Backdrop(backdrop),
            yuna = new YunaFigure(860).At(Edge.Top, companion is null ? 0 : -150, -DeskDepth - 70),
            new Image("Images/Common/paw_backdrop") { Fit = Fit.Cover }
                .Sized(Canvas.Width, sheetHeight).At(Edge.Bottom, 0, sheetHeight / 2),
            Ui.TapAnywhere(PointerClick),
            scrollViewObject = new ScrollView(Canvas.Width, sheetHeight).At(Edge.Bottom, 0, sheetHeight / 2)
                .With(Ui.Tappable(PointerClick, Ui.Group(Canvas.Width, sheetHeight))),
            Ui.Box(Canvas.Width + 40, 48, Palette.Wood, outline: Ui.LineWidth).At(Edge.Top, 0, -DeskDepth - 20),
            companion?.At(Edge.Top, 290, -DeskDepth),
            curtain,
            skipObject = Ui.QuietButton(Tr("スキップ", "Skip"), Skip, 250, 96).At(Edge.TopLeft, 146, -70),
            blackObject = new Overlay());
    }
}
