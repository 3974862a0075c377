using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>Alternates the police car's red and blue halves: a double blink each side, as real bars do.</summary>
public sealed class LightBarFlash : ScriptComponent
{
    public SceneObject? red;
    public SceneObject? blue;

    /// <summary>Seconds of one full red-then-blue cycle.</summary>
    public float period = 0.8f;

    protected override void Update()
    {
        // Four slots per half: on, off, on, off.
        float phase = Time.GameTime / period % 1f;
        bool redHalf = phase < 0.5f;
        bool on = (int)(phase * 8f) % 2 == 0;
        if (red is not null && red.ActiveSelf != (redHalf && on)) red.SetActive(redHalf && on);
        if (blue is not null && blue.ActiveSelf != (!redHalf && on)) blue.SetActive(!redHalf && on);
    }
}
