/*
 * Loads the heroes and makes sure that the current player's hero exists and has a row in the hero
 * sheet. Other heroes without a row are hidden from the cache but stay in the file.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>The player's heroes, of which there is always <see cref="Const.CurrentPlayer"/>.</summary>
public sealed class SqlHeroDataRepository : RecordRepository<HeroInfo>
{
    public Dictionary<string, HeroInfo> hasHeros => Store.Records;
    public SaveOperate<HeroInfo> hasHerosOperate => Store.Operate;

    public override void LoadConfig()
    {
        Store.Load();
        if (!hasHeros.TryGetValue(Const.CurrentPlayer, out var hero))
        {
            Save(new(Const.CurrentPlayer, Hub.HeroRepository.Heroes[0].ID, InLevel: 1));
        }
        else if (!HasRow(hero))
        {
            // This check must come before HideUnless. Hidden first, the hero would look missing,
            // and a new one at level 1 would be saved over the record.
            throw new StartupException($"{hasHerosOperate.FilePath} names the hero \"{hero.ID}\", whom this game does not have. "
                + $"Repair it, or move {SafeFile.NameWithVersions(hasHerosOperate.FilePath)} away to start with a new hero.");
        }
        Store.HideUnless(HasRow);
    }

    public HeroInfo GetHeroInfo(string guid) => hasHeros[guid];

    static bool HasRow(HeroInfo hero) => Hub.HeroRepository.GetHeroWithUpgradesById(hero.ID) is not null;
}
