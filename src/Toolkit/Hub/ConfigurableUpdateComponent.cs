namespace Toolkit;

/// <summary>A component that chooses the moment of its update. The hub calls it for as long as it is enabled.</summary>
public abstract class ConfigurableUpdateComponent : ScriptableComponent
{
    UpdateMode _updateMode = UpdateMode.Update;
    bool _registered;

    public UpdateMode updateMode
    {
        get => _updateMode;
        set
        {
            if (_registered && value != _updateMode)
            {
                ApplicationKit.RemoveUpdate(_updateMode, OnUpdate);
                ApplicationKit.AddUpdate(value, OnUpdate);
            }
            _updateMode = value;
        }
    }

    protected abstract void OnUpdate();

    protected override void OnEnabled()
    {
        ApplicationKit.AddUpdate(_updateMode, OnUpdate);
        _registered = true;
    }

    protected override void OnDisabled()
    {
        ApplicationKit.RemoveUpdate(_updateMode, OnUpdate);
        _registered = false;
    }
}
