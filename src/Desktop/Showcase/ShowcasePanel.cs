namespace DeadlockDrive.Desktop.Showcase;

/// <summary>The showcase's interface: one of every widget type.</summary>
public static class ShowcasePanel
{
    public static void Build()
    {
    }
}
