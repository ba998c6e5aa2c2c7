/*
 * Measures the game's balance by playing it: a ScriptedPlayer works through the shipped levels, or
 * single duels are fought in bulk, and each figure must fall within fixed bounds. Most tests run
 * once per seed, so that a bound has to hold for many courses of chance and not for one lucky run.
 * Play() and WinsIn100() produce the results, and Check() writes each figure out before judging
 * it. Changing a sheet, a battle formula or the scripted player's habits can move these figures.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

/// <summary>What the numbers in the sheets must achieve. The figures measured go to the test's output.</summary>
public class BalanceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Patience counts battles without a first win, and MostTurns caps the length of a single
    /// fight.
    /// </summary>
    const int Seeds = 20, Patience = 25, MostTurns = 200;

    public static TheoryData<int> EachSeed => [.. Enumerable.Range(1, Seeds)];

    [Theory, MemberData(nameof(EachSeed))]
    public void A_new_hero_gets_going_at_once(int seed)
    {
        using var game = new ShippedGame(seed);
        Check("first-level wins in 100", WinsIn100(game, game.Levels[0]), 95, 100);

        var player = new ScriptedPlayer(game, Habits.All).PlayUntil(player => player.Battles.Count > 20);
        var wins = player.Battles.FindAll(battle => battle.Duel.Won);
        // Each battle keeps the hero block built just before it, so this counts wins fought with
        // nothing on, not what he wears now.
        Check("wins before the first item", wins.Count(win => win.Hero.heroEquiped.Count == 0), 1, 3);
        Check("wins before the first level-up", wins.Count(win => win.Hero.Level == 1), 1, 5);
    }

    [Theory, MemberData(nameof(EachSeed))]
    public void A_sensible_player_finishes_at_a_steady_pace_and_sooner_than_one_who_never_improves_his_gear(int seed)
    {
        // The limit only ends a hopeless run. HasFinished then tells whether he cleared the levels
        // and reached the top hero level before giving up.
        var player = Play(seed, Habits.All, player => player.Battles.Count > 1500);
        Assert.True(player.HasFinished);
        Check("battles", player.Battles.Count, 600, 1500);
        Check("battles between two first wins", player.LongestWait, 0, Patience);
        Check("median turns", Median(player.Battles), 6, 14);
        // Level 25 is the last of its chapter.
        Check("median turns against a lord", Median(player.Battles.Where(battle => battle.Level.chapterLevel == 25)), 8, 20);
        Check("longest fight", player.Battles.Max(battle => battle.Duel.Turns), 1, MostTurns);
        Check("hit points", player.Battles.Max(battle => battle.Hero.HP), 1, 99_999);

        var plain = Play(seed, Habits.Forges, plain => plain.Battles.Count > 3000);
        // Whole-number percent: 1300 battles against 1000 give 130. A plain player who gives up
        // still counts, since over 3000 battles against at most 1500 make at least 200.
        Check("battles without improving, in percent", 100 * plain.Battles.Count / player.Battles.Count, 125, int.MaxValue);
    }

    [Theory, MemberData(nameof(EachSeed))]
    public void A_hero_who_never_forges_is_stuck_within_two_chapters(int seed)
    {
        // Without forging he has no gear to enhance or enchant, so he fights with his level alone.
        // The run ends once he has waited more than 25 battles for a first win.
        var player = Play(seed, Habits.Improves, player => player.LongestWait > Patience);
        // A chapter has 25 levels, so 49 is one short of two chapters.
        Check("levels cleared without gear", player.Cleared, 1, 49);
    }

    /// <summary>
    /// The longest fights are those of a hero who hits as feebly as his level allows and yet will not fall. His defence is swept,
    /// because the less he has, the more a draining foe heals.
    /// </summary>
    [Theory, MemberData(nameof(EachSeed))]
    public void No_fight_drags_on_however_the_hero_is_equipped(int seed)
    {
        using var game = new ShippedGame(seed);
        var foes = game.Levels.Concat<SheetRow>(Sheets.Preloaded<LevelEndless_Data>()).Select(game.FoeOf).ToList();
        List<BattleData> heroes = [];
        // The hero's own level is the loop variable because WearTheBest and HeroBlock read it.
        // Each pass adds nine heroes: the best equipped, the bare one and seven turtles.
        for (game.Hero.Level = 1; game.Hero.Level <= Const.PlayerMaxLevel; game.Hero.Level++)
        {
            WearTheBest(game);
            var best = game.HeroBlock();
            // The best block is already built and keeps its values. The blocks after this line,
            // turtles included, start from the bare hero and so have his weak attack.
            game.Strip();
            heroes.AddRange(best, game.HeroBlock());
            foreach (var defence in new[] { 0, 200, 500, 1000, 2000, 4000, 100_000 })
            {
                var turtle = game.HeroBlock();
                (turtle.HP, turtle.ABA, turtle.DEF) = (best.HP, best.ABA, turtle.DEF + defence);
                heroes.Add(turtle);
            }
        }
        // Pits each hero against each foe once and keeps only the longest fight, so one check
        // covers them all.
        var (slowest, against, turns) =
            heroes.SelectMany(_ => foes, (hero, foe) => (hero, foe, Duel.Fight(hero, foe).Turns)).MaxBy(fight => fight.Turns);
        output.WriteLine($"A hero of level {slowest.Level} with {slowest.HP} health and {slowest.DEF} defence against {against}");
        Check("longest fight of all", turns, 1, MostTurns);
    }

    [Fact]
    public void An_endless_level_opens_with_a_fair_foe_for_a_hero_entering_its_chapter()
    {
        using var game = new ShippedGame();
        var player = new ScriptedPlayer(game, Habits.All);
        // The row's index stands for the chapters already cleared, so the rows must be in chapter
        // order. One player carries on from row to row; at index 0 he has not yet fought.
        foreach (var (chaptersDone, level) in Sheets.Preloaded<LevelEndless_Data>().Index())
        {
            player.PlayUntil(player => player.Cleared >= 25 * chaptersDone);
            Check("practice wins in 100", WinsIn100(game, level), 90, 100);
            // An estimate from health and attack alone: 100 health against 30 attack gives 3 + 1 =
            // 4 blows.
            Check("blows to fell the practice foe", game.FoeOf(level).HP / game.HeroBlock().ATK + 1, 3, 8);
        }
    }

    /// <summary>The strongest piece for each slot, every stat at its highest, fully enhanced and enchanted for health.</summary>
    static void WearTheBest(ShippedGame game)
    {
        var slots = game.Designs.Where(design => design.Level <= game.Hero.Level).GroupBy(design => design.EquipType);
        // The trousers go on first, so that every enchantment multiplies their health.
        foreach (var slot in slots.OrderBy(slot => slot.Key != (int)Const.PlayerEquip.kuzi))
        {
            var design = slot.OrderBy(design => design.HP[1]).Last();
            // The upper end of a rarity range is exclusive: 2 to 5 gives 4 at best, while 3 to 3
            // still gives 3.
            var rarity = slot.Max(design => Math.Max(design.Rarity[0], design.Rarity[1] - 1));
            var item = new EquipInfo { GUID = design.ID, ID = design.ID, Rarity = rarity, Enhanced = Const.MaxEnhanced };
            foreach (var stat in Stats.Item)
                item[stat] = design[stat][1];
            var percent = Const.enchantPercentdict.Values.Max(range => range[1] - 1);
            // Each enchantment gets its design's ID as GUID. With a shared one, it would count
            // once for all the items that name it.
            game.Enchant(game.Wear(item), new() { GUID = design.ID, HP = percent });
        }
    }

    static ScriptedPlayer Play(int seed, Habits habits, Func<ScriptedPlayer, bool> givesUp)
    {
        // The game is disposed on return, so callers should read only what the player has recorded
        // and not let him play on.
        using var game = new ShippedGame(seed);
        return new ScriptedPlayer(game, habits).PlayUntil(givesUp);
    }

    /// <summary>
    /// Both sides are built anew for each duel, so none starts with what an earlier one left
    /// behind.
    /// </summary>
    static int WinsIn100(ShippedGame game, SheetRow level) =>
        Enumerable.Range(0, 100).Count(_ => Duel.Fight(game.HeroBlock(), game.FoeOf(level)).Won);

    static int Median(IEnumerable<Fought> battles)
    {
        var turns = battles.Select(battle => battle.Duel.Turns).Order().ToList();
        // With an even count this takes the upper of the two middle values: 4, 6, 8, 10 gives 8.
        // An empty list throws.
        return turns[turns.Count / 2];
    }

    void Check(string figure, int value, int least, int most)
    {
        // Written before the assertion, so that the figure is in the output of a failed test too.
        // Both bounds are inclusive.
        output.WriteLine($"{figure}: {value}");
        Assert.True(value >= least && value <= most, $"{figure}: {value}, not {least} to {most}");
    }
}
