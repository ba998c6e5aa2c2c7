namespace Brackenhold.Game;

/// <summary>The templates of the two fighters and of what flies up from them. A fighter's root is the point it stands on.</summary>
static class FighterTemplates
{
    public static void BuildHero(SceneObject root)
    {
        var events = root.Add<HeroAnimatorEvent>();
        var look = root.Add(new FighterLook(root, events, facing: 1, "ui_fill_green", HeroPicture));
        look.Follow(root.Add(new HeroCharacter
        {
            _heroEvent = events,
            _HpText = look.HealthText,
            _HpImage = look.HealthBar,
            _characterAnimator = look.Animator,
            textEffectManager = look.Texts,
        }));
    }

    public static void BuildEnemy(SceneObject root)
    {
        var events = root.Add<EnemyAnimatorEvent>();
        var look = root.Add(new FighterLook(root, events, facing: -1, "ui_fill_red"));
        look.Follow(root.Add(new EnemyCharacter
        {
            _EnemyAnimatorEvent = events,
            _enemyImage = look.Figure,
            _HpText = look.HealthText,
            _HpImage = look.HealthBar,
            _characterAnimator = look.Animator,
            textEffectManager = look.Texts,
        }));
    }

    public static void BuildDamageText(SceneObject root) => root.Add(new DamageText
    {
        damageText = root.Text(Align.Center).Large().Pin(Align.Center, 0, 0, 120, 2 * Theme.Line),
        add = Theme.Good,
        reduce = Color.White,
        crit = Color.Hex(0xf99f35),
    });

    /// <summary>A slash is placed in the world rather than under a canvas, so it is a sprite of the world.</summary>
    public static void BuildSlash(SceneObject root) => root.Add(new SpriteRenderer { Sprite = Theme.Art("fx_slash") });

    static string HeroPicture(FighterLook.Stance stance) => stance switch
    {
        FighterLook.Stance.BreathingOut => "hero_idle_1",
        FighterLook.Stance.WindingUp => "hero_attack_0",
        FighterLook.Stance.Striking => "hero_attack_1",
        FighterLook.Stance.Recovering => "hero_attack_2",
        FighterLook.Stance.Fallen => "hero_down",
        _ => "hero_idle_0",
    };
}
