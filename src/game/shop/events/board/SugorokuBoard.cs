namespace PebbleCat.Game;

/// <summary>The winding track of the board game, with the player's marker on it.</summary>
public sealed class SugorokuBoard : Node
{
    const float GlideTime = 0.4f, StepTime = 0.6f;

    /// <summary>The middle of each square of the picture, from the start to the goal.</summary>
    static readonly Vector2[] Squares =
    [
        new(-315, -397.5f),
        new(-375, -197.5f), new(-165, -197.5f), new(45, -197.5f), new(255, -197.5f),
        new(375, 2.5f), new(165, 2.5f), new(-45, 2.5f), new(-255, 2.5f),
        new(-375, 202.5f), new(-165, 202.5f), new(45, 202.5f), new(255, 202.5f),
    ];

    readonly Node iconObject;
    readonly Image figure;

    public SugorokuBoard(int square)
    {
        Square = square;
        Add(Ui.Picture("Images/Sugoroku/board"),
            Caption(0, Tr("スタート", "START")),
            Caption(BoardGame.GemSquare, $"×{BoardGame.GemPrize.Gems}"),
            Caption(BoardGame.TicketSquare, "×1"),
            Caption(BoardGame.Goal, Tr("ゴール", "GOAL")),
            iconObject = Ui.Group(figure = Ui.Picture("Images/Sugoroku/marker").At(0, 40)).At(Squares[square]));
    }

    /// <summary>Where the marker stands, or is on its way to.</summary>
    public int Square { get; private set; }

    /// <summary>Sends the marker hopping to a square. The wait ends a moment after it lands.</summary>
    public Wait HopTo(int square)
    {
        Square = square;
        iconObject.Motion.ChangeLocalPosition(GlideTime, Squares[square]);
        figure.At(0, 40).Motion.ChangeLocalPosition(GlideTime / 2, new(0, 100), revertFlag: true);
        return Wait.Seconds(StepTime);
    }

    static Label Caption(int square, string text) =>
        Ui.Text(text, TextStyle.Outlined.Sized(38), 190).At(Squares[square] + new Vector2(0, -68));
}
