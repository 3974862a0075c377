using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Platform.Animation;

/// <summary>
/// Plays named procedural clips on the children of its object. <see cref="Play"/> switches at once;
/// <see cref="CrossFade"/> blends the poses over a fade time. Clips advance by game time in the frame's
/// update phase; a non-looping clip stops at its end and leaves its last pose in place.
/// </summary>
public sealed class Animation : Component
{
    public const float DefaultFadeLength = 0.3f;

    /// <summary>Play <see cref="clip"/> when the player starts.</summary>
    public bool playAutomatically = true;

    /// <summary>The default clip (added to the player at start if it is not there yet).</summary>
    public AnimationClip? clip;

    private readonly List<AnimationState> states = new();
    private readonly Dictionary<string, AnimationState> byName = new(StringComparer.Ordinal);

    // Blending scratch: the descendants posed and, per pose being blended, their local values.
    private readonly List<Transform> posed = new();
    private Vector3[] blendPos = [];
    private Quaternion[] blendRot = [];
    private Vector3[] samplePos = [];
    private Quaternion[] sampleRot = [];
    private int posedVersion = -1;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>True while any clip plays.</summary>
    public bool isPlaying
    {
        get
        {
            foreach (var s in states)
            {
                if (s.IsPlaying) return true;
            }

            return false;
        }
    }

    /// <summary>The state of a clip by name, or null if this player has no such clip.</summary>
    public AnimationState? this[string name] => byName.GetValueOrDefault(name);

    /// <summary>Adds a clip (a clip of the same name is replaced).</summary>
    public void AddClip(AnimationClip newClip)
    {
        ArgumentNullException.ThrowIfNull(newClip);
        if (byName.TryGetValue(newClip.Name, out var old)) states.Remove(old);
        var state = new AnimationState(newClip);
        states.Add(state);
        byName[newClip.Name] = state;
    }

    public bool HasClip(string name) => byName.ContainsKey(name);

    /// <summary>The clip's own length in seconds (not divided by its speed); 0 if there is no such clip.</summary>
    public float GetClipLength(string name) => byName.TryGetValue(name, out var s) ? s.Length : 0f;

    /// <summary>Playing or fading out.</summary>
    public bool IsPlaying(string name) => byName.TryGetValue(name, out var s) && s.IsPlaying;

    /// <summary>
    /// Plays the clip alone, at once, from its start — unless it is already playing alone, in which case it
    /// simply goes on. False if there is no such clip.
    /// </summary>
    public bool Play(string name)
    {
        if (!byName.TryGetValue(name, out var target)) return false;
        bool alreadyAlone = target.IsPlaying && target.Weight >= 1f && target.TargetWeight >= 1f;
        foreach (var s in states)
        {
            if (s != target) StopState(s);
        }

        if (!alreadyAlone)
        {
            target.time = 0f;
            target.IsPlaying = true;
        }

        target.Weight = 1f;
        target.TargetWeight = 1f;
        target.FadeRate = 0f;
        return true;
    }

    public bool Play() => clip is not null && Play(clip.Name);

    /// <summary>
    /// Fades the clip in and every other clip out over <paramref name="fadeLength"/> seconds. A clip already
    /// playing is not restarted (if it was fading out it fades back in from where it is).
    /// </summary>
    public void CrossFade(string name, float fadeLength = DefaultFadeLength)
    {
        if (!byName.TryGetValue(name, out var target)) return;
        if (fadeLength <= 0f)
        {
            Play(name);
            return;
        }

        if (!target.IsPlaying)
        {
            target.time = 0f;
            target.Weight = 0f;
            target.IsPlaying = true;
        }

        float rate = 1f / fadeLength;
        target.TargetWeight = 1f;
        target.FadeRate = rate;
        bool anyOther = false;
        foreach (var s in states)
        {
            if (s == target || !s.IsPlaying) continue;
            s.TargetWeight = 0f;
            s.FadeRate = rate;
            anyOther = true;
        }

        // Nothing to fade from: the clip shows fully at once.
        if (!anyOther) target.Weight = 1f;
    }

