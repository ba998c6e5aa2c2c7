/*
 * Runs the named trials, or all of them without arguments, and prints their figures and verdicts.
 * Two special argument forms instead do a single child's work and exit.
 */
using System.Diagnostics;
using System.Text.Json;
using Brackenhold.Trials;

switch (args)
{
    case [HardKills.Victim, var folder]:
        HardKills.BeVictim(folder);
        return 0;
    case [Trial.Share, var name, var seed]:
        // RunInChildren parses a child's whole standard output as JSON, so nothing else may be
        // printed there.
        Console.WriteLine(JsonSerializer.Serialize(Trial.All.Single(trial => trial.Name == name).Run(int.Parse(seed))));
        return 0;
    case var names when names.Except(Trial.All.Select(trial => trial.Name)).Any():
        Console.Error.WriteLine($"Name any of {string.Join(", ", Trial.All.Select(trial => trial.Name))}, or none to run them all.");
        return 2;
}

var (whole, failures) = (Stopwatch.StartNew(), 0);
foreach (var trial in Trial.All.Where(trial => args is [] || args.Contains(trial.Name)))
{
    var watch = Stopwatch.StartNew();
    // Half the processors, within 1 to 4: one processor gives 1, sixteen give 4.
    var (figures, failed) = trial.RunInChildren(processes: Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
    var verdict = failed == 0 ? "passed" : $"{failed} of {trial.Seeds} seeds FAILED";
    Console.WriteLine($"\n{trial.Name}: {verdict} in {watch.Elapsed.TotalSeconds:0} s");
    foreach (var (what, count) in figures)
        Console.WriteLine($"{count,14:N0}  {what}");
    failures += failed;
}
Console.WriteLine($"\n{(failures == 0 ? "All passed" : "FAILED")} in {whole.Elapsed.TotalSeconds:0} s");
// Any number of failed seeds becomes exit code 1.
return Math.Sign(failures);
