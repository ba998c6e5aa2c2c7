/*
 * Builds a list row that stands for one level and starts that level when tapped. The constructor
 * places empty labels and both badges, and SetLevelId then stores the level, fills the labels and
 * shows one badge. Until SetLevelId has run, a tap does nothing.
 */
namespace Brackenhold.Game;

/// <summary>One level's row in the level list, shown by the boss of its first cell.</summary>
public sealed class SelectEnemyItem : Component
{
    readonly Label LvText, NameText, position;
    readonly Image enemySprite;
    readonly SceneObject won, unbeaten;

    public SelectEnemyItem(SceneObject root)
    {
        root.Sized(226, 56).Add(new Image { Sprite = Theme.Art(Skin.Card.Art), Slices = Skin.Card.Slices });
        root.Tappable(Click);
        enemySprite = root.Panel(Skin.Well).Place(2, 2, 58, 52).Picture();
        NameText = root.Text().Place(67, 12, 120, Theme.Line);
        LvText = root.Text(color: Theme.Gold).Place(67, 29, 50, Theme.Line);
        position = root.Text(Align.Right, Theme.Muted).Pin(Align.TopRight, -7, 12, 34, Theme.Line);
        won = Badge("Cleared", "icon_check", Theme.Good);
        unbeaten = Badge("Unbeaten", "icon_skull", Theme.Bad);

        SceneObject Badge(string key, string icon, Color color)
        {
            var badge = root.AddChild(key).Pin(Align.TopRight, -7, 29, 100, Theme.Line);
            badge.Word(key, Align.Right, color).Stretch(right: 15);
            badge.Picture(icon, Align.Right);
            return badge;
        }
    }

    public LevelNormal_Data? levelNormal_Data { get; private set; }

    public void SetLevelId(LevelNormal_Data row)
    {
        levelNormal_Data = row;
        LvText.Text = $"Lv.{row.enemyLv}";
        position.Text = $"{row.chapter}-{row.chapterLevel}";
        // A level without a pass record gives null, and null > 0 is false, so it counts as
        // unbeaten just like one with 0 wins.
        won.SetActive(Player.Passes.GetValueOrDefault(row.ID)?.WinTimes > 0);
        unbeaten.SetActive(!won.IsActive);

        // The level needs at least one cell, and that cell at least one boss: the index and First
        // both throw on an empty collection. The key found is the boss's ID in the enemy table.
        var boss = Player.Hub.levelRepository.levelCells[row.CellIds[0]].Boss.ToStr_IntDictionary().Keys.First();
        var enemy = Player.Hub.EnemyRepository.enemyTable[boss];
        NameText.Text = enemy.GetName();
        enemySprite.ShowSprite(enemy.sprite, nativeSize: true);
    }

    public void Click()
    {
        if (levelNormal_Data is not { } level)
            return;
        // The list closes before the battle scene is loaded. The level is already held in a local,
        // so the start does not depend on this row any more.
        UIManager.CloseUIWindow<NormalEnemySelectWindow>();
        NormalEnemySelectWindow.Fight(level);
    }
}