    /// <summary>Stops every clip; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var s in states) StopState(s);
    }

    public void Stop(string name)
    {
        if (byName.TryGetValue(name, out var s)) StopState(s);
    }

    /// <summary>Poses the children now for the current times, without advancing them.</summary>
    public void Sample() => ApplyPose();

    protected override void Start()
    {
        if (clip is null) return;
        if (!byName.ContainsKey(clip.Name)) AddClip(clip);
        if (playAutomatically && !isPlaying) Play(clip.Name);
    }

    protected override void Update() => Advance(Time.DeltaTime);

    /// <summary>Moves every playing clip and fade on by <paramref name="dt"/> seconds and poses the children.</summary>
    internal void Advance(float dt)
    {
        bool any = false;
        foreach (var s in states)
        {
            if (!s.IsPlaying) continue;
            s.time += dt * s.speed;
            if (s.Weight != s.TargetWeight)
            {
                float step = s.FadeRate * dt;
                s.Weight = s.TargetWeight > s.Weight ? MathF.Min(s.TargetWeight, s.Weight + step) : MathF.Max(s.TargetWeight, s.Weight - step);
            }

            any = true;
        }

        if (!any) return;
        ApplyPose();

        // Ends are applied after the pose, so a finished clip leaves its last frame in place.
        foreach (var s in states)
        {
            if (!s.IsPlaying) continue;
            bool ended = !s.Clip.Loop && (s.speed >= 0f ? s.time >= s.Length : s.time <= 0f);
            bool fadedOut = s.TargetWeight <= 0f && s.Weight <= 0f;
            if (ended || fadedOut) StopState(s);
        }
    }

    private static void StopState(AnimationState s)
    {
        s.IsPlaying = false;
        s.Weight = 0f;
        s.TargetWeight = 0f;
        s.FadeRate = 0f;
    }

    private void ApplyPose()
    {
        AnimationState? only = null;
        int contributing = 0;
        foreach (var s in states)
        {
            if (!s.IsPlaying || s.Weight <= 0f) continue;
            only = s;
            contributing++;
        }

        if (contributing == 0) return;
        if (contributing == 1)
        {
            only!.Clip.Pose(Transform, only.SampleTime);
            return;
        }

        // Several clips: pose with each in turn, keep each result, and blend them by weight.
        RefreshPosed();
        float total = 0f;
        foreach (var s in states)
        {
            if (!s.IsPlaying || s.Weight <= 0f) continue;
            s.Clip.Pose(Transform, s.SampleTime);
            total += s.Weight;
            float k = s.Weight / total;
            for (int i = 0; i < posed.Count; i++)
            {
                var t = posed[i];
                if (total == s.Weight)
                {
                    blendPos[i] = t.LocalPosition;
                    blendRot[i] = t.LocalRotation;
                }
                else
                {
                    blendPos[i] = Vector3.Lerp(blendPos[i], t.LocalPosition, k);
                    blendRot[i] = Quaternion.Slerp(blendRot[i], t.LocalRotation, k);
                }

                // Each clip starts from the same pose, not from what the previous clip left.
                t.LocalPosition = samplePos[i];
                t.LocalRotation = sampleRot[i];
            }
        }

        for (int i = 0; i < posed.Count; i++)
        {
            var t = posed[i];
            if (t.LocalPosition != blendPos[i]) t.LocalPosition = blendPos[i];
            if (t.LocalRotation != blendRot[i]) t.LocalRotation = blendRot[i];
        }
    }

    /// <summary>Collects the descendants and the pose they had before this frame's clips ran.</summary>
    private void RefreshPosed()
    {
        int version = CountDescendants(Transform);
        if (version != posedVersion)
        {
            posed.Clear();
            CollectDescendants(Transform);
            posedVersion = version;
            if (blendPos.Length < posed.Count)
            {
                int n = posed.Count;
                blendPos = new Vector3[n];
                blendRot = new Quaternion[n];
                samplePos = new Vector3[n];
                sampleRot = new Quaternion[n];
            }
        }

        for (int i = 0; i < posed.Count; i++)
        {
            samplePos[i] = posed[i].LocalPosition;
            sampleRot[i] = posed[i].LocalRotation;
        }
    }

    private void CollectDescendants(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            posed.Add(c);
            CollectDescendants(c);
        }
    }

    private static int CountDescendants(Transform t)
    {
        int n = 0;
        for (int i = 0; i < t.ChildCount; i++) n += 1 + CountDescendants(t.GetChild(i));
        return n;
    }
}
