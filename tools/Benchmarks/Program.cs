using Brackenhold.Benchmarks;

// Without arguments: measures everything and prints the table. With them, it is one of the child processes that it starts.
switch (args)
{
    case []: return Report.Run();
    case [nameof(BareWindow), var startedAt]: BareWindow.Measure(long.Parse(startedAt)); break;
    case [nameof(Launching), var startedAt]: return Launching.Measure(long.Parse(startedAt));
    case [nameof(Frames), _]: Frames.Measure(); break;
    case [nameof(Frames.PlayFirstTime), _]: Frames.PlayFirstTime(); break;
    default:
        Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Benchmarks");
        return 2;
}
return 0;
