/*
 * Checks the puzzle's rules as plain calculations: chain values, block rates, falling, skills,
 * stage progress and the draw of cats. Boards turns letters into block kinds and supplies the
 * dice. Fixed dice give listed numbers in turn and throw when asked for more, so a test also
 * limits how often a rule may roll. Only the catalogue test needs a running game, for its list of
 * cats.
 */
using static PebbleCat.Tests.Boards;

namespace PebbleCat.Tests;

public class PuzzleRulesTests
{
    static readonly Loadout Trio = new(["n001", "n002", "n003"], 100);

    /// <summary>
    /// The first block is worth 10 and each next one 1 more, so FFF is 33. A theme doubles its
    /// favoured kind, and power is a percentage: 33 x 2 x 150 / 100 = 99. In theme01, room 4
    /// multiplies yarn by five, giving 60 x 5 x 2 = 600, but in theme05 the theme's doubling wins
    /// over the room. Fractions are dropped, so 21 at power 1 is 0.
    /// </summary>
    [Theory]
    [InlineData("FFF", "theme03", 0, 150, false, 99)]
    [InlineData("FFF", "theme03b", 0, 150, true, 108)]
    [InlineData("YYYYY", "theme01", 4, 200, false, 600)]
    [InlineData("Y*Y", "theme05", 4, 100, false, 20 + 11 + 24)]
    [InlineData("**", "theme06", 0, 100, false, 42)]
    [InlineData("MM", "theme01", 0, 1, false, 0)]
    public void AChainGrowsInValueAndIsFavouredByTheThemeOrElseTheRoom(
        string chain, string themeId, int roomNo, int power, bool hasBonus, int value)
    {
        var loadout = Trio with { TotalNekoPower = power, HasStageBonus = hasBonus };
        Assert.Equal(value, Scoring.ForStage(loadout, themeId, roomNo).ValueOf(Kinds(chain)));
    }

    [Fact]
    public void StonesAddUpByKindAndEachCollectionItemKeepsToItsMode()
    {
        (string Id, int Rarity)[] stones = [("01", 4), ("01", 1), ("02", 4), ("05", 4), ("01", 5)];
        var jewelled = Trio with
        {
            Stones = [.. stones.Select(stone =>
                new PlayerData.UserMagicStoneData { magicStoneId = stone.Id, rarity = stone.Rarity })],
        };
        // The fish rises from 10 to 13, while the cat block in second place keeps its plain 11.
        Assert.Equal(13 + 11, Scoring.ForVip(jewelled).ValueOf(Kinds("F*")));

        var chain = Kinds("FFFFF");
        var (forStages, forBattles) = (Trio with { HasStageBonus = true }, Trio with { HasBattleBonus = true });
        // Five blocks are worth 10 + 11 + 12 + 13 + 14 = 60. Only the battle bonus used in a
        // battle adds its tenth, making 66.
        Assert.Equal([60, 60, 60, 66], new[]
        {
            Scoring.ForVip(forStages), Scoring.ForBattle(forStages),
            Scoring.ForStage(forBattles, "theme01"), Scoring.ForBattle(forBattles),
        }.Select(scoring => scoring.ValueOf(chain)));
    }

    [Fact]
    public void ThePartyShiftsTheRatesThatBlocksAreDrawnBy()
    {
        var rules = new PlayRules(Trio with { CatIds = ["n014", "ur001", "sr003"] }, Scoring.ForVip(Trio));
        // Rates are parts of 1000 and yarn takes what the other four leave: 1000 - 809 = 191.
        Assert.Equal((new BlockRates(143, 284, 191, 191), 191), (rules.Rates, rules.Rates.Yarn));

        // Each pair holds the first and last roll of one kind: cat blocks take 1 to 80, and the
        // other four kinds 230 numbers each.
        int[] rolls = [1, 80, 81, 310, 311, 540, 541, 770, 771, 1000];
        Assert.Equal(Kinds("**FFMMCCYY"), rolls.Select(roll => BlockRates.Standard.Draw(Rolls(roll))));
    }

    [Fact]
    public void BlocksFallInOrderWithinTheirColumns()
    {
        var board = new PuzzleBoard(BlockRates.Standard, Seeded(1));
        board.Lay(Kinds("..F.MC." + "Y.....*").Index());
        // Cells are numbered up each column, seven to a column, so cell 7 is the bottom of the
        // second. The yarn there does not move and is not listed.
        Assert.Equal([(2, 0), (4, 1), (5, 2), (13, 8)], board.FallBlock());
        Assert.Equal(Kinds("FMC...." + "Y*....."), Enumerable.Range(0, 14).Select(cell => board[cell]));
    }

