namespace Brackenhold.ContentBuilder;

/// <summary>
/// A value that runs straight from point to point, given at the start of each chapter and at the end of the last.
/// It is decimal, so that every machine rounds it alike.
/// </summary>
sealed class Curve(params decimal[] points)
{
    public decimal At(Foe foe) => At((foe.Number - 1m) / Chapter.Length);

    public decimal AtLevel(int heroLevel) => At((heroLevel - 1m) / Chapter.HeroLevels);

    decimal At(decimal chapters)
    {
        var from = Math.Min((int)chapters, points.Length - 2);
        return points[from] + (points[from + 1] - points[from]) * (chapters - from);
    }
}

/// <summary>How a build departs from the even fighter: health and attack as factors, the rest added.</summary>
sealed record Physique(decimal Health, decimal Attack, int Speed = 0, int Defence = 0, int Evasion = 0, int Critical = 0);

/// <summary>The numbers that make the game easy or hard. Design/README.md says what they must achieve.</summary>
static class Balance
{
    public const int Speed = 20;

    // The hero at level 1, and what each further level adds.
    public const int HeroAttack = 140, HeroAttackGain = 4, HeroHealth = 400, HeroHealthGain = 40;
    public const int HeroDefence = 20, HeroDefenceGain = 3, HeroEvasion = 80, HeroCritical = 100;

    // An even foe as the player meets it.
    public static readonly Curve FoeHealth = new(560, 1200, 1700, 2250, 2850, 3550, 4300, 5150, 6050, 7000, 8000);
    public static readonly Curve FoeAttack = new(72, 200, 330, 495, 735, 1060, 1490, 2040, 2780, 3750, 5100);
    public static readonly Curve FoeEvasion = new(40, 60, 80, 95, 110, 120, 130, 140, 150, 155, 160);
    public const int FoeCritical = 80;

    /// <summary>A draining foe heals this share of its blows, in per mille, but no more than about so many points.</summary>
    public const int Drain = 250, DrainedPoints = 80;

    // What a plain piece gives.
    public static readonly Curve GearAttack = new(60, 95, 130, 168, 208, 252, 300, 352, 408, 468, 532);
    public static readonly Curve GearHealth = new(140, 280, 440, 630, 850, 1100, 1400, 1750, 2150, 2600, 3100);
    public static readonly Curve GearDefence = new(80, 110, 140, 170, 200, 230, 260, 290, 320, 350, 380);
    public static readonly Curve GearChance = new(50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150);

    // What a win pays. Prices are counted in wins at the hero's own level.
    public static readonly Curve Coins = new(30, 50, 75, 105, 140, 180, 225, 275, 330, 390, 455);
    public static readonly Curve Experience = new(10, 18, 30, 46, 66, 90, 120, 155, 195, 240, 290);
    public static readonly Curve WinsToLevelUp = new(4, 24, 29, 31, 32, 32, 32, 32, 32, 32, 32);
    public static readonly Curve WinsToMake = new(1.2m, 2, 2.5m, 2.5m, 2.5m, 2.5m, 2.5m, 2.5m, 2.5m, 2.5m, 2.5m);
    public const decimal WinsToEnchant = 2, LevelUpShareOfCoins = 0.15m;

    // Diamonds come by the day, so their prices rise slowly.
    public static readonly Curve DiamondsToEnhance = new(3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8);
    public static readonly Curve DiamondsToEnchant = new(6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16);

    public static Physique Of(Build build) => build switch
    {
        Build.Brute => new(1.05m, 1.15m, Speed: -4, Critical: 70),
        Build.Tough => new(1.1m, 0.92m, Speed: -2, Defence: 120),
        Build.Swift => new(0.8m, 0.8m, Speed: 8, Evasion: 40),
        Build.Sly => new(0.8m, 0.95m, Evasion: 120, Critical: 170),
        Build.Draining => new(0.9m, 1.05m),
        _ => new(1, 1),
    };

    /// <summary>A round ends on a harder foe and a chapter on its lord, whose fight is long rather than sudden.</summary>
    public static (decimal Health, decimal Attack, decimal Reward) Rank(Foe foe) =>
        foe.IsLord ? (1.4m, 0.87m, 2) : foe.EndsRound ? (1.12m, 0.95m, 1.25m) : (1, 1, 1);

    public static (decimal Power, decimal Price) Of(Grade grade) => grade switch
    {
        Grade.Relic => (1.5m, 3),
        Grade.Fine => (1.25m, 2),
        _ => (1, 1),
    };

    /// <summary>The size of a slot's extra stats beside a native one. Slots with little else to give have larger extras.</summary>
    public static decimal ExtraShare(Slot slot) => slot >= Slot.Shoes ? 0.25m : 0.1m;

    public static int Whole(decimal value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>A price that is easy to read: a multiple of 5, and of 50 from a thousand on.</summary>
    public static int Price(decimal value) => value < 1000 ? Whole(value / 5) * 5 : Whole(value / 50) * 50;

    /// <summary>A list cell with the bounds of a roll around a value; the upper one is never rolled.</summary>
    public static string Around(decimal value, decimal spread) =>
        Csv.List(Math.Max(1, Whole(value * (1 - spread))), Whole(value * (1 + spread)) + 1);
}
