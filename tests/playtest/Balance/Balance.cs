/*
 * Has bots play the title data's stages and turns the outcomes into limits checked on one
 * scorecard, whose exit code the command returns. The command picks the sample sizes, and Run
 * first plays the careers, each with a sign-in of its own. It then signs in a beginner account
 * that the later judgements share. Most figures come from ClearRate, which repeats one play and
 * averages the wins. The recommended powers are judged from that account's own party, before the
 * end-game judgement gives the account level-60 legends.
 */
using System.CommandLine;

namespace PebbleCat.Playtest;

/// <summary>
/// Checks the title data by having bots play it. Every run plays the same boards, so a change in a figure is the data's.
/// </summary>
/// <param name="careers">How many casual players go through the normal stages.</param>
/// <param name="tries">How many plays a single stage is judged by.</param>
sealed class Balance(Scorecard card, int careers, int tries)
{
    /// <summary>The effort is compared between stretches of this many stages.</summary>
    const int Stretch = 30;

    /// <summary>A party of legends for each kind of block, from fish to yarn, that makes that kind common.</summary>
    static readonly string[][] Specialists =
        [["ur018", "ur026", "ur017"], ["ur012", "ur028", "ur011"], ["ur014", "ur032", "ur013"], ["ur024", "ur030", "ur023"]];

    public static Command Command()
    {
        var isShort = new Option<bool>("--short") { Description = "Fewer plays, for CI." };
        var command = new Command("balance", "Has bots play the stages, and judges the difficulty.") { isShort };
        command.SetAction(given =>
        {
            var card = new Scorecard();
            // The short run trades precision for time: with 100 tries one play moves a clear rate
            // by a whole point, with 1,000 by a tenth.
            var (careers, tries) = given.GetValue(isShort) ? (12, 100) : (100, 1_000);
            new Balance(card, careers, tries).Run();
            return card.ExitCode;
        });
        return command;
    }

    void Run()
    {
        // Spread into an array so that every career has been played, and its own game disposed,
        // before the sign-in below. A lazy query would play them all again at each use.
        Career[] played = [.. Enumerable.Range(1, careers).Select(seed => new Career(seed))];
        JudgeNormalStages(played);

        using var game = GameDriver.SignedIn(Accounts.Beginner);
        var (bot, sea) = (Bot.Casual(1), PlayerData.GetStageDataByStageId("sea")!);
        // The tries go round the careers' parties in turn. In the short run, 100 tries over 12
        // careers give the first four parties nine plays each and the others eight.
        card.AtLeast("the sea, on the day it opens", ClearRate(i => bot.Play(played[i % careers].PartyAtSea, sea)), 50, "%");
        JudgeRecommendedPowers();
        JudgeEndGame();
        JudgeObtainableCats();
    }

    void JudgeNormalStages(Career[] played)
    {
        Console.WriteLine($"A casual player, {careers} times from a new account");
        // A stage counts 100 if it was cleared with its first play and 0 otherwise, so the average
        // is a percentage.
        var opening = played.SelectMany(career => career.Plays[..(2 * Course.StagesPerGroup)]);
        card.AtLeast("the first two groups at the first try", opening.Average(plays => plays == 1 ? 100 : 0), 90, "%");
        card.Between("plays per stage up to stage0180", played.Average(career => career.Plays.Average()), 1.2, 3, "");
        // A career gives up on a stage at 200 plays, so a wall shows up here far above the limit.
        card.AtMost("plays that any stage cost anyone", played.Max(career => career.Plays.Max()), 25, "");

        double[] efforts = PerStretch(career => career.Plays, stretch => stretch.Average());
        // The efforts are paired with themselves shifted by one, and Zip stops at the shorter
        // side, so six stretches give five ratios. Efforts of 1.5 and then 1.8 give 1.2, which
        // passes.
        double[] rises = [.. efforts.Zip(efforts[1..], (before, after) => after / before)];
        card.Check($"effort by {Stretch} stages, each 0.95 to 1.5 times the last",
            string.Join(" ", efforts.Select(effort => $"{effort:0.00}")), rises.All(rise => rise is >= 0.95 and <= 1.5));
        Scorecard.Note("  the party's power after each",
            string.Join(" ", PerStretch(career => career.Power, stretch => stretch[^1]).Select(power => $"{power:0}")));

        // Each career's slice is summed up first and the results are then averaged over the
        // careers. With 180 stages the slices are 0 to 29, 30 to 59 and so on up to 150 to 179;
        // stages beyond the last full stretch would be left out.
        double[] PerStretch(Func<Career, int[]> perStage, Func<int[], double> sum) =>
        [
            .. Enumerable.Range(0, Career.Stages / Stretch)
                .Select(i => played.Average(career => sum(perStage(career)[(i * Stretch)..((i + 1) * Stretch)]))),
        ];
    }

