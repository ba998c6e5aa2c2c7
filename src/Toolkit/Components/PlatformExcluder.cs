/*
 * On awaking, the component has Contains turn the running platform into a mask bit and test it
 * against the set given at initialization; a match destroys the whole scene object. An unset mask
 * is None and matches nothing.
 */
namespace Toolkit;

/// <summary>A set of platforms.</summary>
[System.Flags]
public enum PlatformMask
{
    None = 0,
    /// <summary>
    /// Windows maps to WindowsPlayer (2), so a mask of WindowsEditor (1) alone does not match it.
    /// </summary>
    WindowsEditor = 1 << 0, WindowsPlayer = 1 << 1,
    OSXEditor = 1 << 2, OSXPlayer = 1 << 3,
    LinuxEditor = 1 << 4, LinuxPlayer = 1 << 5,
    Android = 1 << 6, IPhonePlayer = 1 << 7,
    PS4 = 1 << 8, XboxOne = 1 << 9, Switch = 1 << 10,
    WebGLPlayer = 1 << 11,
    WSAPlayerX86 = 1 << 12, WSAPlayerX64 = 1 << 13, WSAPlayerARM = 1 << 14,
    tvOS = 1 << 15, Lumin = 1 << 16,
}

/// <summary>Destroys its object when it awakes on one of the chosen platforms.</summary>
public class PlatformExcluder : ScriptableComponent
{
    readonly PlatformMask _excludedPlatforms;

    public PlatformMask excludedPlatforms { init => _excludedPlatforms = value; }

    protected override void OnAwake()
    {
        if (_excludedPlatforms.Contains(App.Device.Platform))
            SceneObject.Destroy();
    }
}
