/*
 * Builds the hero sheet in three blocks: the hero on a stand between eight equipment slots, two
 * columns of battle values, and the cost of the next level. The constructor places the parts and
 * fills the lists through which the window logic reaches them, the slots by name and the value
 * columns by index. The last card holds both the cost group and the note for the highest level,
 * and ShowAttributes shows one of the two.
 */
namespace Brackenhold.Game;

public sealed partial class PlayerWindow
{
    /// <summary>
    /// Both the icons placed below and the lines that ShowColumn writes follow this table, so a
    /// stat moved here moves in both. The outer index is the side: 0 is left, 1 is right.
    /// </summary>
    static readonly Stat[][] Columns =
    [
        [Stat.HP, Stat.DEF, Stat.ATK, Stat.HIT, Stat.DODGE],
        [Stat.CRIT, Stat.AHPR, Stat.MHPR, Stat.ABA, Stat.SPD],
    ];

    readonly List<SceneObject> equips = [];
    readonly List<Transform> leftRight = [];
    readonly Label lvText, upLevelCoin, upLevelExp;
    readonly SceneObject upLevelGroup, upLevelButton, highestLevelNote;

    public PlayerWindow(SceneObject root)
    {
        var body = Theme.Window(root, this, "HeroSheet", CloseWindow);
        var stand = body.Panel(Skin.Well).Place(0, 0, Theme.BodyWidth, 186);
        stand.Picture("ui_rays", zoom: 2).Turning().Color = Color.White.Faded(0.5f);
        stand.Picture("fx_shadow", y: 50, zoom: Theme.StageZoom);
        stand.Picture().Pin(Align.Center, 0, 12, 80, 80).SceneObject.Add<ShowCurrentHero>();
        lvText = stand.Text(Align.Center, Theme.Gold).Large().Pin(Align.Top, 0, 14, 90, 28);
        for (var type = 1; type <= 8; type++)
        {
            // Types 1 to 4 run down the left edge and 5 to 8 down the right. Type 6 gives (6 - 1)
            // % 4 = 1, so its top is 5 + 45 = 50.
            var (onTheLeft, top) = (type <= 4, 5 + (type - 1) % 4 * 45);
            // The name is the type number, which OnOpen parses back into the key of the slot, so
            // it has to stay a plain integer.
            var slot = stand.AddChild($"{type}").Place(onTheLeft ? 8 : 196, top, Theme.SlotSize, Theme.SlotSize);
            equips.Add(slot.Add(new EquipOnItem(slot, Theme.Art($"slot_{type}"), onTheLeft)).SceneObject);
        }

        var values = body.Panel(Skin.Card).Place(0, 189, Theme.BodyWidth, 96);
        foreach (var (side, lines) in Columns.Index())
        {
            var (left, texts) = (8 + side * 114, values.AddChild("Values").Stretch());
            leftRight.Add(texts.Transform);
            foreach (var (row, stat) in lines.Index())
            {
                values.Picture($"icon_{stat}", Align.TopLeft, left, 8 + row * 17);
                texts.Text().Place(left + 16, 7 + row * 17, 98, Theme.Line);
            }
        }

        var next = body.Panel(Skin.Card).Place(0, 288, Theme.BodyWidth, 100);
        highestLevelNote = next.Word("HighestLevel", Align.Bottom, Theme.Gold).Stretch(bottom: 12).SceneObject;
        highestLevelNote.Picture("ui_victory", y: -4);
        upLevelGroup = next.AddChild("NextLevel").Stretch();
        upLevelExp = CostLine("Exp", "icon_exp", "ui_fill_blue", y: 4);
        upLevelCoin = CostLine("Coins", "icon_coin", "ui_fill_gold", y: 30);
        upLevelButton = upLevelGroup.Button(Skin.Green, "LevelUp", UpLevel, "icon_levelup").Pin(Align.Bottom, 0, -5, 140, 36);

        Label CostLine(string key, string icon, string fill, int y)
        {
            upLevelGroup.Picture(icon, Align.TopLeft, 8, y + 1);
            upLevelGroup.Word(key).Place(24, y, 60, Theme.Line);
            var gauge = upLevelGroup.Panel(Skin.Gauge).Place(8, y + Theme.Line, 224, 10);
            gauge.Fill(fill);
            // The negative offset lifts the text out of the gauge, onto the line of the word above
            // it. It stays a child of the gauge, which ShowProgress relies on to find the fill.
            return gauge.Text(Align.Right).Place(84, -Theme.Line, 140, Theme.Line);
        }
    }

    static void ShowProgress(Label line, int held, int needed)
    {
        line.Text = $"{held}/{needed}";
        // The cast keeps the fraction: 30 of 120 fills 0.25, where integer division would give 0.
        // A full gauge is decided first, which caps it at 1 and keeps a cost of 0 with nothing
        // held from dividing by zero.
        line.Transform.Parent?.Find("Fill")?.SceneObject.Require<Image>().FillAmount = held >= needed ? 1 : held / (float)needed;
    }
}
