namespace Brackenhold.Core;

/// <summary>The start-up status machine: one status of each type, and one of them current.</summary>
public class ApplicationStart
{
    readonly Dictionary<string, BaseStatus> _status = [];

    public BaseStatus? currentBaseStatus { get; private set; }

    public void SetStatus<T>(T status) where T : BaseStatus => _status.Add(KeyOf<T>(), status);

    public T? GetApplicationStatus<T>() where T : BaseStatus => _status.GetValueOrDefault(KeyOf<T>()) as T;

    /// <summary>Returns once the new status has been entered, together with any that it switches to in turn.</summary>
    public void TransTo<T>() where T : BaseStatus
    {
        var next = GetApplicationStatus<T>();
        currentBaseStatus?.Leave();
        currentBaseStatus = next;
        if (next is null)
            throw new InvalidOperationException($"There is no status ->{KeyOf<T>()}<-");
        next.Enter();
    }

    public virtual void OnUpdate() => currentBaseStatus?.OnUpdate();

    static string KeyOf<T>() => typeof(T).FullName ?? typeof(T).Name;
}

/// <summary>One stage of the start-up.</summary>
public class BaseStatus(ApplicationStart startApp)
{
    protected readonly ApplicationStart startApp = startApp;

    public virtual void OnUpdate() { }

    public virtual void Leave() { }

    public virtual void Enter() { }
}
