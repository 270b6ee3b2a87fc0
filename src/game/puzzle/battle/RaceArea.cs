/*
 * Places four racers' icons along a battle track according to their scores. The constructor parks
 * the icons off to the left and hides the score card; LineUp then slides them to their waiting
 * places, and each UpdateScore shows the card and moves them again. Racers are matched by index
 * throughout, so race.Scores must keep the order given to the constructor.
 */
namespace PebbleCat.Game;

/// <summary>The scenery of a battle: the score, the placing, and four icons spread along a track.</summary>
public sealed class RaceArea : Scenery
{
    const int StartLine = -350, TrackLength = 700;
    const float TrackY = 408;

    /// <summary>Where each racer waits until it has scored.</summary>
    static readonly int[] StartingPlaces = [-350, -290, -410, -470];

    readonly Node[] icons;
    readonly Node scoreCard;
    readonly Label scoreObject, rankingObject;

    /// <param name="racers">The player first.</param>
    public RaceArea(IReadOnlyList<(string CatId, Color Color)> racers) : base(PuzzleLook.Battle)
    {
        // The player takes index 0 and the larger icon; StartingPlaces has room for four racers at
        // most.
        icons = [PlayerIcon(racers[0]), .. racers.Skip(1).Select(racer => new CatIcon(racer.CatId, racer.Color, 120))];
        Add(Ui.Card(1140, 176, radius: 0).At(0, TrackY),
            Ui.Picture("Images/Puzzle/race_track").At(0, TrackY),
            Ui.Picture("Images/Puzzle/goal_flag", 100, 136).At(478, TrackY + 56),
            Ui.Group(Enumerable.Reverse(icons).Select(icon => icon.At(-640, TrackY))),
            scoreCard = Ui.Card(880, 140, radius: Shape.Round).At(CounterPlace).Hidden().With(
                Ui.Box(230, 104, Palette.Teal, Shape.Round).At(-306, 0).With(
                    rankingObject = Ui.Text("", TextStyle.Banner.Sized(72), 200)),
                scoreObject = Ui.Text("", TextStyle.Strong.Sized(68), 500).At(110, 0)));
    }

    public override Vector2 CounterPlace => new(0, Top - 110);

    public void LineUp()
    {
        foreach (var (racer, icon) in icons.Index())
            icon.Motion.ChangeLocalPosition(1, new(StartingPlaces[racer], TrackY));
    }

    /// <summary>
    /// Scale goes back to 1 first, so a pop that interrupts another doesn't start from a swollen
    /// size.
    /// </summary>
    public void PopScore() => scoreObject.Scaled(1).Motion.ChangeLocalScale(0.2f, 1.2f, revertFlag: true);

    public void UpdateScore(BattleRace race)
    {
        scoreCard.Show();
        (scoreObject.Text, rankingObject.Text) = ($"Score: {race.score}", BattlePreparation.ConvertToOrdinal(race.ranking));
        // A spread of at least 1 avoids dividing by zero when all scores are equal.
        long least = race.Scores.Min(), spread = Math.Max(1, race.Scores.Max() - least);
        foreach (var (racer, score) in race.Scores.Index())
        {
            // Positions are relative: scores 0, 100 and 300 give the waiting place, -117 and 350.
            float x = score == 0 ? StartingPlaces[racer] : StartLine + (score - least) * TrackLength / spread;
            icons[racer].Motion.ChangeLocalPosition(0.5f, new(x, TrackY));
        }
    }

    static Node PlayerIcon((string CatId, Color Color) player) => Ui.Disc(150, Palette.Gold).With(
        new CatIcon(player.CatId, player.Color, 122),
        Ui.Tag(Tr("あなた", "YOU"), Palette.Orange, 150).At(0, 96).Bobbing(height: 5, period: 1));
}
