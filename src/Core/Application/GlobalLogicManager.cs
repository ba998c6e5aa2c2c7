namespace RediZidavAvez;

/// <summary>Logic objects that are made by type name, live as long as the application and are updated every frame.</summary>
public static class GlobalLogicManager
{
    static readonly OrderedDictionary<string, IApplicationGlobalLogic> s_GlobalStatus = [];

    // Replaced, never changed, so a logic may add another during the frame's walk.
    static List<IApplicationGlobalLogic> s_logicList = [];

    static GlobalLogicManager() => StaticState.OnReset(() =>
    {
        s_GlobalStatus.Clear();
        s_logicList = [];
    });

    public static void Init() => ApplicationManager.s_OnApplicationUpdate += OnUpdate;

    /// <param name="logicName">The type's full or short name.</param>
    public static void InitLogic(string logicName)
    {
        var type = GameTypes.Find(logicName);
        if (s_GlobalStatus.ContainsKey(logicName) || s_logicList.Exists(known => known.GetType() == type))
            throw new InvalidOperationException($"{logicName} is Inited!");
        if (!typeof(IApplicationGlobalLogic).IsAssignableFrom(type))
            throw new ArgumentException($"There is no global logic ->{logicName}<-", nameof(logicName));

        var logic = (IApplicationGlobalLogic)Activator.CreateInstance(type)!;
        s_GlobalStatus.Add(logicName, logic);
        s_logicList = [.. s_GlobalStatus.Values];
        ErrorGuard.Run(logic.Init);
    }

    public static void OnUpdate()
    {
        foreach (var logic in s_logicList)
            ErrorGuard.Run(static logic => logic.Update(), logic);
    }

    public static T GetLogic<T>() where T : IApplicationGlobalLogic =>
        (T)(s_GlobalStatus.GetValueOrDefault(typeof(T).Name)
            ?? s_logicList.Find(logic => logic.GetType() == typeof(T))
            ?? throw new KeyNotFoundException($"not find {typeof(T).Name}"));
}
