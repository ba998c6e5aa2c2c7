namespace Brackenhold.Engine;

/// <summary>An event with one argument that is an object of its own, so that a template can hand it to a component.</summary>
public class Signal<T>
{
    public event Action<T>? Raised;

    public void Raise(T argument) => Raised?.Invoke(argument);
}