    /// <summary>A recommendation is honest when that much power mostly wins, and half of it mostly does not.</summary>
    void JudgeRecommendedPowers()
    {
        // One bot, and so one random sequence, serves all these stages. Adding, removing or
        // reordering a check changes the boards of those after it.
        var (bot, starters) = (Bot.Casual(2), Loadout.OfPlayer());
        foreach (var stage in PlayerData.vipStageDataList)
        {
            // A stage without a recommendation is not judged. A recommendation of zero is judged
            // with the starters' own power, and has no half to check.
            if (VipStage.Of(stage.stageId).RecommendedPower is not { } power)
                continue;
            card.AtLeast($"{stage.stageId} with {(power > 0 ? $"the recommended {power}" : "the starters")}",
                ClearRateWith(power > 0 ? power : starters.TotalNekoPower), 60, "%");
            if (power > 0)
                card.AtMost("  with half of it", ClearRateWith(power / 2), 10, "%");

            // Only the total power is replaced; the cats stay the starters', so the two rates
            // differ by power and chance alone.
            double ClearRateWith(int total) => ClearRate(_ => bot.Play(starters with { TotalNekoPower = total }, stage));
        }
    }

    void JudgeEndGame()
    {
        Console.WriteLine("A strong player with level-60 legends and one-star stones");
        var bot = Bot.Strong(3);
        // The position of a party also picks its stone: the first gets "01", the last "04".
        Loadout[] parties = [.. Specialists.Select((catIds, i) => Equipped(catIds, magicStoneId: $"{i + 1:00}"))];

        var hardest = PlayerData.stageDataList[^Course.StagesPerGroup..];
        foreach (var stage in hardest)
        {
            // The favoured kind counts from one and the parties from zero, so kind 3 gets
            // parties[2]. A value outside the four parties yields null and falls back to the
            // first.
            var party = parties.ElementAtOrDefault((int)Scoring.FavouredBy(stage.themeId) - 1) ?? parties[0];
            card.AtLeast(stage.stageId, ClearRate(_ => bot.Play(party, stage)), 20, "%");
        }
        var lastVipStage = PlayerData.vipStageDataList[^1];
        card.AtLeast(lastVipStage.stageId, ClearRate(_ => bot.Play(parties[0], lastVipStage)), 20, "%");
        var room = PlayerData.GetStageDataByStageId("room0151")!;
        // Party and room advance together, so try 5 plays the second party in room 2, and each
        // pairing gets a quarter of the tries.
        card.AtLeast("level 151 of the rooms", ClearRate(i => bot.Play(parties[i % 4], room, roomNo: i % 4 + 1)), 20, "%");

        // Among equals every placing comes as often, so the score alone has to carry the rate.
        int[] scores = [.. Enumerable.Range(0, tries).Select(_ => bot.Battle(parties[0]))];
        int master = RankLook.Of(Rank.Master).LeastRate;
        Scorecard.Note("battle score", $"{scores.Average(),8:0}");
        // Each battle is rated from the same starting rate instead of carrying the last result on,
        // so the average less that start is the mean change per battle.
        var rates = scores.Select((score, i) => BattleRating.CalculationRate(master, Rank.Master, score, ranking: i % 4 + 1));
        card.AtLeast("  change per battle of a new master's rate", rates.Average() - master, 1, "");
    }

    void JudgeObtainableCats()
    {
        // Each draw gets a fixed number from 1 to 1,000 in place of a random one, so this sweeps
        // the rolls instead of sampling them. A draw that rolls more than once gets the same
        // number each time.
        var rescued =
            from stage in PlayerData.stageDataList
            from roll in Enumerable.Range(1, 1000)
            select RescueDraw.ForStage(stage, roomNo: 0, isAlone: false, isFirstRescue: false, (_, _) => roll);
        string[] missing =
        [
            .. PlayerData.catDataList.Where(cat => cat.rarity is Rarity.Normal or Rarity.Rare or Rarity.SuperRare)
                .Select(cat => cat.catId).Except(rescued),
        ];
        card.Check("cats up to super rare that no stage gives",
            missing is [] ? "none" : string.Join(", ", missing), missing is []);
    }

    /// <summary>
    /// Puts the cats into the signed-in account at level 60 before adding up their power, and they
    /// stay there afterwards. The party gets one stone for each star of its cats, so three cats of
    /// five stars would carry 15.
    /// </summary>
    static Loadout Equipped(string[] catIds, string magicStoneId)
    {
        Accounts.Own(level: 60, catIds);
        var sockets = catIds.Sum(catId => RarityLook.Of(PlayerData.GetCatDataByCatId(catId)!.rarity).Stars);
        var stone = new PlayerData.UserMagicStoneData { magicStoneId = magicStoneId, rarity = 1 };
        return new(catIds, catIds.Sum(PlayerData.GetNekoPower)) { Stones = [.. Enumerable.Repeat(stone, sockets)] };
    }

    /// <summary>
    /// Anything but a clear counts as zero, so 600 clears in 1,000 tries give 60. The index of the
    /// try lets the caller vary the party or room.
    /// </summary>
    double ClearRate(Func<int, StageProgress> play) =>
        Enumerable.Range(0, tries).Average(i => play(i).Outcome == StageOutcome.Cleared ? 100 : 0);
}
