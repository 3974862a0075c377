/*
 * Checks particle bursts and camera shake by stepping a headless scene through time and comparing
 * the result with values worked out by hand. The constructor makes an empty scene first, because
 * the tests create their objects without naming a scene. xUnit builds the class anew for each
 * test, so no test starts with another's host. The emitter tests set the fields, emit, and then
 * read the particles either at once or after some steps.
 */
using System.Numerics;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

public class EffectsTests
{
    private readonly HeadlessHost host = new();

    public EffectsTests() => host.CreateEmptyScene();

    private static ParticleEmitter Emitter(Vector3 at)
    {
        var obj = new SceneObject("Blood");
        obj.Transform.Position = at;
        var e = obj.AddComponent<ParticleEmitter>();
        // Equal minimum and maximum take chance out of lifetime and speed, so positions can be
        // worked out by hand. The seed makes the remaining random draws repeatable.
        e.lifetimeMin = e.lifetimeMax = 1f;
        e.startSpeedMin = e.startSpeedMax = 5f;
        e.Seed(7);
        return e;
    }

    [Fact]
    public void Emit_ThrowsParticlesFromTheEmitter_ThatFallSlowFadeAndDie()
    {
        var e = Emitter(new Vector3(0, 1, 0));
        e.spreadAngle = 0f;
        e.gravity = new Vector3(0, -10, 0);
        e.startSize = 1f;
        e.endSize = 0f;
        e.startColor = Color.White;
        e.endColor = Color.Black;

        e.Emit(3);
        Assert.Equal(3, e.ParticleCount);
        Assert.All(e.Particles.ToArray(), p => Assert.Equal(new Vector3(0, 1, 0), p.Position));

        // Half of the 1 s life is over here, so size (1 to 0) and colour (white to black) both
        // stand at 0.5. The height is 1 + 2.5 - 1.25 = 2.25, checked to one decimal because
        // stepping only approximates the curve.
        host.StepSeconds(0.5f);
        var p = e.Particles[0];
        Assert.Equal(1f + 5f * 0.5f - 5f * 0.25f, p.Position.Y, 1); // thrown up at 5 m/s under 10 m/s²
        Assert.Equal(0.5f, p.Size, 2);
        Assert.Equal(0.5f, p.Color.R, 2);

        // Brings the age to 1.1 s, just past the fixed 1 s lifetime.
        host.StepSeconds(0.6f);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Emit_StaysInsideTheSpreadConeAroundTheObjectsUp_AndThePoolLimit()
    {
        var e = Emitter(Vector3.Zero);
        e.Transform.EulerAngles = new Vector3(0, 0, 90); // up now points along -X
        e.spreadAngle = 30f;
        e.maxParticles = 50;
        e.gravity = Vector3.Zero;
        host.Step();

        // Asks for 30 more than the limit of 50. No step follows, so the velocities read below are
        // still the launch velocities.
        e.Emit(80);
        Assert.Equal(50, e.ParticleCount);
        var up = e.Transform.Up;
        foreach (var p in e.Particles)
        {
            float cos = Vector3.Dot(Vector3.Normalize(p.Velocity), up);
            Assert.True(cos >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f, $"outside the cone: {p.Velocity}");
        }
    }

    [Fact]
    public void OneOffEffect_BurstsOnAwake_AndRemovesItselfWhenItsParticlesAreGone()
    {
        var blast = new Prefab("Blast", () =>
        {
            var o = new SceneObject("Blast");
            var e = o.AddComponent<ParticleEmitter>();
            e.emitOnAwake = 12;
            e.lifetimeMin = 0.2f;
            e.lifetimeMax = 0.4f;
            e.destroyWhenDone = true;
            return o;
        });

        // The factory sets emitOnAwake after AddComponent, so the burst has to wait until the
        // factory is done. The count is read without a step in between.
        var obj = blast.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);
        Assert.Equal(12, obj.GetComponent<ParticleEmitter>()!.ParticleCount);
        // 0.3 s lies between the shortest and the longest life; the next 0.2 s pass the longest,
        // 0.4 s.
        host.StepSeconds(0.3f);
        Assert.True(SceneObject.Exists(obj));
        host.StepSeconds(0.2f);
        Assert.False(SceneObject.Exists(obj));
    }

    [Fact]
    public void CameraShake_OffsetsTheLocalPosition_DiesAway_AndGivesBackWhereOthersMovedIt()
    {
        var cam = new SceneObject("Camera");
        var shake = cam.AddComponent<CameraShake>();
        Assert.Same(shake, CameraShake.Instance);
        host.Step();

        shake.Shake(0.5f, 1f);
        float biggest = 0f;
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            biggest = MathF.Max(biggest, cam.Transform.LocalPosition.Length());
        }

        Assert.InRange(biggest, 0.05f, 0.5f);
        cam.Transform.LocalPosition += new Vector3(10, 0, 0); // the follow camera moves it meanwhile
        // Ends the 1 s shake, which was about half over. X must come back to 10, so the shake may
        // take away only its own offset and not restore a position saved at the start.
        host.StepSeconds(0.6f);
        Assert.False(shake.IsShaking);
        Assert.Equal(10f, cam.Transform.LocalPosition.X, 4);
        Assert.Equal(0f, cam.Transform.LocalPosition.Y, 4);
    }
}
