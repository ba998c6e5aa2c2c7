/*
 * Fills the template registry by name, through builder methods for some templates and through
 * component constructors for the rest. GameStart.Register calls RegisterAll before any scene is
 * registered. LoadResStatus later compares the registered addresses with the address list in both
 * directions, so a template added or removed here without a new list stops the start-up.
 */
namespace Brackenhold.Game;

/// <summary>Every template of the game. The content builder reads this file to write the address list.</summary>
static class Templates
{
    public static void RegisterAll()
    {
        // These names are written out because a builder method fills the root, and the name need
        // not match a component type.
        Template.Register("UIManager", UIManagerObject.Fill);
        Template.Register("ToastWindow", Theme.BuildToast);
        Template.Register("ChildSelected", EMItem.BuildSelectionFrame);
        Template.Register("Hero", FighterTemplates.BuildHero);
        Template.Register("Enemy", FighterTemplates.BuildEnemy);
        Template.Register("DamageText", FighterTemplates.BuildDamageText);

        // From here the name is the type's own, so Chapter registers as "Chapter", and renaming
        // the class renames its template too.
        Register<Chapter>(root => new(root));
        Register<EMItem>(root => new(root));
        Register<SelectEnemyItem>(root => new(root));

        // The constructor runs before its result is added, so a window lays out its root while it
        // is not yet a component of it.
        Register<ActivityWindow>(root => new(root));
        Register<ADRewardCoinWindow>(root => new(root));
        Register<BackWindow>(root => new(root));
        Register<BagWindow>(root => new(root));
        Register<DailyChouJiangWindow>(root => new(root));
        Register<EnhanceOrEnhantWindow>(root => new(root));
        Register<EquipShowWindow>(root => new(root));
        Register<EquipsWindow>(root => new(root));
        Register<GameShopWindow>(root => new(root));
        Register<GiftWindow>(root => new(root));
        Register<MakeEquipWindow>(root => new(root));
        Register<MatShowWindow>(root => new(root));
        Register<MenuTittleWindow>(root => new(root));
        Register<NormalEnemySelectWindow>(root => new(root));
        Register<NormalLevelSelectWindow>(root => new(root));
        Register<NormalWinWindow>(root => new(root));
        Register<NoticeWindow>(root => new(root));
        Register<NoTNetWorkWindow>(root => new(root));
        Register<OtherWindow>(root => new(root));
        Register<PlayerWindow>(root => new(root));
        Register<ReLifeWindow>(root => new(root));
        Register<SettingWindow>(root => new(root));
        Register<ShopWindow>(root => new(root));
    }

    /// <summary>A template named after a component whose constructor lays out the object.</summary>
    static void Register<T>(Func<SceneObject, T> make) where T : Component =>
        Template.Register(typeof(T).Name, root => root.Add(make(root)));
}
