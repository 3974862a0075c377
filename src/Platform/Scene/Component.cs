using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// Anything attached to a <see cref="SceneObject"/>. The engine calls the hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, at creation, or at the object's first activation if it was created inactive
/// (by then every part of its subtree that is switched on counts as active);
/// inside a scene build or a prefab copy, after the whole tree exists and its fields are set.</item>
/// <item><see cref="OnEnable"/> each time the component goes from not live to live (enabled and its object active).</item>
/// <item><see cref="Start"/> once, at the start of the next frame, before its fixed steps (so before any
/// <see cref="FixedUpdate"/> or physics report); a component created during the fixed steps starts after them,
/// before <see cref="Update"/>.</item>
/// <item>Each frame: fixed steps (<see cref="FixedUpdate"/>, physics, trigger/collision reports), <see cref="Update"/>,
/// sequences, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> on the change from live to not live; <see cref="OnDestroy"/> when removed.</item>
/// </list>
/// Trigger and collision reports reach a component whatever its enabled flag.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SceneObject.RefreshLive(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && SceneObject.ActiveInHierarchy && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal ComponentHooks Hooks { get; set; }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>The application was paused or resumed (phones); desktop builds send it when the window loses focus.</summary>
    protected virtual void OnApplicationPause(bool paused) { }


    // The loop calls the hooks through these, so overrides stay protected.
    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDestroy() => OnDestroy();
    internal void InvokeOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void InvokeOnTriggerStay(Collider other) => OnTriggerStay(other);
    internal void InvokeOnTriggerExit(Collider other) => OnTriggerExit(other);
    internal void InvokeOnCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void InvokeOnApplicationPause(bool paused) => OnApplicationPause(paused);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Starts a sequence owned by this component (its first step runs at once).</summary>
    public TimedSequence StartSequence(IEnumerator<Wait?> routine) => TimedSequence.Start(this, routine);

    public void StopSequence(TimedSequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => SceneObject.Scene?.Sequences.StopOwnedBy(this);

    public static SceneObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        prefab.Instantiate(position, rotation, parent);

    public static void Destroy(SceneObject? obj, float delaySeconds = 0f) => SceneObject.Destroy(obj, delaySeconds);

    public static void Destroy(Component? component) => SceneObject.Destroy(component);
}
