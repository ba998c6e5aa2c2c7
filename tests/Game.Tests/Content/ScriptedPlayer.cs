using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

[Flags]
enum Habits { Forges = 1, Improves = 2, All = Forges | Improves }

sealed record Fought(LevelNormal_Data Level, Duel Duel, HeroBattleData Hero, bool IsChallenge)
{
    public bool IsFirstWin => IsChallenge && Duel.Won;
    public double HealthLeft => (double)Duel.HeroHealth / Hero.HP;
}

/// <summary>
/// Plays a whole game as a sensible person would. He takes on the next foe, first training if it is above his level. He forges
/// what is clearly better than what he wears, goes back for materials after a defeat, and enhances and enchants after
/// a defeat or a close call. He watches no videos and never visits the market.
/// </summary>
sealed class ScriptedPlayer(ShippedGame game, Habits habits)
{
    const int BattlesADay = 50;
    const int TrainingRun = 3, HighestSafeEnhance = EnhancedCreator.HighestSafeLevel + 1;
    const double CloseCall = 0.2;

    readonly Dictionary<string, int> stock = [];
    int coins = game.Hub.UserDataRepository.Coin, diamonds = game.Hub.UserDataRepository.Diamond, experience, sinceFirstWin;

    public List<Fought> Battles { get; } = [];
    public int Cleared { get; private set; }

    /// <summary>The most battles that lay between two first wins.</summary>
    public int LongestWait { get; private set; }
    public bool HasFinished { get; private set; }

    LevelNormal_Data Next => game.Levels[Math.Min(Cleared, game.Levels.Count - 1)];
    HeroUpLevel_Data LevelUp => Sheets.Preloaded<HeroUpLevel_Data>().First(row => row.Level == game.Hero.Level);

    /// <summary>The coins that the next hero level will not need.</summary>
    int SpareCoins => coins - LevelUp.Coin;

    public ScriptedPlayer PlayUntil(Func<ScriptedPlayer, bool> givesUp)
    {
        while (!HasFinished && !givesUp(this))
        {
            if (game.Hero.Level < Next.enemyLv)
                Train();
            var battle = Fight(Next);
            if (!battle.Duel.Won)
                Train();
            if (habits.HasFlag(Habits.Improves) && battle.HealthLeft < CloseCall)
                Improve();
            HasFinished = Cleared == game.Levels.Count && game.Hero.Level == Const.PlayerMaxLevel;
        }
        return this;
    }

    Fought Fight(LevelNormal_Data level)
    {
        if (Battles.Count % BattlesADay == 0 && Battles.Count > 0)
            TakeGifts(day: Battles.Count / BattlesADay);

        var hero = game.HeroBlock();
        var battle = new Fought(level, Duel.Fight(hero, game.FoeOf(level)), hero, level == game.Levels.ElementAtOrDefault(Cleared));
        Battles.Add(battle);
        if (battle.IsFirstWin)
            (Cleared, sinceFirstWin) = (Cleared + 1, 0);
        else if (Cleared < game.Levels.Count)
            LongestWait = Math.Max(LongestWait, ++sinceFirstWin);
        if (!battle.Duel.Won)
            return battle;

        experience += RandomService.Range(level.ExpRange[0], level.ExpRange[1]);
        coins += RandomService.Range(level.CoinRange[0], level.CoinRange[1]);
        foreach (var (material, count) in level.GetRewardItem())
            stock[material] = stock.GetValueOrDefault(material) + count;
        game.MarkWon(level);
        GainLevel();
        if (habits.HasFlag(Habits.Forges))
            Forge();
        return battle;
    }

    void TakeGifts(int day)
    {
        diamonds += Gifts.Daily.Diamonds + (day % 7 == 1 ? Gifts.Weekly.Diamonds : 0);
        for (var spin = 0; spin < SqlGameRepository.WheelUsesADay; spin++)
        {
            var prize = DailyChouJiangWindow.Prizes[EngineRandom.Range(0, DailyChouJiangWindow.Prizes.Count)];
            (prize.Diamonds ? ref diamonds : ref coins) += prize.Amount;
        }
    }

    void GainLevel()
    {
        if (game.Hero.Level == Const.PlayerMaxLevel || experience < LevelUp.Exp || coins < LevelUp.Coin)
            return;
        (experience, coins) = (experience - LevelUp.Exp, coins - LevelUp.Coin);
        if (++game.Hero.Level % 5 == 0)
            diamonds += Gifts.Level.Diamonds;
    }

