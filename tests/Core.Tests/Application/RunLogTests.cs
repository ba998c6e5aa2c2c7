/*
 * Tests the run log, from the entries EngineLog takes to the file LogOutPutThread writes and the
 * console's list. Each test builds its own AppRig, since launch mode, device name and data folder
 * are settled at start-up. Quit ends the writing, so the entries are read back after it.
 */
using System.Text.RegularExpressions;

namespace Brackenhold.Core.Tests;

public sealed class RunLogTests
{
    [Fact]
    public void EntriesFromAnyThreadAreWrittenWholeUntilTheQuit()
    {
        using var rig = new AppRig();
        EngineLog.Warning("careful");
        Parallel.For(0, 200, i => EngineLog.Error($"fault {i}"));
        rig.Runtime.Quit();
        EngineLog.Info("too late");

        var text = LogOutPutThread.LoadLogContent(Assert.Single(LogOutPutThread.GetLogFileNameList()));
        // A fault entry is a rule of 117 dashes, time and message, the stack trace and a second
        // rule. Each whole one shrinks to E, so torn or mixed entries would leave text that breaks
        // the row of 200.
        var rest = Regex.Replace(text, @"-{117}\n[^\t\n]+\tfault \d+\n\n(?: +at .*\n)+\n-{117}\n", "E");
        Assert.Matches(@"\A[^\t\n]+\tcareful\nE{200}\z", rest);
    }

    [Fact]
    public void TheDeviceNameCannotLeadTheFileOutOfItsFolder()
    {
        using var rig = new AppRig(device: @"/../..\x:y");
        Assert.StartsWith("Brackenhold_Android__.._.._x_y_", Assert.Single(LogOutPutThread.GetLogFileNameList()));
        // Date and time parts are not padded: month 3 and day 5 give 35.
        Assert.Equal("Game_Android_desk_202635#7_8_9", LogOutPutThread.FileName("Game", "desk", new(2026, 3, 5, 7, 8, 9)));
    }

    [Fact]
    public void WithoutAFileTheConsoleStillWorks()
    {
        // A file named like the log folder keeps that folder from being created.
        using var rig = new AppRig(data: folder => File.WriteAllText(folder["Log"], "in the folder's way"));
        EngineLog.Info("hello");
        Assert.StartsWith("LogOutPutThread Init Exception:", GUIConsole.entries[0].message);
        Assert.Equal("hello", GUIConsole.entries[1].message);
    }

    [Fact]
    public void AReleaseHasNoLogAndNoConsole()
    {
        using var rig = new AppRig(AppMode.Release);
        EngineLog.Error("unheard");
        rig.Press(Key.F12);
        Assert.Empty(rig.Log);
        Assert.False(GUIConsole.showGUI || Directory.Exists(rig.Data["Log"]));
        Assert.All<Delegate?>(
            [
                ApplicationManager.s_OnApplicationUpdate, ApplicationManager.s_OnApplicationLateUpdate,
                ApplicationManager.s_OnApplicationFixedUpdate, ApplicationManager.s_OnApplicationOnGUI,
                ApplicationManager.s_OnApplicationOnDrawGizmos, ApplicationManager.s_OnApplicationPause,
                ApplicationManager.s_OnApplicationFocus, ApplicationManager.s_OnApplicationQuit,
            ],
            Assert.Null);
    }
}
