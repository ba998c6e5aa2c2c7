using System.Diagnostics.CodeAnalysis;

namespace Brackenhold.Playing;

/// <summary>What a trial has counted. The figures of several runs add up.</summary>
public sealed class Figures : SortedDictionary<string, long>
{
    public void Note(string what, long amount = 1) => this[what] = this.GetValueOrDefault(what) + amount;
}

/// <summary>The game broke a promise that a trial holds it to.</summary>
public sealed class TrialFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new TrialFailure(otherwise);
    }

    /// <summary>Runs a case, and names it in whatever goes wrong.</summary>
    public static void During(Func<string> name, Action run)
    {
        try
        {
            run();
        }
        catch (Exception error)
        {
            throw new TrialFailure($"{name()}: {error.Message}", error);
        }
    }
}
