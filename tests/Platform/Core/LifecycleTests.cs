using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

public class SceneLifecycleTests
{
    private sealed class Recorder : ScriptComponent
    {
        public readonly List<string> Log = new();

        protected override void Awake() => Log.Add("Awake");
        protected override void OnEnable() => Log.Add("OnEnable");
        protected override void Start() => Log.Add("Start");
        protected override void Update() => Log.Add("Update");
        protected override void LateUpdate() => Log.Add("LateUpdate");
        protected override void OnDisable() => Log.Add("OnDisable");
        protected override void OnDestroy() => Log.Add("OnDestroy");
    }

    [Fact]
    public void Hooks_RunInDocumentedOrder_ThroughEnableDisableAndDestroy()
    {
        var host = new HeadlessHost();
        host.CreateEmptyScene();
        var go = new SceneObject("A");
        var r = go.AddComponent<Recorder>();
        host.Step();
        r.Enabled = false;
        r.Enabled = false;
        r.Enabled = true;
        SceneObject.Destroy(go);
        SceneObject.Destroy(go);
        host.Step();

        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            r.Log);
        Assert.True(go.IsDestroyed);
    }
}
