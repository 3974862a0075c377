/*
 * Starts a sequence that finds the emitter on the same object once, then alternates waiting and
 * emitting, so its first burst follows one interval; with no emitter it ends at once.
 */
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Desktop.Showcase;

/// <summary>Throws a fresh burst of sparks every few seconds.</summary>
public sealed class ShowcaseBurst : ScriptComponent
{
    public float interval = 2.5f;
    public int count = 160;

    protected override void Start() => StartSequence(Bursts());

    private IEnumerator<Wait?> Bursts()
    {
        var emitter = GetComponent<ParticleEmitter>();
        while (emitter is not null)
        {
            yield return Wait.Seconds(interval);
            emitter.Emit(count);
        }
    }
}
