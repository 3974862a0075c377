using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Timing;

/// <summary>The scene's list of running sequences, stepped once per frame after Update.</summary>
internal sealed class SequenceRunner(Scene.Scene scene)
{
    private readonly List<TimedSequence> running = new();
    private readonly Scene.Scene scene = scene;

    public int Count => running.Count;

    public void Add(TimedSequence s) => running.Add(s);

    public void Step()
    {
        // Sequences started during this pass run their first step already; they are due next frame.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var s = running[i];
            if (s.IsRunning && s.IsDue()) s.Advance();
        }

        running.RemoveAll(static s => !s.IsRunning);
    }

    public void StopOwnedBy(Component c)
    {
        foreach (var s in running)
        {
            if (ReferenceEquals(s.Owner, c)) s.Stop();
        }
    }

    public void StopOwnedBy(SceneObject o)
    {
        foreach (var s in running)
        {
            if (ReferenceEquals(s.Owner.SceneObject, o)) s.Stop();
        }
    }

    public void StopAll()
    {
        foreach (var s in running) s.Stop();
        running.Clear();
    }

    public override string ToString() => $"{scene.Name}: {running.Count} sequences";
}
