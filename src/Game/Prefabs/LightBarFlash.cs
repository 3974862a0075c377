using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>Alternates the police car's red and blue halves, each with a double blink, as real bars do.</summary>
public sealed class LightBarFlash : ScriptComponent
{
    public SceneObject? red;
    public SceneObject? blue;

    /// <summary>Seconds of one full red-then-blue cycle.</summary>
    public float period = 0.8f;

    protected override void Update()
    {
        // Each half holds most of its turn with one short break in it, so the bar always reads as lit.
        float phase = Time.GameTime / period % 1f;
        bool redHalf = phase < 0.5f;
        float local = (phase % 0.5f) * 2f;
        bool on = local < 0.42f || local > 0.55f && local < 0.92f;
        if (red is not null && red.ActiveSelf != (redHalf && on)) red.SetActive(redHalf && on);
        if (blue is not null && blue.ActiveSelf != (!redHalf && on)) blue.SetActive(!redHalf && on);
    }
}
