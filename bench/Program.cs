using System.Globalization;
using System.Reflection;
using DeadlockDrive.Bench;

// Headless whole-frame benchmarks: `dotnet run -c Release --project bench -- <name>` (or `all`, or nothing
// for the list). Each benchmark is an IBenchmark class in this project; results go to bench/results/.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();

if (args.Length == 0)
{
    Console.WriteLine("Benchmarks (run with a name, or 'all'):");
    foreach (var b in benchmarks) Console.WriteLine($"  {b.Name,-16} {b.Description}");
    return 0;
}

var chosen = args[0] == "all" ? benchmarks : benchmarks.Where(b => args.Contains(b.Name)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark named '{string.Join(", ", args)}'. Run without arguments for the list.");
    return 1;
}

foreach (var b in chosen)
{
    var report = new BenchReport(b.Name);
    report.Line($"== {b.Name}: {b.Description}");
    b.Run(report);
    Console.WriteLine($"-> {report.Save()}");
}

return 0;
