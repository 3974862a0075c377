/*
 * Filters one sample at a time, feeding back its last two outputs, so each voice needs its own
 * instance.
 */
namespace DeadlockDrive.Game.Art.Sounds;

/// <summary>A two-pole band-pass: rings at one frequency (vowels, wood, metal).</summary>
public sealed class Resonator
{
    private readonly float a1;
    private readonly float a2;
    private readonly float gain;
    private float y1;
    private float y2;

    public Resonator(float hz, float bandwidthHz)
    {
        // Any positive bandwidth keeps r below 1, so the ringing decays; a wider band dies sooner.
        float r = MathF.Exp(-MathF.PI * bandwidthHz / Synth.SampleRate);
        a1 = 2f * r * MathF.Cos(MathF.Tau * hz / Synth.SampleRate);
        a2 = -r * r;
        gain = 1f - r;
    }

    public float Step(float x)
    {
        float y = gain * x + a1 * y1 + a2 * y2;
        y2 = y1;
        y1 = y;
        return y;
    }
}
