namespace Brackenhold.Core;

/// <summary>Base of what the <see cref="GlobalLogicManager"/> keeps.</summary>
public class IApplicationGlobalLogic
{
    public virtual void Init() { }

    public virtual void Update() { }
}
