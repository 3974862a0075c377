namespace DeadlockDrive.Platform.Scene;

/// <summary>A scene being built over several frames. Poll it; it never calls back.</summary>
public sealed class AsyncLoad
{
    internal AsyncLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0..1, never falling; 1 once the scene is built and has taken over.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene is the active one.</summary>
    public bool IsDone { get; internal set; }

    internal Scene? Scene { get; set; }
    internal IEnumerator<float>? Steps { get; set; }
}
