/*
 * Loads the hand-made tables of heroes, foes, pieces, materials and texts, and works out from an
 * ID or a level where each entry belongs in the game. A Design reads all its tables while it is
 * constructed, so a bad row fails there and not in the sheets. Chapter ties the rest together:
 * foes, pieces and materials each derive theirs by integer division, and the chapter in turn gives
 * the IDs of its materials.
 */
using nietras.SeparatedValues;

namespace Brackenhold.ContentBuilder;

enum Build { Even, Brute, Tough, Swift, Sly, Draining }

enum Grade { Plain, Fine, Relic }

/// <summary>
/// The numbers and their order both matter: the equipment table and sheet hold the number, and
/// comparisons such as &gt;= Slot.Shoes and &gt;= Slot.Ring pick out the slots at the end.
/// </summary>
enum Slot { Weapon = 1, Hat, Gloves, Armour, Trousers, Shoes, Ring, Necklace }

/// <summary>The last two digits of a chapter's material.</summary>
enum Stuff { Metal = 1, Cloth, Timber, Trophy, Gem = 9 }

sealed record Words(string English, string Chinese);

sealed record Hero(string Id, Words Name, Build Build, string Description);

/// <summary>An enemy, and with it the level in which it is fought.</summary>
sealed record Foe(int Id, Words Name, Build Build)
{
    /// <summary>From 1 to 250.</summary>
    public int Number => Id - 1000;
    public int LevelId => 20000 + Number;
    /// <summary>
    /// Taking 1 off before dividing keeps a chapter's last foe inside it. Foe 1048 has Number 48,
    /// so it is in chapter 47 / 25 + 1 = 2, at position 23, as creature 2 of round 5, with level 47
    /// * 3 / 25 + 1 = 6.
    /// </summary>
    public Chapter Chapter => new((Number - 1) / Chapter.Length + 1);

    /// <summary>From 1 to 25.</summary>
    public int Position => (Number - 1) % Chapter.Length + 1;

    /// <summary>Which of the chapter's five creatures it is, from 0.</summary>
    public int Creature => (Position - 1) % Chapter.Creatures;
    public int Round => (Position - 1) / Chapter.Creatures + 1;
    public bool EndsRound => Creature == Chapter.Creatures - 1;
    public bool IsLord => Position == Chapter.Length;

    /// <summary>The level shown beside its name, which is that of a hero who is a match for it.</summary>
    public int Level => (Number - 1) * Chapter.HeroLevels / Chapter.Length + 1;
}

sealed record Piece(int Id, Words Name, int Level, Slot Slot, Grade Grade)
{
    /// <summary>
    /// Levels 1 to 3 belong to chapter 1, and level 4 opens chapter 2.
    /// </summary>
    public Chapter Chapter => new((Level - 1) / Chapter.HeroLevels + 1);
}

sealed record Material(int Id, Words Name, Words Description)
{
    public const int Charcoal = 1, Flux = 2;

    /// <summary>Number 0 for the materials that are found everywhere.</summary>
    public Chapter Chapter => new(Id / 100);
    public bool IsGem => Id % 100 == (int)Stuff.Gem;
    /// <summary>
    /// A chapter's five trophies end in 04 to 08, right below the gem's 09, which has to be ruled
    /// out by name.
    /// </summary>
    public bool IsTrophy => Id % 100 >= (int)Stuff.Trophy && !IsGem;
}

readonly record struct Chapter(int Number)
{
    /// <summary>
    /// The curves in Balance hold Count + 1 points, one for each chapter's start and one for the
    /// end, so a change to Count needs points to match.
    /// </summary>
    public const int Count = 10, Length = 25, Creatures = 5, Rounds = Length / Creatures, HeroLevels = 3;

    public static IEnumerable<Chapter> All => Enumerable.Range(1, Count).Select(number => new Chapter(number));

    public int Material(Stuff stuff) => 100 * Number + (int)stuff;

    /// <summary>
    /// The remainder lets a caller pass any number from 0 up: in chapter 3, creatures 2 and 7 both
    /// give 306.
    /// </summary>
    public int Trophy(int creature) => Material(Stuff.Trophy) + creature % Creatures;
}

/// <summary>The hand-made names and texts. Design/README.md describes them.</summary>
sealed class Design(string folder)
{
    public List<Hero> Heroes { get; } = Csv.Read(Path.Combine(folder, "heroes.csv"), row =>
        new Hero(row["ID"].ToString(), Name(row), Enum.Parse<Build>(row["Build"].Span), row["Description"].ToString()));

    public List<Foe> Foes { get; } = Csv.ReadAll(Path.Combine(folder, "Enemies"), row =>
        new Foe(row["ID"].Parse<int>(), Name(row), Enum.Parse<Build>(row["Build"].Span)));

    public List<Piece> Pieces { get; } = Csv.Read(Path.Combine(folder, "equipment.csv"), row => new Piece(
        row["ID"].Parse<int>(), Name(row), row["Level"].Parse<int>(), (Slot)row["Slot"].Parse<int>(),
        Enum.Parse<Grade>(row["Grade"].Span)));

    public List<Material> Materials { get; } = Csv.Read(Path.Combine(folder, "materials.csv"), row => new Material(
        row["ID"].Parse<int>(), Name(row), new(row["EnglishDescription"].ToString(), row["ChineseDescription"].ToString())));

    public OrderedDictionary<string, Words> Texts { get; } = ReadTexts(Path.Combine(folder, "Texts"));

    public Words NameOf(Chapter chapter) => Texts[$"chapter{chapter.Number}"];

    /// <summary>
    /// Finds a foe by its place in the list, not by its ID, so the enemy tables must hold the foes
    /// in ID order without gaps when read by file name. Chapter 2, position 1 is index 25.
    /// </summary>
    public Foe FoeAt(Chapter chapter, int position) => Foes[(chapter.Number - 1) * Chapter.Length + position - 1];

    static Words Name(SepReader.Row row) => new(row["English"].ToString(), row["Chinese"].ToString());

    static OrderedDictionary<string, Words> ReadTexts(string folder)
    {
        var texts = new OrderedDictionary<string, Words>();
        foreach (var (id, words) in Csv.ReadAll(folder, row => (row["ID"].ToString(), Name(row))))
        {
            // IDs must be unique across all the files of the folder, not just within one.
            if (!texts.TryAdd(id, words))
                throw new ContentException($"Design/Texts: the text '{id}' is there twice");
        }
        return texts;
    }
}
