namespace DeadlockDrive.Platform.Scripting;

/// <summary>A line the parser refused: its number and what is wrong with it.</summary>
public sealed class ScriptParseException(int line, string problem) : Exception($"line {line}: {problem}")
{
    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
