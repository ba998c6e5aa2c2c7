/*
 * Checks how items are created, enhanced and enchanted, with random numbers set beforehand where
 * one result is wanted and many free rolls where ranges are. The set numbers are used up in order,
 * so the tests also fix the order of the draws.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

public class ForgeRuleTests
{
    [Fact]
    public void NativeStatsAreRolledFirstThenTheRarityThenTheExtras()
    {
        using var game = new SmallGame().Start();
        // Attack and defence take 15 and 4, the rarity 2 asks for two extras, and these take 7
        // each. Which stats they land on is left to chance, so the values are compared sorted.
        RandomService.SetRandomList([15, 4, 2, 7, 7]);
        var item = EquipCreator.Creat("sword");
        Assert.Equal(
            ("sword", 15, 4, 2, 0, "", ""), (item.ID, item.ATK, item.DEF, item.Rarity, item.Enhanced, item.EON, item.Enchant));
        Assert.Equal([0, 0, 0, 0, 0, 4, 7, 7, 15], Stats.Item.Select(stat => item[stat]).Order());
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", item.GUID);
    }

    [Fact]
    public void PickingStopsWhenTheCandidatesRunOutAndANativeZeroIsOne()
    {
        using var game = new SmallGame().Start();
        // Eight native stats come first, one of them 0, then the rarity 3. Two stats are open, the
        // one without a native range and the one that rolled 0, so the third extra is left out.
        RandomService.SetRandomList([1, 0, 1, 1, 1, 1, 1, 1, 3, 5, 5]);
        var item = EquipCreator.Creat("trousers");
        Assert.Equal((3, 5, 5), (item.Rarity, item.HP, item.CRIT));
    }

    [Fact]
    public void EachCandidateIsOfferedInTurnAt49In100ByTheEnginesRandomSource()
    {
        // HIT and MHPR have no third value and are not native, which makes them the two candidates
        // for the single extra.
        const string row =
            "ID=pair ATK=1|1|1 HP=1|1|1 DEF=1|1|1 HIT=2|2 DODGE=1|1|1 CRIT=1|1|1 AHPR=1|1|1 MHPR=2|2 ABA=1|1|1 Rarity=1|1";
        using var game = new SmallGame(sheets => sheets.Add<EquipTable_Data>(row)).Start();
        Assert.All(Enumerable.Range(1, 500), seed =>
        {
            EngineRandom.Seed(seed);
            // A draw of 51 to 99 accepts. The offer alternates from HIT, so after three refusals
            // MHPR gets the extra.
            var refusals = Enumerable.Range(0, 100).First(_ => EngineRandom.Range(0, 100) > 50);

            EngineRandom.Seed(seed);
            RandomService.SetRandomList([1, 1, 1, 1, 1, 1, 1, 1, 2]);
            var item = EquipCreator.Creat("pair");
            Assert.Equal(refusals % 2 == 0 ? (2, 0) : (0, 2), (item.HIT, item.MHPR));
        });
    }

    /// <summary>
    /// The roll may equal the rate: at level 24 a 5 succeeds and a 6 fails.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(7, 61, false)]
    [InlineData(8, 65, true)]
    [InlineData(24, 5, true)]
    [InlineData(24, 6, false)]
    public void AnAttemptSucceedsUpToItsRate(int level, int roll, bool succeeds)
    {
        using var rig = new Rig();
        RandomService.SetRandomList([roll]);
        Assert.Equal(succeeds, EnhancedCreator.EnhancedEquip(new() { Enhanced = level }));
    }

    [Theory]
    [InlineData(1, 1, 11, 1, 26)]
    [InlineData(2, 5, 14, 11, 32)]
    public void AnEnchantmentRaisesOneOfSixStatsWithinItsGrade(int type, int lowestGrade, int highestGrade, int least, int most)
    {
        using var game = new SmallGame().Start();
        EquipInfo item = new() { ID = "sword" };
        var rolls = Enumerable.Range(0, 1000).Select(_ => EnhancedCreator.EnchantEquip(type, item, null)).ToList();
        // Single throws unless exactly one stat was raised.
        var raised = rolls.ConvertAll(roll => Stats.Item.Single(stat => roll[stat] != 0));
        var percents = rolls.Zip(raised, (roll, stat) => roll[stat]).ToList();

        Assert.Equal([Stat.ATK, Stat.HP, Stat.DEF, Stat.HIT, Stat.DODGE, Stat.CRIT], raised.Distinct().Order());
        Assert.Equal((lowestGrade, highestGrade), (rolls.Min(roll => roll.Rarity), rolls.Max(roll => roll.Rarity)));
        Assert.Equal((least, most), (percents.Min(), percents.Max()));
        Assert.NotEqual(rolls[0].GUID, rolls[1].GUID);

        // The draws are grade, percentage and stat, where 3 counts from zero and means HIT.
        // Passing the earlier enchantment keeps its GUID.
        RandomService.SetRandomList([6, 14, 3]);
        var again = EnhancedCreator.EnchantEquip(type, item, rolls[0]);
        Assert.Equal((rolls[0].GUID, 6, 14), (again.GUID, again.Rarity, again.HIT));
    }
}
