namespace Brackenhold.Desktop;

/// <summary>Plays a run's frames until the game ends. A failure that escapes a frame ends it as a quit does.</summary>
public static class GameLoop
{
    /// <returns>What the program exits with, and what the player is to be told once the window has closed.</returns>
    public static (int ExitCode, string? Message) Run(Runtime runtime, Action waitForNextFrame)
    {
        try
        {
            while (!runtime.HasQuit)
            {
                runtime.Frame();
                waitForNextFrame();
            }
            return (runtime.ExitCode, WithLostChanges(runtime, runtime.ExitMessage, log: null));
        }
        catch (Exception error)
        {
            return (1, End(runtime, error));
        }
    }

    /// <summary>
    /// The failure is noted before the quit hooks close the run log, and what the player is to be told is handed to the run
    /// before the quit, which adds to it any change that it still could not write. The quit hooks then write what is still
    /// pending, and the data folder is let go of, so that the game can be started again as soon as the player has read why
    /// it closed. Whatever else fails on the way is logged and ends none of this.
    /// </summary>
    static string End(Runtime runtime, Exception error)
    {
        var log = Core.Log.WriteFailure(error);
        // A device lost in the same frame is the likelier cause, and its message says so.
        var cause = runtime.ExitMessage
            ?? $"{runtime.Launch.ProductName} hit an error and has to close. Your progress is saved: start the game again.";
        runtime.Fail(log is null ? cause : $"{cause} What happened is written in {log}");
        try
        {
            runtime.Quit();
        }
        catch (Exception second)
        {
            EngineLog.Exception(second);
        }
        var told = WithLostChanges(runtime, runtime.ExitMessage, log);
        try
        {
            runtime.Dispose();
        }
        catch (Exception third)
        {
            // The engine's log has let go of its hooks by now.
            Console.Error.WriteLine(third);
        }
        return told!;
    }

    /// <summary>
    /// The changes that the quit could not write are written down after the run log has closed: in the failure's file where
    /// there is one, else in a file of their own, which the player is pointed to.
    /// </summary>
    static string? WithLostChanges(Runtime runtime, string? told, string? log)
    {
        if (runtime.LostChanges is not [_, ..] lost)
            return told;
        var file = Core.Log.WriteAfterTheRun(lost, log);
        return file is null || file == log ? told : $"{told} What could not be saved is written in {file}";
    }
}
