namespace Brackenhold.Game;

/// <summary>How a fighter stands, lunges, flinches and falls, and its health panel. It changes nothing in the battle.</summary>
sealed class FighterLook : Component
{
    public enum Stance { BreathingIn, BreathingOut, WindingUp, Striking, Recovering, Fallen }

    // The attack clip, in seconds; the lunge is in art pixels.
    const float Launch = 0.13f, Strike = 0.22f, Return = 0.33f, End = 0.5f;
    const float Lunge = 52, FlinchSeconds = 0.25f;

    // In whole gauges a second: quick enough to be gone before the result covers a fighter felled by one blow.
    const float TrailSpeed = 4;

    readonly int facing;
    readonly Sprite[]? pictures;
    readonly Canvas layer;
    readonly Image slash, trail;
    readonly Label name;
    BaseCharacter? fighter;
    float advance, sinceHit = float.MaxValue;

    /// <param name="facing">1 for right, -1 for left.</param>
    /// <param name="pictureOf">A picture for each stance. A fighter with only one picture stretches it instead.</param>
    public FighterLook(SceneObject root, AnimatorEvent events, int facing, string healthFill, Func<Stance, string>? pictureOf = null)
    {
        this.facing = facing;
        pictures = pictureOf is null ? null : [.. Enum.GetValues<Stance>().Select(pictureOf).Select(Theme.Art)];

        var panel = root.Panel(Skin.Toast).Pin(Align.Top, -2 * facing, 22, 132, 52);
        name = panel.Text(Align.Center, Theme.Gold).Place(2, 6, 128, Theme.Line);
        var gauge = panel.Panel(Skin.Gauge).Place(7, 21, 118, 10);
        trail = gauge.Wash(Theme.Cream).Stretch(2, 2, 2, 2);
        HealthBar = gauge.Fill(healthFill);
        HealthText = panel.Text(Align.Center).Place(2, 32, 128, Theme.Line);

        var body = root.AddChild("Body");
        layer = body.Add(new Canvas { SortingOrder = 1 });
        body.Shadow();
        Figure = body.Picture();
        (Figure.Transform.Pivot, Figure.Sprite) = (new(0.5f, 0), pictures?[0]);
        Figure.SetNativeSize();

        var above = root.AddChild("Above");
        above.Add(new Canvas { OverrideSorting = true, SortingOrder = 2 });
        slash = above.Picture("fx_slash", y: -36, zoom: Theme.StageZoom);
        Texts = above.AddChild("Texts").Pin(Align.Center, 0, -98, 0, 0).Add<TextEffectManager>();

        var attack = new Clip("attack", End, PoseAttack)
        {
            KeyFrames = [(0, events.BeforeAttack), (Strike, events.Attack), (End, events.AfterAttack)],
        };
        Animator = root.Add(new Animator { Idle = new("idle", 1, PoseIdle) { Loop = true } });
        Animator.Triggers[Const.AttackAnimatorTrigger] = attack;
    }

    public Image Figure { get; }
    public Image HealthBar { get; }
    public Label HealthText { get; }
    public Animator Animator { get; }
    public TextEffectManager Texts { get; }

    bool HasFallen => fighter?._currentHP <= 0;

    public void Follow(BaseCharacter character) => (fighter = character).Hurt += () => sinceHit = 0;

    // Every foe of a level is a boss, and that word would leave no room for its name.
    protected override void OnStart() => name.Text = fighter?.GetBattleData() switch
    {
        EnemyBattleData enemy => enemy.enemyTable_Data.GetName(),
        var block => block?.Name ?? "",
    };

    protected override void OnLateFrame()
    {
        sinceHit += Clock.Delta;
        var flinch = Math.Max(0, 1 - sinceHit / FlinchSeconds);
        var presence = HasFallen && pictures is null ? Maths.Clamp01(1.5f - 3 * sinceHit) : 1;
        layer.Transform.AnchoredPosition = new((advance - 8 * flinch) * facing * Screen.Pixel, 0);
        Figure.Color = Color.Lerp(Color.White, new(1, 0.25f, 0.25f), flinch).Faded(presence);
        (layer.Enabled, slash.Enabled) = (presence > 0, flinch > 0.4f);
        trail.FillAmount = Math.Max(HealthBar.FillAmount, trail.FillAmount - (flinch > 0 ? 0 : TrailSpeed * Clock.Delta));
    }

    void PoseIdle(float time) => Pose(HasFallen ? Stance.Fallen : time < 0.5f ? Stance.BreathingIn : Stance.BreathingOut, 0);

    void PoseAttack(float time)
    {
        var (stance, forward) = time switch
        {
            < Launch => (Stance.WindingUp, -8 * Easing.OutQuad(time / Launch)),
            < Strike => (Stance.WindingUp, float.Lerp(-8, Lunge, Easing.Quad(Maths.InverseLerp(Launch, Strike, time)))),
            < Return => (Stance.Striking, Lunge),
            _ => (Stance.Recovering, Lunge * (1 - Easing.OutQuad(Maths.InverseLerp(Return, End, time)))),
        };
        Pose(stance, forward);
    }

    void Pose(Stance stance, float forward)
    {
        // The attacker passes in front of its target.
        (advance, layer.OverrideSorting) = (forward, forward != 0);
        if (pictures is not null)
            Figure.Sprite = pictures[(int)stance];
        var (wide, tall) = (pictures is null ? stance : Stance.BreathingIn) switch
        {
            Stance.BreathingOut => (1, 0.975f),
            Stance.WindingUp => (0.95f, 1.05f),
            Stance.Striking => (1.1f, 0.93f),
            _ => (1f, 1f),
        };
        Figure.Transform.LocalScale = new Vector3(wide, tall, 1) * Theme.StageZoom;
    }
}
