namespace Brackenhold.Game;

/// <summary>The data hub: the way to every sheet, record and preference. A member throws until it has been made.</summary>
public sealed class CardDataManager
{
    static CardDataManager? _instance;

    static CardDataManager() => StaticState.OnReset(() => _instance = null);

    public static CardDataManager instance => _instance ??= new();

    /// <summary>Whether <see cref="Init"/> has run to its end.</summary>
    public bool IsReady { get; private set; }

    public UserDataRepository UserDataRepository { get => Made(field); private set; }
    public ItemRepository ItemRepository { get => Made(field); private set; }
    public HeroRepository HeroRepository { get => Made(field); private set; }
    public EnemyRepository EnemyRepository { get => Made(field); private set; }
    public PlayerData playerdata { get => Made(field); private set; }
    public LevelRepository levelRepository { get => Made(field); private set; }
    public SqlLevelDataRepository SqlLevelDataRepository { get => Made(field); private set; }
    public EquipRepository equipRepository { get => Made(field); private set; }
    public MaterialRepository materialRepository { get => Made(field); private set; }
    public SqlEquipDataRepository sqlEquipDataRepository { get => Made(field); private set; }
    public SqlHeroDataRepository sqlHeroDataRepository { get => Made(field); private set; }
    public SqlMaterialDataRepository sqlMaterialDataRepository { get => Made(field); private set; }
    public ServerDataRepository serverDataRepository { get => Made(field); private set; }
    public SqlGameRepository sqlGameRepository { get => Made(field); private set; }

    /// <summary>Needs the sheets preloaded and the texts loaded. Each step may use those before it.</summary>
    /// <exception cref="StartupException">A sheet or a save file cannot be used.</exception>
    public void Init()
    {
        (UserDataRepository = new()).Init();
        (ItemRepository = new()).Init();
        (HeroRepository = new()).Init();
        (EnemyRepository = new()).Init();
        (playerdata = new()).Init();
        (levelRepository = new()).Init();
        (SqlLevelDataRepository = new()).Init();
        (equipRepository = new()).Init();
        (materialRepository = new()).Init();
        (sqlEquipDataRepository = new()).Init();
        (sqlHeroDataRepository = new()).Init();
        (sqlMaterialDataRepository = new()).Init();
        (serverDataRepository = new()).Init();
        (sqlGameRepository = new()).Init();
        IsReady = true;
    }

    static T Made<T>(T? member) where T : class =>
        member ?? throw new InvalidOperationException($"The data hub has no {typeof(T).Name} yet.");
}
