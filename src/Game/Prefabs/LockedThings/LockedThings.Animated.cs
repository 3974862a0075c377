/*
 * Builds things that open in front of the player: a rolling door, a two-leaf gate, a locker and a
 * lidded crate. Each builder places a root, draws the fixed parts, hangs the moving part on a
 * named child whose origin is its centre or hinge, and then puts an Animation on the root with one
 * timed clip and one that opens at once. A clip turns its time into a fraction from 0 to 1, eases
 * it, and poses the child it looks up by name, so child names and lookups must change together.
 * Nothing here starts a clip; other code plays them by name.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// Things that stand locked in a level, each with its clips: "OpenTheDoor" (or "OpenTheBox") plays the
/// opening, "Open" holds the opened pose at once (a chapter entered again after it was finished). The moving
/// part carries the solid box, so a shut door or gate really stops the car.
/// </summary>
public static partial class LockedThings
{
    /// <summary>
    /// These values are a contract with whatever plays the clips. The code-entry locks in this
    /// class write "Open" and "OpenTheDoor" as literals, so changing a value here alone would leave
    /// the two sets of things answering to different names.
    /// </summary>
    public const string OpenClip = "Open";
    public const string DoorClip = "OpenTheDoor";
    public const string BoxClip = "OpenTheBox";

    /// <summary>How long a rolling door takes to go up, a gate to swing, a locker or lid to open.</summary>
    public const float RollSeconds = 2.5f, SwingSeconds = 2f, LidSeconds = 1.2f;

    /// <summary>
    /// A rolling garage door <paramref name="width"/> wide and <paramref name="height"/> high, its foot centred on
    /// <paramref name="ground"/>, facing along <paramref name="yaw"/>. It rolls up into its header.
    /// </summary>
    public static SceneObject RollUpDoor(Transform parent, string name, Vector3 ground, float yaw, float width = 5f, float height = 3f)
    {
        var root = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        var frame = new MeshBuilder();
        frame.Box(new Vector3(-width / 2f - 0.2f, height / 2f + 0.2f, 0f), new Vector3(0.4f, height + 0.4f, 0.5f), NightPalette.MetalDark);
        frame.Box(new Vector3(width / 2f + 0.2f, height / 2f + 0.2f, 0f), new Vector3(0.4f, height + 0.4f, 0.5f), NightPalette.MetalDark);
        frame.Box(new Vector3(0f, height + 0.45f, -0.1f), new Vector3(width + 0.8f, 0.9f, 0.8f), NightPalette.Metal);
        frame.Box(new Vector3(0f, height + 0.95f, 0.25f), new Vector3(1.2f, 0.3f, 0.05f), NightPalette.NeonAmber);
        // The frame is drawn without a collision box; what blocks the way is the box on the panel
        // below.
        Pieces.Visual("Frame", root.Transform, frame.Build(name + "Frame"), Materials.Painted);

        // The panel's origin is its middle, so the slats run from -height/2 to +height/2 and the
        // shut door stands at height/2.
        var panel = new SceneObject("Panel", root.Transform);
        panel.Transform.LocalPosition = new Vector3(0f, height / 2f, 0f);
        var slats = new MeshBuilder();
        // Rounds down to whole slats, which are then stretched to fill the height: 2.5 high gives
        // 8 rows of 0.3125 each. Below 0.3 there are no rows, and the loop that divides by the
        // count never runs.
        int rows = (int)(height / 0.3f);
        for (int i = 0; i < rows; i++)
        {
            float y = -height / 2f + (i + 0.5f) * height / rows;
            var c = i % 2 == 0 ? NightPalette.Chrome * 0.7f : NightPalette.Metal;
            // Each slat fills 92% of its row, which leaves a thin dark gap between neighbours.
            // Alpha is set back to 1 because the colour may have been scaled.
            slats.Box(new Vector3(0f, y, 0f), new Vector3(width, height / rows * 0.92f, 0.12f), c.WithAlpha(1f));
        }

        slats.Box(new Vector3(0f, -height / 2f + 0.15f, 0.1f), new Vector3(0.6f, 0.12f, 0.1f), NightPalette.Rust);
        Pieces.Draw(panel, slats.Build(name + "Slats"), Materials.Painted);
        // The box belongs to the panel, not the root, so it rises with the slats and frees the
        // opening.
        Pieces.Box(panel, Vector3.Zero, new Vector3(width, height, 0.3f));

        // Heights of the panel's centre. With height 3 it goes from 1.5 to 4.26, which puts its
        // lower edge at 2.76, so the last 8% still hangs below the header.
        float shut = height / 2f, open = height / 2f + height * 0.92f;
        AddClips(root, RollSeconds, (r, k) =>
        {
            if (r.Find("Panel") is { } p) p.LocalPosition = new Vector3(0f, shut + (open - shut) * Ease(k), 0f);
        });
        return root;
    }

    /// <summary>A two-leaf gate of bars <paramref name="width"/> wide, swinging away from the side it faces.</summary>
    public static SceneObject SwingGate(Transform parent, string name, Vector3 ground, float yaw, float width = 12f, float height = 2.4f)
    {
        var root = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        float leaf = width / 2f;
        for (int side = -1; side <= 1; side += 2)
        {
            var hinge = new SceneObject(side < 0 ? "LeafLeft" : "LeafRight", root.Transform);
            // Each hinge stands at the outer edge of the opening, so turning this object swings
            // the whole leaf about its post.
            hinge.Transform.LocalPosition = new Vector3(side * leaf, 0f, 0f);
            var bars = new MeshBuilder();
            // Points from the hinge to the middle: +1 for the left leaf, -1 for the right, so one
            // set of measures builds both as mirror images.
            float dir = -side;
            bars.Box(new Vector3(dir * leaf / 2f, 0.2f, 0f), new Vector3(leaf, 0.15f, 0.12f), NightPalette.MetalDark);
            bars.Box(new Vector3(dir * leaf / 2f, height - 0.1f, 0f), new Vector3(leaf, 0.15f, 0.12f), NightPalette.MetalDark);
            bars.Box(new Vector3(dir * leaf / 2f, height / 2f, 0f), new Vector3(leaf, 0.1f, 0.1f), NightPalette.MetalDark);
            // Upright bars are counted from the hinge; the default width of 12 gives leaves of 6
            // with 13 bars each, the last at 5.6.
            for (float x = 0.2f; x < leaf; x += 0.45f)
                bars.Box(new Vector3(dir * x, height / 2f, 0f), new Vector3(0.07f, height, 0.07f), NightPalette.Metal);
            // A warning stripe on each leaf, and the chain where the two meet.
            bars.Box(new Vector3(dir * leaf * 0.5f, height * 0.62f, 0.08f), new Vector3(leaf * 0.6f, 0.22f, 0.03f), NightPalette.NeonAmber);
            bars.Box(new Vector3(dir * (leaf - 0.1f), height * 0.5f, 0.1f), new Vector3(0.25f, 0.5f, 0.06f), NightPalette.Chrome);
            Pieces.Draw(hinge, bars.Build(name + hinge.Name), Materials.Painted);
            // Offset by half a leaf because the origin is the hinge; as part of the hinge object,
            // the box turns with the bars.
            Pieces.Box(hinge, new Vector3(dir * leaf / 2f, height / 2f, 0f), new Vector3(leaf, height, 0.3f));
        }

        var posts = new MeshBuilder();
        posts.Box(new Vector3(-leaf - 0.25f, height / 2f + 0.2f, 0f), new Vector3(0.5f, height + 0.4f, 0.5f), NightPalette.ConcreteDark);
        posts.Box(new Vector3(leaf + 0.25f, height / 2f + 0.2f, 0f), new Vector3(0.5f, height + 0.4f, 0.5f), NightPalette.ConcreteDark);
        Pieces.Visual("Posts", root.Transform, posts.Build(name + "Posts"), Materials.Painted);

        AddClips(root, SwingSeconds, (r, k) =>
        {
            // Opposite signs on mirrored leaves send both towards local +Z. At 100 degrees a leaf
            // is past square, so its tip ends up outside the hinge line and the full width is
            // clear.
            float a = 100f * Ease(k) * EulerMath.Deg2Rad;
            if (r.Find("LeafLeft") is { } l) l.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a);
            if (r.Find("LeafRight") is { } g) g.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
        });
        return root;
    }

    /// <summary>A mechanic's steel locker whose door swings open (its clip "OpenTheDoor" plays when it gives its reward).</summary>
    public static SceneObject Locker(Transform parent, string name, Vector3 ground, float yaw)
    {
        var root = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        var body = new MeshBuilder();
        body.Box(new Vector3(0f, 1f, -0.3f), new Vector3(1.2f, 2f, 0.6f), NightPalette.Metal * 0.9f);
        body.Box(new Vector3(0f, 1.1f, -0.05f), new Vector3(1.0f, 1.6f, 0.05f), NightPalette.MetalDark);
        body.Box(new Vector3(0f, 1.3f, -0.1f), new Vector3(0.7f, 0.5f, 0.3f), NightPalette.Rust);
        Pieces.Visual("Body", root.Transform, body.Build(name + "Body"), Materials.Painted);
        // Here the solid box sits on the root and stays put; the door is given none, so its swing
        // pushes nothing.
        Pieces.Box(root, new Vector3(0f, 1f, -0.3f), new Vector3(1.2f, 2f, 0.6f));

        var door = new SceneObject("Door", root.Transform);
        // The hinge is the left edge of the body, just in front of its face; the leaf is therefore
        // drawn from x 0 to 1.2 and its handle lies near the far end.
        door.Transform.LocalPosition = new Vector3(-0.6f, 0f, 0.02f);
        var leaf = new MeshBuilder();
        leaf.Box(new Vector3(0.6f, 1f, 0f), new Vector3(1.2f, 2f, 0.05f), Color.Hex(0x3E6A8A));
        for (int i = 0; i < 4; i++) leaf.Box(new Vector3(0.6f, 1.75f - i * 0.08f, 0.03f), new Vector3(0.8f, 0.03f, 0.02f), NightPalette.MetalDark);
        leaf.Box(new Vector3(1.05f, 1f, 0.05f), new Vector3(0.06f, 0.25f, 0.05f), NightPalette.Chrome);
        Pieces.Draw(door, leaf.Build(name + "Door"), Materials.Painted);

        AddClips(root, LidSeconds, (r, k) =>
        {
            // The negative angle brings the free edge out towards local +Z, away from the body
            // behind it.
            if (r.Find("Door") is { } d) d.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -110f * Ease(k) * EulerMath.Deg2Rad);
        });
        return root;
    }

    /// <summary>A crate whose lid flips open with "OpenTheBox" (and stands open with "Open").</summary>
    public static SceneObject LidBox(Transform parent, string name, Vector3 ground, float yaw, Vector3 size)
    {
        var root = Pieces.Place(new SceneObject(name, parent), ground, yaw);
        var body = new MeshBuilder();
        body.Box(new Vector3(0f, size.Y / 2f, 0f), size, NightPalette.Wood);
        body.Box(new Vector3(0f, size.Y * 0.5f, size.Z / 2f + 0.01f), new Vector3(size.X * 0.9f, 0.08f, 0.02f), NightPalette.MetalDark);
        Pieces.Visual("Body", root.Transform, body.Build(name + "Body"), Materials.Painted);
        Pieces.Box(root, new Vector3(0f, size.Y / 2f, 0f), size);

        var lid = new SceneObject("Lid", root.Transform);
        // The hinge runs along the top back edge, so the lid's mesh reaches forward from it by
        // half the depth to cover the crate.
        lid.Transform.LocalPosition = new Vector3(0f, size.Y, -size.Z / 2f);
        var top = new MeshBuilder();
        top.Box(new Vector3(0f, 0.05f, size.Z / 2f), new Vector3(size.X * 1.04f, 0.1f, size.Z * 1.04f), NightPalette.Wood * 0.8f);
        Pieces.Draw(lid, top.Build(name + "Lid"), Materials.Painted);

        // Built by hand instead of through AddClips, which would name the opening clip
        // "OpenTheDoor".
        var clip = new AnimationClip(BoxClip, LidSeconds, (r, t) => PoseLid(r, t / LidSeconds), loop: false);
        var anim = root.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(clip);
        anim.AddClip(new AnimationClip(OpenClip, 0.05f, (r, _) => PoseLid(r, 1f), loop: false));
        return root;
    }

    private static void PoseLid(Transform r, float k)
    {
        // Clamping here serves both clips, so a time past the end holds the lid at 105 degrees,
        // tipped up and slightly back.
        if (r.Find("Lid") is { } l) l.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -105f * Ease(Math.Clamp(k, 0f, 1f)) * EulerMath.Deg2Rad);
    }

    // The opening over its length, and the opened pose at once.
    private static void AddClips(SceneObject root, float seconds, Action<Transform, float> pose)
    {
        var anim = root.AddComponent<Animation>();
        // Keeps the thing shut until a clip is asked for by name.
        anim.playAutomatically = false;
        // The clamp keeps the fraction within the range Ease expects, even if the time overshoots
        // the length.
        anim.AddClip(new AnimationClip(DoorClip, seconds, (r, t) => pose(r, Math.Clamp(t / seconds, 0f, 1f)), loop: false));
        // Ignores its time and poses at 1, so the first sample already shows the thing fully open.
        anim.AddClip(new AnimationClip(OpenClip, 0.05f, (r, _) => pose(r, 1f), loop: false));
    }

    /// <summary>
    /// Starts and stops gently: 0.25 gives about 0.16, 0.5 gives 0.5, and 0 and 1 stay as they are.
    /// Outside that range it runs away (2 gives -4), so callers clamp first.
    /// </summary>
    private static float Ease(float k) => k * k * (3f - 2f * k);
}
