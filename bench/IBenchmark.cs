namespace DeadlockDrive.Bench;

/// <summary>
/// A named whole-frame benchmark. Add a class implementing this anywhere in bench/; Program finds it by
/// name (`dotnet run -c Release --project bench -- name`). Write figures with <see cref="BenchReport"/>.
/// </summary>
public interface IBenchmark
{
    /// <summary>The command-line name, lower case (also the results file: bench/results/name.txt).</summary>
    string Name { get; }

    string Description { get; }

    void Run(BenchReport report);
}
