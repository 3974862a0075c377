/*
 * Builds a jointed zombie from simple meshes and animates it with clips computed from formulas
 * rather than stored keyframes. AddBody lays out the pivots; AddClips and Swell wrap pose
 * functions such as Stride and Swing, and Clip puts the level-of-detail check in front of them.
 * Pose functions reach joints by child index, so AddBody must run on a root that has no children
 * yet, before a clip plays or AddEyes is called. Poses depend on clip time and the build, not on
 * the previous pose, so the same Build has to go to AddBody and to the clips.
 */
using System.Numerics;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The zombie rig and its clips. The root's first three children are posed by index (no look-ups per
/// frame): 0 hips (with torso, head, arms under it in that order), 1 left leg, 2 right leg. Each joint is
/// an unscaled pivot with its mesh on a child, so the clips only turn and move pivots.
/// </summary>
public static class ZombieParts
{
    /// <summary>
    /// Child positions under the root; they match the order in which AddBody creates hips and legs,
    /// so reordering those calls would pose the wrong joint.
    /// </summary>
    private const int Hips = 0, LegL = 1, LegR = 2;
    /// <summary>
    /// Child positions under the hips, fixed by the creation order in AddBody in the same way.
    /// </summary>
    private const int Torso = 0, Head = 1, ArmL = 2, ArmR = 3;

    /// <summary>How a zombie holds itself; the clips are built per build.</summary>
    public readonly record struct Build(float HipHeight, float Lean, float ArmReach, float Sway);

    /// <summary>
    /// Hip height is in metres and the other three are degrees. A negative arm reach lifts the arms
    /// forward: -75 is nearly horizontal, -30 hangs low.
    /// </summary>
    public static readonly Build Shambler = new(0.95f, 12f, -75f, 6f);
    public static readonly Build Runner = new(1.0f, 18f, -30f, 2f);
    public static readonly Build Bloated = new(0.85f, 4f, -40f, 8f);
    public static readonly Build Crouched = new(0.55f, 45f, -60f, 3f);

    /// <summary>Hips, torso, head, arms and legs under <paramref name="root"/>; returns the torso mesh (the bloater swells it).</summary>
    public static MeshRenderer AddBody(SceneObject root, Build build, Material skin, Material clothes, Vector3 torsoSize)
    {
        var hips = Pivot("Hips", root, new Vector3(0, build.HipHeight, 0));
        // The box is centred on its pivot, so half the height lifts its base onto the hips.
        var torso = Part("Torso", hips, Mesh.Box, clothes, new Vector3(0, torsoSize.Y * 0.5f, 0), torsoSize);
        var head = Pivot("Head", hips.SceneObject, new Vector3(0, torsoSize.Y, 0));
        Part("Skull", head, Mesh.Sphere, skin, new Vector3(0, 0.16f, 0.02f), new Vector3(0.3f, 0.32f, 0.3f));
        // Half the torso width plus 0.08 keeps the 0.13 thick arm outside the body: a 0.5 wide
        // torso gives 0.33, and the arm's inner side lies at 0.265.
        float shoulder = torsoSize.X * 0.5f + 0.08f;
        Limb("ArmL", hips.SceneObject, new Vector3(-shoulder, torsoSize.Y * 0.9f, 0), 0.62f, 0.13f, skin);
        Limb("ArmR", hips.SceneObject, new Vector3(shoulder, torsoSize.Y * 0.9f, 0), 0.62f, 0.13f, skin);
        // Legs hang from the root, not the hips, so lean and sway leave them alone; a length equal
        // to the hip height puts the feet at the root's level.
        Limb("LegL", root, new Vector3(-0.13f, build.HipHeight, 0), build.HipHeight, 0.18f, clothes);
        Limb("LegR", root, new Vector3(0.13f, build.HipHeight, 0), build.HipHeight, 0.18f, clothes);
        return torso.GetComponent<MeshRenderer>()!;
    }

