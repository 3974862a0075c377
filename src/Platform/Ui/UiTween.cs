using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Moves a window between its hidden state (<see cref="Factor"/> 0, the "from" values) and its shown state
/// (1, the "to" values): position, alpha and scale, each only if its flag is set.
/// <see cref="PlayForward"/> shows, <see cref="PlayReverse"/> hides, each from wherever the tween stands,
/// so a window stopped half-way goes back from half-way in half the time. The from-state is applied when the
/// tween starts. Runs on game time unless <see cref="ignoreTimeScale"/>.
/// </summary>
public sealed class UiTween : Component
{
    public bool tweenPosition;

    public Vector3 fromPosition;

    public Vector3 toPosition;

    public bool tweenAlpha;

    public float fromAlpha;

    public float toAlpha = 1f;

    public bool tweenScale;

    public Vector3 fromScale = Vector3.One;

    public Vector3 toScale = Vector3.One;

    /// <summary>Seconds for the whole way.</summary>
    public float duration = 0.25f;

    public UiEasing easing = UiEasing.EaseOut;

    public bool ignoreTimeScale;

    /// <summary>PlayForward activates the object; reaching 0 by PlayReverse deactivates it.</summary>
    public bool deactivateWhenHidden;

    /// <summary>Runs each time a play reaches its end (either direction).</summary>
    public List<Action> onFinished = new();

    private float factor;
    private int direction;
    private bool sampled;

    /// <summary>0 hidden .. 1 shown, before easing.</summary>
    public float Factor => factor;

    public bool IsPlaying => direction != 0;

    /// <summary>+1 after PlayForward, -1 after PlayReverse, 0 before either.</summary>
    public int Direction { get; private set; }

    public void PlayForward() => Play(+1);

    public void PlayReverse() => Play(-1);

    /// <summary>Plays forwards (true) or backwards (false).</summary>
    public void Play(bool forward) => Play(forward ? +1 : -1);

    /// <summary>Jumps to a factor without playing (0 hidden, 1 shown).</summary>
    public void SetFactor(float f)
    {
        factor = Math.Clamp(f, 0f, 1f);
        Sample();
    }

    /// <summary>Stops where it stands.</summary>
    public void Stop() => direction = 0;

    /// <summary>Before the first frame, a tween nobody has played yet shows its from-state.</summary>
    protected override void Start()
    {
        if (!sampled && Direction == 0) Sample();
    }

    protected override void Update()
    {
        if (direction == 0) return;
        float dt = ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Advance(dt);
    }

    /// <summary>Moves the tween on by <paramref name="seconds"/> (the frame's time, or a test's).</summary>
    public void Advance(float seconds)
    {
        if (direction == 0) return;
        float step = duration <= 0f ? 1f : seconds / duration;
        factor = Math.Clamp(factor + direction * step, 0f, 1f);
        Sample();
        bool done = direction > 0 ? factor >= 1f : factor <= 0f;
        if (!done) return;
        int finished = direction;
        direction = 0;
        for (int i = 0; i < onFinished.Count; i++) onFinished[i]();
        // Only if no one turned it round from onFinished.
        if (finished < 0 && direction == 0 && deactivateWhenHidden) SceneObject.SetActive(false);
    }

    private void Play(int dir)
    {
        Direction = dir;
        direction = dir;
        Enabled = true;
        if (dir > 0 && deactivateWhenHidden && !SceneObject.ActiveSelf) SceneObject.SetActive(true);
        // Stand where the tween is now at once, so a window just activated does not flash its built look for a frame.
        Sample();
        // A zero-length or already-there play still finishes (next Update), like any other.
        if (duration <= 0f) Advance(1f);
    }

    private void Sample()
    {
        sampled = true;
        float e = Ease(factor, easing);
        if (tweenPosition) Transform.LocalPosition = Vector3.Lerp(fromPosition, toPosition, e);
        if (tweenScale) Transform.LocalScale = Vector3.Lerp(fromScale, toScale, e);
        if (tweenAlpha) (GetComponent<UiWidget>() ?? SceneObject.AddComponent<UiPanel>()).alpha = fromAlpha + (toAlpha - fromAlpha) * Math.Clamp(e, 0f, 1f);
    }

    public static float Ease(float t, UiEasing easing)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (easing)
        {
            case UiEasing.EaseIn:
                return t * t;
            case UiEasing.EaseOut:
                return 1f - (1f - t) * (1f - t);
            case UiEasing.EaseInOut:
                return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case UiEasing.BackOut:
                const float s = 1.70158f;
                float u = t - 1f;
                return 1f + u * u * ((s + 1f) * u + s);
            default:
                return t;
        }
    }
}