    /// <summary>Fights a foe beaten lately, for choice one that leaves what the most wanted piece still lacks.</summary>
    void Train()
    {
        var lacking = Wanted().Take(1).SelectMany(Lacking).ToList();
        var ground = game.Levels[Math.Max(0, Cleared - 10)..Cleared].MaxBy(level =>
            (level.WinDropMat.ToStr_IntDictionary().Where(drop => lacking.Contains(drop.Key)).Sum(drop => drop.Value), level.ID));
        for (var i = 0; i < TrainingRun && ground is not null; i++)
            Fight(ground);
    }

    void Forge()
    {
        if (Wanted().Find(design => design.BuyCoin <= SpareCoins && !Lacking(design).Any()) is not { } design)
            return;
        coins -= design.BuyCoin;
        foreach (var (material, count) in design.MAT.ToStr_IntDictionary())
            stock[material] -= count;
        game.Wear(EquipCreator.Creat(design.ID));
    }

    IEnumerable<string> Lacking(EquipTable_Data design) =>
        design.MAT.ToStr_IntDictionary().Where(need => stock.GetValueOrDefault(need.Key) < need.Value).Select(need => need.Key);

    /// <summary>Recent designs a fifth better than what he wears: empty slots first, then the greatest steps.</summary>
    List<EquipTable_Data> Wanted()
    {
        var worn = game.Worn.Select(game.DesignOf).ToDictionary(design => design.EquipType, Quality);
        var recent = game.Designs.Where(design => game.Hero.Level - design.Level is >= 0 and < 3);
        return [.. recent.Where(design => Step(design) >= 1.2).OrderByDescending(Step)];

        double Step(EquipTable_Data design) => Quality(design) / worn.GetValueOrDefault(design.EquipType);

        // Within a slot all stats scale together, so any one of them ranks its designs.
        static double Quality(EquipTable_Data design) => design.ATK[1];
    }

    /// <summary>Spends until he is a tenth stronger against the next foe, or has nothing left.</summary>
    void Improve()
    {
        var foe = game.FoeOf(Next);
        var goal = Might(foe) * 1.1;
        for (var spent = true; spent && Might(foe) < goal;)
            spent = Enhance(foe) | Enchant(foe);
    }

    bool Enhance(BattleData foe)
    {
        var might = Might(foe);
        var item = game.Worn.Where(item => item.Enhanced < HighestSafeEnhance).MaxBy(Promise);
        if (item is null || diamonds < game.DesignOf(item).EnHanceCoat)
            return false;
        diamonds -= game.DesignOf(item).EnHanceCoat;
        if (EnhancedCreator.EnhancedEquip(item))
            item.Enhanced++;
        return true;

        double Promise(EquipInfo item)
        {
            item.Enhanced++;
            var gain = Might(foe) - might;
            return gain * Const.EnhancedRate[--item.Enhanced];
        }
    }

    /// <summary>Rolls anew on the piece whose enchantment does least, unless even that one is worth keeping.</summary>
    bool Enchant(BattleData foe)
    {
        var might = Might(foe);
        var item = game.Worn.MinBy(Worth);
        if (item is null || Worth(item) > 1.08 || SpareCoins < game.DesignOf(item).EnchantCoin)
            return false;
        coins -= game.DesignOf(item).EnchantCoin;
        var old = game.Hub.sqlEquipDataRepository.GetEnchant(item);
        game.Enchant(item, EnhancedCreator.EnchantEquip(EnhancedCreator.WithCoins, item, old));
        return true;

        double Worth(EquipInfo item)
        {
            (var enchant, item.Enchant) = (item.Enchant, "");
            var without = Might(foe);
            item.Enchant = enchant;
            return might / without;
        }
    }

    /// <summary>His own estimate of the damage he can deal before he falls. It guides his spending and decides no battle.</summary>
    double Might(BattleData foe)
    {
        var hero = game.HeroBlock();
        var blow = BattleFactory.HeroAEnemyDamage(hero, foe) * (1 + Chance(hero.CRIT)) * (1 - Chance(foe.EVA - hero.HIT));
        return blow * hero.HP / Math.Max(1, BattleFactory.HeroAEnemyDamage(foe, hero));

        static double Chance(int perMille) => Math.Clamp(perMille / 1000.0, 0, 1);
    }
}