    /// <summary>Two small glowing eyes on the head.</summary>
    public static void AddEyes(SceneObject root, Material glow)
    {
        // Looks the head up by index, so it needs the rig from AddBody.
        var head = root.Transform.GetChild(Hips).GetChild(Head);
        Part("EyeL", head, Mesh.Sphere, glow, new Vector3(-0.07f, 0.2f, 0.15f), new Vector3(0.07f));
        Part("EyeR", head, Mesh.Sphere, glow, new Vector3(0.07f, 0.2f, 0.15f), new Vector3(0.07f));
    }

    public static Transform Pivot(string name, SceneObject parent, Vector3 localPosition)
    {
        var pivot = new SceneObject(name, parent.Transform);
        pivot.Transform.LocalPosition = localPosition;
        return pivot.Transform;
    }

    public static SceneObject Part(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition, Vector3 size)
    {
        var part = new SceneObject(name, parent);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = material;
        part.Transform.LocalPosition = localPosition;
        // The scale goes on the mesh object itself; anything parented to a part would inherit it,
        // which is why joints are separate pivots.
        part.Transform.LocalScale = size;
        return part;
    }

    public static PointLight Glow(string name, Transform parent, Vector3 localPosition, Color color, float range, float intensity)
    {
        var light = new SceneObject(name, parent).AddComponent<PointLight>();
        light.Transform.LocalPosition = localPosition;
        light.color = color;
        light.range = range;
        light.intensity = intensity;
        return light;
    }

    private static void Limb(string name, SceneObject parent, Vector3 joint, float length, float thickness, Material material)
    {
        var pivot = Pivot(name, parent, joint);
        // Shifting the mesh down by half its length puts the pivot at the limb's top end, so it
        // swings from shoulder or hip rather than about its middle.
        Part(name + "Mesh", pivot, Mesh.Box, material, new Vector3(0, -length * 0.5f, 0), new Vector3(thickness, length, thickness));
    }

    /// <summary>Walk, Run and Attack for a build; the eater adds Idle.</summary>
    public static void AddClips(Animation player, Build build, float attackLength, bool withIdle)
    {
        // Dividing by the clip length turns time into a phase from 0 to 1, one full stride per
        // loop, so the end meets the start without a jump.
        player.AddClip(Clip("Walk", 1.6f, (r, t) => Stride(r, build, t / 1.6f, 25f, 1f)));
        player.AddClip(Clip("Run", 0.7f, (r, t) => Stride(r, build, t / 0.7f, 45f, 1.6f)));
        player.AddClip(Clip("Attack", attackLength, (r, t) => Swing(r, build, t / attackLength)));
        if (withIdle) player.AddClip(Clip("Idle", 2f, (r, t) => Feed(r, build, t / 2f)));
        // The walk is the default clip, looked up by name, so it must have been added first.
        player.clip = player["Walk"]!.Clip;
    }

    /// <summary>The bloater's fuse: the gut swells in ever faster throbs until it bursts.</summary>
    public static AnimationClip Swell(Build build, float length, Vector3 torsoSize) => Clip("Attack", length, (root, t) =>
    {
        float phase = t / length;
        // Squaring the phase speeds up the throbs: the sine's argument reaches 10 radians at half
        // time and 40 at the end, about six throbs in total.
        float throb = 0.5f + 0.5f * MathF.Sin(phase * phase * 40f);
        var hips = root.GetChild(Hips);
        hips.LocalRotation = EulerMath.FromEuler(build.Lean - 10f * phase, 0, 0);
        // Scales from the given torso size, not the current scale, so growth does not pile up
        // between frames. It starts at 1 and ends near 1.32.
        hips.GetChild(Torso).LocalScale = torsoSize * (1f + phase * (0.15f + 0.2f * throb));
        hips.GetChild(ArmL).LocalRotation = EulerMath.FromEuler(-20f, 0, -35f * phase);
        hips.GetChild(ArmR).LocalRotation = EulerMath.FromEuler(-20f, 0, 35f * phase);
    }, loop: false);

    /// <summary>A clip that poses only on the frames <see cref="ZombiePoseLod"/> allows for the zombie.</summary>
    private static AnimationClip Clip(string name, float length, Action<Transform, float> pose, bool loop = true) =>
        new(name, length, (root, t) =>
        {
            // On a skipped frame the joints keep their last pose; the next posed frame uses the
            // current time, so nothing drifts.
            if (ZombiePoseLod.ShouldPose(root)) pose(root, t);
        }, loop);

