/*
 * Echoes each line to the console and buffers it until Save writes the lot, under a header
 * describing the run, to bench/results. Stats goes through Line, so figures and free text keep
 * their order. Save replaces an existing file of the same name.
 */
using System.Globalization;
using System.Text;

namespace DeadlockDrive.Bench;

/// <summary>Collects a benchmark's lines, prints them, and writes them to bench/results/name.txt.</summary>
public sealed class BenchReport
{
    private readonly StringBuilder text = new();

    public BenchReport(string name) => Name = name;

    public string Name { get; }

    public void Line(string line)
    {
        Console.WriteLine(line);
        text.AppendLine(line);
    }

    public void Stats(string label, FrameStats stats) => Line($"{label}: {stats}");

    internal string Save()
    {
        var folder = Path.Combine(RepositoryRoot(), "bench", "results");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, Name + ".txt");
        var header = string.Create(CultureInfo.InvariantCulture,
            $"# {Name} — {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} logical cores, .NET {Environment.Version}{LoadNote()}\n");
        File.WriteAllText(path, header + text);
        return path;
    }

    // Other work on the machine shows in the tails (p99, max): say how busy it was.
    private static string LoadNote()
    {
        // /proc/loadavg is a Linux file; where it is missing the read throws a kind of IOException
        // and the header goes without the note.
        try
        {
            var parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return $", load average {parts[0]} (1 min) at the end of the run";
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static string RepositoryRoot()
    {
        // Climbs from the binaries' folder to the first parent holding the solution file; if none
        // does, the current directory serves as root.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "DeadlockDrive.slnx"))) return dir.FullName;
        }

        return Directory.GetCurrentDirectory();
    }
}