    [Theory]
    [InlineData("n004", 13)]
    [InlineData("r002", 12)]
    [InlineData("n015", 14)]
    [InlineData("sr013", 18)]
    [InlineData("ur038", 24)]
    [InlineData("ur009", 13)]
    [InlineData("sr001", 3)]
    [InlineData("sr004", 0)]
    [InlineData("nobody", 0)]
    public void ASkillTakesNoCellTwice(string catId, int cellCount)
    {
        var board = new PuzzleBoard(BlockRates.Standard, Seeded(1));
        board.Lay(Kinds("FF*F".PadRight(PuzzleBoard.CellCount, 'Y')).Index());
        // Skills may roll dice, so thirty seeds are tried on the same board.
        for (int seed = 0; seed < 30; seed++)
        {
            int[] cells = SkillPatterns.Of(catId)(board, Seeded(seed));
            // Intersect drops duplicates and cells off the board, so both counts agree only if the
            // cells are distinct and on the board.
            Assert.Equal((cellCount, cellCount), (cells.Length, cells.Intersect(PuzzleBoard.Cells).Count()));
        }
    }

    [Fact]
    public void EveryCatOfTheCatalogueHasASkill()
    {
        using var game = GameDriver.SignedIn(Accounts.New);
        Assert.DoesNotContain(PlayerData.catDataList, cat => SkillPatterns.Of(cat.catId) == SkillPatterns.Nothing);
    }

    /// <summary>
    /// With carrying, 250 pays for two cats and leaves 50 of the third one's 100. Without it, the
    /// first cat uses up the whole move and the next starts at 100. Power beyond the last cat is
    /// dropped, as with 999.
    /// </summary>
    [Theory]
    [InlineData(99, true, new[] { 1 }, 1, StageOutcome.Failed)]
    [InlineData(100, true, new[] { 0 }, 100, StageOutcome.Failed)]
    [InlineData(250, true, new[] { 0, 0, 50 }, 50, StageOutcome.Failed)]
    [InlineData(999, true, new[] { 0, 0, 0 }, 100, StageOutcome.Cleared)]
    [InlineData(250, false, new[] { 0 }, 100, StageOutcome.Failed)]
    public void TheLastMoveSpendsAllItsPowerBeforeTheStageIsJudged(
        int power, bool carries, int[] steps, int left, StageOutcome outcome)
    {
        var progress = new StageProgress(powerPerCat: 100, catsToRescue: 3, _ => "n001") { CarriesExcess = carries };
        // Counting from 1 leaves exactly one move. The free move that follows must not use it up.
        for (int move = 1; move < StageProgress.StartMoves; move++)
            progress.Apply(new(0, 2, CostsMove: true));
        progress.Apply(new(0, 13, CostsMove: false));
        Assert.Equal(StageOutcome.Playing, progress.Outcome);

        Assert.Equal(steps, progress.Apply(new(power, 2, CostsMove: true)).Select(step => step.PowerLeft));
        Assert.Equal((left, outcome), (progress.requiredNekoPower, progress.Outcome));
    }

    /// <summary>
    /// Rates become parts of 1000: 50.5 covers rolls 1 to 505, 29.5 covers 506 to 800, and the
    /// fifth cat, which has no rate, takes the rest. In a room stage the drawn cat is swapped for
    /// one of the same rarity, though sr001 stays; elsewhere the room number changes nothing.
    /// </summary>
    [Theory]
    [InlineData("stage0001", 3, 505, "r002")]
    [InlineData("stage0001", 0, 506, "n003")]
    [InlineData("stage0001", 0, 801, "sr001")]
    [InlineData("room0001", 3, 1, "r008")]
    [InlineData("room0001", 4, 506, "n012")]
    [InlineData("room0001", 3, 1000, "sr001")]
    public void AStagesCatIsDrawnByItsRatesAndTakesItsRoomsKind(string stageId, int roomNo, int roll, string catId)
    {
        var stage = new PlayerData.StageData
        {
            stageId = stageId,
            catId1 = "r002",
            rate1 = 50.5f,
            catId2 = "n003",
            rate2 = 29.5f,
            catId5 = "sr001",
        };
        Assert.Equal(catId, RescueDraw.ForStage(stage, roomNo, isAlone: false, isFirstRescue: true, Rolls(roll)));
    }

    [Fact]
    public void TheSeaAndVipStagesDrawARarityAndThenACatOfIt()
    {
        // The chances of 30 and 10 leave 60 for the lowest rarity, so 60 and 61 lie on either side
        // of a border. The second roll picks the cat's number.
        Assert.Equal(["r006", "sr006", "sr006", "ur006"],
            new[] { 60, 61, 90, 91 }.Select(roll => RescueDraw.ForSea(30, 10, Rolls(roll, 6))));
        Assert.Equal(["n006", "r006", "r006", "sr006", "sr006", "ur006"],
            new[] { 450, 451, 750, 751, 960, 961 }.Select(roll => RescueDraw.ForVip(isFirstClear: false, Rolls(roll, 6))));
        // A first clear gives a higher rarity even on a roll of 1, which would otherwise draw the
        // lowest.
        Assert.Equal("sr012", RescueDraw.ForVip(isFirstClear: true, Rolls(1, 12)));
    }
}
