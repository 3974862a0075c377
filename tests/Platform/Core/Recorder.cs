using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

/// <summary>Writes "label.Hook" into a shared journal for every hook the engine calls.</summary>
public class Recorder : ScriptComponent
{
    public List<string> journal = NextJournal ?? new();
    public string label = NextLabel;

    /// <summary>What the next recorder writes into and calls itself (AddComponent wakes it at once).</summary>
    public static List<string>? NextJournal { get; set; }

    public static string NextLabel { get; set; } = "R";

    /// <summary>Runs inside Awake, between "Awake" and "Awake done" (a place to create things).</summary>
    public Action<Recorder>? onAwake;

    public void Note(string what) => journal.Add($"{label}.{what}");

    protected override void Awake()
    {
        Note("Awake");
        if (onAwake is null) return;
        onAwake(this);
        Note("Awake done");
    }

    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
