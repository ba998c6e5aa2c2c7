/*
 * Adds an ApplicationManager to a scene object and steps one frame, so a test starts after launch;
 * device and data are prepared earlier, through the base constructor.
 */
namespace Brackenhold.Core.Tests;

/// <summary>A rig with an application manager that has launched.</summary>
sealed class AppRig : Rig
{
    public AppRig(
        AppMode mode = AppMode.Developing, Action<ApplicationStart>? statuses = null, string device = "desk",
        Action<TempFolder>? data = null)
        : base(prepareData: data, prepareHost: host => host.Device = new() { Name = device })
    {
        new SceneObject("Application").Add(new ApplicationManager(statuses) { m_AppMode = mode });
        this.Step();
    }
}