    private static void Stride(Transform root, Build b, float phase, float legSwing, float effort)
    {
        float s = MathF.Sin(phase * MathF.Tau);
        // The absolute cosine dips the hips twice per stride, by 0.05 m walking and 0.08 m running
        // at effort 1.6.
        float bob = MathF.Abs(MathF.Cos(phase * MathF.Tau)) * 0.05f * effort;
        var hips = root.GetChild(Hips);
        hips.SetLocalPositionAndRotation(new Vector3(0, b.HipHeight - bob, 0), EulerMath.FromEuler(b.Lean * effort, 0, s * b.Sway));
        // Subtracting the hips' sway cancels most of it, so the head keeps its 15 degree tilt
        // while the body rocks.
        hips.GetChild(Head).LocalRotation = EulerMath.FromEuler(10f, s * 10f, 15f - s * b.Sway);
        hips.GetChild(ArmL).LocalRotation = EulerMath.FromEuler(b.ArmReach + s * 15f * effort, 0, 0);
        hips.GetChild(ArmR).LocalRotation = EulerMath.FromEuler(b.ArmReach - s * 15f * effort, 0, 0);
        root.GetChild(LegL).LocalRotation = EulerMath.FromEuler(s * legSwing, 0, 0);
        root.GetChild(LegR).LocalRotation = EulerMath.FromEuler(-s * legSwing, 0, 0);
    }

    /// <summary>Both arms up, then down hard on the car.</summary>
    private static void Swing(Transform root, Build b, float phase)
    {
        // Rises from 0 to 1 over the first 60% and falls back over the last 40%, so the blow is
        // faster than the wind-up: 0.72 s up and 0.48 s down in a 1.2 s attack.
        float raise = phase < 0.6f ? phase / 0.6f : 1f - (phase - 0.6f) / 0.4f;
        var hips = root.GetChild(Hips);
        hips.SetLocalPositionAndRotation(new Vector3(0, b.HipHeight, 0), EulerMath.FromEuler(b.Lean + 20f * (1f - raise), 0, 0));
        hips.GetChild(Head).LocalRotation = EulerMath.FromEuler(-10f * raise, 0, 0);
        // Runs from -40 degrees, arms in front, to -160, arms overhead, and back, so the loop
        // closes.
        float arm = -40f - 120f * raise;
        hips.GetChild(ArmL).LocalRotation = EulerMath.FromEuler(arm, 0, -10f);
        hips.GetChild(ArmR).LocalRotation = EulerMath.FromEuler(arm, 0, 10f);
        root.GetChild(LegL).LocalRotation = EulerMath.FromEuler(-15f, 0, 0);
        root.GetChild(LegR).LocalRotation = EulerMath.FromEuler(10f, 0, 0);
    }

    /// <summary>Hunched over the spot, head dipping to feed.</summary>
    private static void Feed(Transform root, Build b, float phase)
    {
        // Two smooth dips per clip, each starting and ending at 0, so the two-second Idle dips
        // once a second.
        float dip = 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau * 2f);
        var hips = root.GetChild(Hips);
        hips.SetLocalPositionAndRotation(new Vector3(0, b.HipHeight - 0.05f * dip, 0), EulerMath.FromEuler(b.Lean + 15f * dip, 0, 0));
        hips.GetChild(Head).LocalRotation = EulerMath.FromEuler(20f + 25f * dip, 0, 0);
        hips.GetChild(ArmL).LocalRotation = EulerMath.FromEuler(-50f - 20f * dip, 0, 0);
        // Uses the inverse of the dip, so one arm reaches while the other draws back.
        hips.GetChild(ArmR).LocalRotation = EulerMath.FromEuler(-50f - 20f * (1f - dip), 0, 0);
        root.GetChild(LegL).LocalRotation = EulerMath.FromEuler(-60f, 0, 0);
        root.GetChild(LegR).LocalRotation = EulerMath.FromEuler(-50f, 0, 0);
    }
}
