/*
 * Runs one matching, from the player's own lane to the loading of the battle. Match refreshes the
 * leaderboard, lets Matchmaker choose the opponents, waits while Display reveals them, and then
 * has StartBattle hand everything over in the statics of Puzzle. Update and OnPause work beside
 * that sequence: a lost connection or a pause ends it through Abandon, at whatever step it is.
 */
using System.Globalization;

namespace PebbleCat.Game;

/// <summary>Finds the three opponents of a ranked battle, introduces them one by one and starts the battle.</summary>
public sealed partial class Matching : Screen
{
    const float BeatSeconds = 0.75f;

    /// <summary>For each opponent, the most beats that its search may take.</summary>
    static readonly int[] LongestSearches = [3, 5, 7];

    Sequence? match;

    protected override void Start()
    {
        matchingObject.ColorChange.BlinkText();
        playerCard.Reveal(Contender.Player);
        match = Run(Match());
    }

    protected override void Update()
    {
        if (!Engine.Services.Backend.IsReachable)
            Abandon();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        Log.Info("アプリが一時停止(バックグラウンドに行った)");
        Abandon();
    }

    IEnumerable<Wait> Match()
    {
        var backend = Main.backendController;
        backend.getLeaderboard();
        yield return Wait.Until(() => backend.getLeaderboardStatus != Status.Busy);

        // The sequence ends here without a battle, and the player leaves by closing the popup.
        if (backend.getLeaderboardStatus == Status.Failed)
        {
            errorPopupObject.Show();
            yield break;
        }

        var opponents = new Matchmaker(PlayerData.userOtherData.rate).Choose(PlayerData.leaderboard, PlayerData.playerId);
        yield return Run(Display(opponents));
        StartBattle(Contender.Player, opponents);
    }

    IEnumerable<Wait> Display(Contender[] opponents)
    {
        for (int i = 0; i < opponents.Length; i++)
        {
            // The wait is a random whole number of beats. The second opponent takes at most 5 ×
            // 0.75 = 3.75 seconds, and all three together at most 15 beats, or 11.25 seconds.
            yield return Wait.Seconds(Calculation.Random(1, LongestSearches[i]) * BeatSeconds);
            (i < opponents.Length - 1 ? Sound.BlockSelect : Sound.Clear).Play();
            opponentCards[i].Reveal(opponents[i]);
        }
        matchingObject.Text = Tr("マッチング完了", "Match completed");
        matchingObject.ColorChange.StopBlink();
        // From here the battle is settled, so the button goes before the last pause and the fade.
        closeModalIconObject.Hide();
        yield return Wait.Seconds(1);
        yield return blackObject.Fall();
    }

    /// <summary>
    /// The statics must be filled before the scene loads. Exactly opponents 0 to 2 are read, so a
    /// shorter array would throw. Points become text in the invariant culture, so the device's
    /// language cannot change their form.
    /// </summary>
    static void StartBattle(Contender player, Contender[] opponents)
    {
        (Puzzle.player1CatId, Puzzle.player1IconColor) = (player.Play.IconCatId, player.IconColor);
        (Puzzle.player2CatId, Puzzle.player2IconColor, Puzzle.player2PlayData) = Racer(opponents[0]);
        (Puzzle.player3CatId, Puzzle.player3IconColor, Puzzle.player3PlayData) = Racer(opponents[1]);
        (Puzzle.player4CatId, Puzzle.player4IconColor, Puzzle.player4PlayData) = Racer(opponents[2]);
        Puzzle.stageId = StageIds.Battle;
        Scenes.Load("Puzzle");

        static (string, Color, string[]) Racer(Contender opponent) =>
            (opponent.Play.IconCatId, opponent.IconColor,
                [.. opponent.Play.Points.Select(points => points.ToString(CultureInfo.InvariantCulture))]);
    }

    void Abandon()
    {
        // Or the end of the fade, in this same frame, would start the battle after all.
        match?.Stop();
        BattlePreparation.Abandon();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("BattlePreparation");
    }
}
