namespace Brackenhold.Game;

/// <summary>Shows a fighter's floating texts one after another, so that they do not cover each other.</summary>
public sealed class TextEffectManager : Component
{
    /// <summary>A word when it has an effect, and else a number.</summary>
    public readonly record struct TextEffectInfo(int damage = -1, bool crit = false, string? effect = null)
    {
        public TextEffectInfo() : this(damage: -1) { }
    }

    const float SecondsBetween = 0.25f;

    readonly Queue<TextEffectInfo> textinfoqueue = [];
    bool loop;
    float cd;

    /// <summary>Damage is negative, a heal positive.</summary>
    public void ShowDamageText(int damage, bool crit) => Enqueue(new(damage, crit));

    public void ShowMissText(string effect) => Enqueue(new(effect: effect));

    public void ShowEffect(TextEffectInfo info)
    {
        if (PreLoadManager.GetPreLoad<Template>(PreLoadConst.TemplateGroup, "DamageText.prefab") is not { } template)
            return;
        var text = template.Instantiate(Transform).Require<DamageText>();
        text.Transform.LocalPosition += new Vector3(EngineRandom.Range(-60, 60), EngineRandom.Range(-40, 0), 0);
        if (info.effect is { } word)
            text.SetEffect(word);
        else
            text.SetDamage(info.damage, info.crit);
    }

    protected override void OnFrame()
    {
        if (cd > 0)
        {
            cd -= Clock.Delta;
        }
        else if (loop && textinfoqueue.TryDequeue(out var info))
        {
            ShowEffect(info);
            cd = SecondsBetween;
        }
    }

    void Enqueue(TextEffectInfo info)
    {
        textinfoqueue.Enqueue(info);
        loop = true;
    }
}
