/*
 * Assembles the living zombies, their remains, the blood and blast effects and the eater's
 * projectile from code, and exposes them as prefabs. The builders for the four kinds go through
 * Zombie, which makes the shared rig and components, and then add eyes and whatever is special to
 * the kind. On death, the health component's signal reaches the zombie and a child holding a
 * SpawnObject, whose template is a DeadBody or, for the bloater, a Blast. Chunk, Effect and Sound
 * are the small factories behind these. Materials are static and shared between copies, so
 * changing one at run time changes the zombies and remains that use it.
 */
using System.Numerics;
using DeadlockDrive.Game.Art.Palette;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Effects;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using Clips = DeadlockDrive.Platform.Animation.Animation;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// The zombies and what their deaths leave. Each kind reads at a glance from 20 m: the shambler grey-green
/// with its arms out, the runner lean and red-eyed, the bloater swollen and glowing, the eater hunched with
/// a green spitting sac. Areas take the <see cref="Prefab"/> fields; the functions build one copy.
/// </summary>
public static class Zombies
{
    /// <summary>Zombies and their remains: left out of the zombies' own sight lines and aim.</summary>
    public const int Layer = 9;

    /// <summary>
    /// Skin and clothes are shared by a living zombie and its remains, so the body parts match the
    /// zombie that fell.
    /// </summary>
    private static readonly Material NormalSkin = Lit("ZombieSkin", 0x7d8f6a);
    private static readonly Material NormalClothes = Lit("ZombieRags", 0x454d3b);
    private static readonly Material FastSkin = Lit("RunnerSkin", 0xa3aa8c);
    private static readonly Material FastClothes = Lit("RunnerRags", 0x5a1c1c);
    private static readonly Material BloatSkin = Lit("BloaterSkin", 0xa8b846);
    /// <summary>
    /// Has emission, so the gut shows in the dark; Exploder puts it on the torso in place of the
    /// skin material.
    /// </summary>
    private static readonly Material BloatGut = new("BloaterGut", Color.Hex(0xc8e04a)) { Emission = Color.Hex(0x5a7a10) };
    private static readonly Material EaterSkin = Lit("EaterSkin", 0x8a7c9c);
    private static readonly Material EaterClothes = Lit("EaterRags", 0x362e42);
    private static readonly Material SpitSac = new("SpitSac", Color.Hex(0x7fd13a)) { Emission = Color.Hex(0x3a7a10) };
    private static readonly Material Flesh = Lit("Flesh", 0x7a1a14);

    /// <summary>
    /// Static fields initialise from top to bottom, and these builders read remains and torso sizes
    /// declared further down. They must not run before the class has finished initialising, or
    /// those would still be null or zero.
    /// </summary>
    public static readonly Prefab NormalZombie = new("ZombieNormal", Normal);
    public static readonly Prefab FastZombie = new("ZombieFast", Fast);
    public static readonly Prefab ExploderZombie = new("ZombieExploder", Exploder);
    public static readonly Prefab EaterZombie = new("ZombieEater", Eater);
    /// <summary>
    /// Remains need materials as arguments, so a lambda binds them; the builders without parameters
    /// are passed directly.
    /// </summary>
    public static readonly Prefab DeadNormal = new("ZombieDeadNormal", () => DeadBody(NormalSkin, NormalClothes));
    public static readonly Prefab DeadFast = new("ZombieDeadFast", () => DeadBody(FastSkin, FastClothes));
    public static readonly Prefab DeadEater = new("ZombieDeadEater", () => DeadBody(EaterSkin, EaterClothes));
    public static readonly Prefab ExploderBlast = new("ZombieBlast", Blast);
    public static readonly Prefab BloodSpray = new("BloodA", BloodA);
    public static readonly Prefab BloodSplash = new("BloodB", BloodB);
    public static readonly Prefab SpitGlob = new("ZombieSpit", Spit);
    /// <summary>
    /// The numbers are lowest and highest speed, spread angle, start size and vertical gravity.
    /// Zero gravity lets the vapour hang, the blast cloud's 0.5 makes it rise, and -9.81 makes
    /// blood fall. The effects on these four lines leave the burst at 0, so they ask for no
    /// particles on awake, unlike BloodA and BloodB.
    /// </summary>
    public static readonly Prefab HurtVapor = new("ZombieHurtVapor", () => Effect("HurtVapor", Color.Hex(0x8a9a78), 0.4f, 1.2f, 60f, 0.25f, 0f));
    public static readonly Prefab BlastFire = new("BlastFire", () => Effect("BlastFire", Color.Hex(0xffa030), 4f, 9f, 180f, 0.35f, -2f));
    public static readonly Prefab BlastCloud = new("BlastCloud", () => Effect("BlastCloud", Color.Hex(0x9ae030), 0.5f, 2f, 180f, 0.6f, 0.5f));
    public static readonly Prefab HurtSplash = new("ZombieHurtSplash", () => Effect("HurtSplash", Color.Hex(0x6a0a08), 2f, 4f, 50f, 0.08f, -9.81f));

    /// <summary>
    /// Width, height and depth in metres. Width also sets how far apart the arms are and height
    /// where the head sits, as AddBody derives both from it.
    /// </summary>
    private static readonly Vector3 ShamblerTorso = new(0.5f, 0.68f, 0.3f);
    private static readonly Vector3 RunnerTorso = new(0.38f, 0.64f, 0.22f);
    private static readonly Vector3 BloaterTorso = new(0.85f, 0.8f, 0.75f);
    private static readonly Vector3 EaterTorso = new(0.46f, 0.6f, 0.3f);

    public static SceneObject Normal()
    {
        // The 1.2 is the attack clip's length in seconds, and the last argument is what takes the
        // zombie's place on death.
        var root = Zombie("ZombieNormal", ZombieStyle.Normal, ZombieParts.Shambler, NormalSkin, NormalClothes, ShamblerTorso, 1.2f, DeadNormal);
        ZombieParts.AddEyes(root, Materials.Glow(Color.Hex(0xd8c040)));
        return root;
    }

    public static SceneObject Fast()
    {
        var root = Zombie("ZombieFast", ZombieStyle.Fast, ZombieParts.Runner, FastSkin, FastClothes, RunnerTorso, 1.2f, DeadFast);
        ZombieParts.AddEyes(root, Materials.Glow(Color.Hex(0xff1a0a)));
        return root;
    }

    public static SceneObject Exploder()
    {
        // Kept in a local because the rig and the Swell clip must use the same build, or the fuse
        // would pose a different body.
        var build = ZombieParts.Bloated;
        var root = Zombie("ZombieExploder", ZombieStyle.Explode, build, BloatSkin, BloatSkin, BloaterTorso, 1.5f, ExploderBlast);
        // Zombie does not hand back the torso renderer, so it is fetched by index: first child of
        // the root is the hips, first child of the hips is the torso.
        var gut = root.Transform.GetChild(0).GetChild(0).SceneObject.GetComponent<MeshRenderer>()!;
        gut.mesh = Mesh.Sphere;
        gut.material = BloatGut;
        // Carries the name Attack, like the swing from AddClips, and uses the same 1.5 s length
        // that was passed to Zombie.
        root.GetComponent<Clips>()!.AddClip(ZombieParts.Swell(build, 1.5f, BloaterTorso));
        // Parented to the root, so the light stays put while the hips lean; at 0.5 forward it sits
        // in front of the 0.75 deep belly.
        ZombieParts.Glow("GutGlow", root.Transform, new Vector3(0, 1.3f, 0.5f), Color.Hex(0x9ae030), 4f, 1.2f);
        ZombieParts.AddEyes(root, Materials.Glow(Color.Hex(0xe0ff60)));
        return root;
    }

    public static SceneObject Eater()
    {
        // The Eat style is also what makes Zombie add the Idle feeding clip.
        var root = Zombie("ZombieEater", ZombieStyle.Eat, ZombieParts.Crouched, EaterSkin, EaterClothes, EaterTorso, 1.6f, DeadEater);
        ZombieParts.AddEyes(root, Materials.Glow(Color.Hex(0x9cff3a)));

        // The sac sits on the root, not on a posed joint, so the aim stays level with the zombie's heading.
        var spitter = new SceneObject("Spitter", root.Transform);
        spitter.Transform.LocalPosition = new Vector3(0, 0.95f, 0.4f);
        var sac = ZombieParts.Part("Sac", spitter.Transform, Mesh.Cylinder, SpitSac, Vector3.Zero, new Vector3(0.2f, 0.45f, 0.2f));
        // Tips the upright cylinder onto its side so that it points forward.
        sac.Transform.LocalEulerAngles = new Vector3(90f, 0, 0);
        var muzzle = new SceneObject("Muzzle", spitter.Transform);
        // Together with the spitter's offset, globs start 0.75 m ahead of the zombie's centre,
        // well outside its 0.3 m capsule.
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 0.35f);
        var weapon = spitter.AddComponent<AIEatWeapons>();
        weapon.bulletTemplate = SpitGlob;
        weapon.spawnPoint = muzzle;
        weapon.hitLayers = NotZombies;

        // Zombie has already added the AI component, so this lookup succeeds.
        var ai = root.GetComponent<AI>()!;
        ai.fireRange = 14f;
        // The receiving method is given by name; nameof makes the compiler catch a rename that a
        // plain string would miss.
        ai.onStartFireSender = new SignalSender(false, new ReceiverItem(spitter, nameof(AIEatWeapons.OnStartFire)));
        return root;
    }

    /// <summary>What is left of a run-down zombie: its parts, standing for a moment before the death blast throws them.</summary>
    public static SceneObject DeadBody(Material skin, Material clothes)
    {
        var root = new SceneObject("ZombieDeadBody") { Layer = Layer };
        // Sound switches off play on awake, so adding the source does not start the thud.
        Sound(root, "thud", 40f);
        var dead = root.AddComponent<AIDead>();
        dead.bloodTemplate = [BloodSpray, BloodSplash];
        dead.damageExplosionTemplate = HurtSplash;
        dead.bloodHeight = 1f;

        // Positions and sizes are fixed at roughly shambler proportions and do not follow the
        // torso size of the zombie that died; runner and eater remains differ from these in
        // material alone.
        Chunk(root, "Torso", Mesh.Box, clothes, new Vector3(0, 1.2f, 0), new Vector3(0.5f, 0.65f, 0.3f), 3f);
        Chunk(root, "Head", Mesh.Sphere, skin, new Vector3(0, 1.7f, 0.05f), new Vector3(0.3f), 1f);
        Chunk(root, "ArmL", Mesh.Box, skin, new Vector3(-0.38f, 1.25f, 0.2f), new Vector3(0.13f, 0.6f, 0.13f), 0.8f);
        Chunk(root, "ArmR", Mesh.Box, skin, new Vector3(0.38f, 1.25f, 0.2f), new Vector3(0.13f, 0.6f, 0.13f), 0.8f);
        Chunk(root, "LegL", Mesh.Box, clothes, new Vector3(-0.14f, 0.5f, 0), new Vector3(0.18f, 0.85f, 0.18f), 1.5f);
        Chunk(root, "LegR", Mesh.Box, clothes, new Vector3(0.14f, 0.5f, 0), new Vector3(0.18f, 0.85f, 0.18f), 1.5f);
        return root;
    }

    /// <summary>The bloater going off: fire, a green cloud, gore and a flash; hurts a car within a metre.</summary>
    public static SceneObject Blast()
    {
        var root = new SceneObject("ZombieBlast") { Layer = Layer };
        Sound(root, "blast", 80f);
        var dead = root.AddComponent<AIDead>();
        // Shares AIDead with the ordinary remains; DeadBody leaves the style, wait time and
        // radiation template at their defaults, while the blast sets them.
        dead.zombieStyle = ZombieStyle.Explode;
        dead.waitTime = 3f;
        dead.bloodTemplate = [BloodSpray, BloodSplash];
        dead.bloodHeight = 0.8f;
        dead.damageExplosionTemplate = BlastFire;
        dead.radiationExplosionTemplate = BlastCloud;
        ZombieParts.Glow("Flash", root.Transform, new Vector3(0, 1f, 0), Color.Hex(0xffc060), 10f, 1.6f);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns place the four chunks in a ring of radius 0.3: i = 0 gives (0.3, 0.9,
            // 0) and i = 1 gives (0, 0.9, 0.3). At 0.2 m wide they do not overlap, so their
            // colliders do not shove each other apart at the start.
            float a = i * MathF.PI * 0.5f;
            Chunk(root, "Gore" + i, Mesh.Box, Flesh, new Vector3(MathF.Cos(a) * 0.3f, 0.9f, MathF.Sin(a) * 0.3f), new Vector3(0.2f), 0.5f);
        }

        return root;
    }

    /// <summary>A tall fountain of blood.</summary>
    public static SceneObject BloodA() => Effect("BloodA", Color.Hex(0x8a0c08), 3f, 7f, 25f, 0.12f, -9.81f, burst: 40);

    /// <summary>A wide low splash of darker blood.</summary>
    public static SceneObject BloodB() => Effect("BloodB", Color.Hex(0x5a0604), 1.5f, 4f, 75f, 0.16f, -9.81f, burst: 50);

    /// <summary>The eater's glob: a glowing green ball with a wet sound.</summary>
    public static SceneObject Spit()
    {
        // This layer is left out of NotZombies, so a glob in flight does not block a zombie's
        // sight or another glob's aim.
        var root = new SceneObject("ZombieSpit") { Layer = Layers.IgnoreRaycast };
        // Sound returns its source with play on awake off; the glob turns it back on because it
        // should be heard as it appears.
        Sound(root, "spit", 40f).playOnAwake = true;
        var glob = ZombieParts.Part("Glob", root.Transform, Mesh.Sphere, Materials.Glow(Color.Hex(0x9cff3a)), Vector3.Zero, new Vector3(0.18f));
        glob.GetComponent<MeshRenderer>()!.castShadows = false;
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, it is not moved by forces, and as a trigger its collider
        // reports contacts without pushing what it touches.
        body.isKinematic = true;
        body.useGravity = false;
        var volume = root.AddComponent<SphereCollider>();
        volume.radius = 0.1f;
        volume.isTrigger = true;
        root.AddComponent<ZombieBullet>();
        return root;
    }

    /// <summary>
    /// Inverts the mask, leaving every layer except these two. The AI's sight and the spitter's aim
    /// share it, so a zombie cannot be hidden or hit by another.
    /// </summary>
    private static int NotZombies => ~Layers.Mask(Layer, Layers.IgnoreRaycast);

    /// <summary>The parts every zombie shares: body, rig, clips, brain, motor, health, sounds and the death chain.</summary>
    private static SceneObject Zombie(string name, ZombieStyle style, ZombieParts.Build build, Material skin, Material clothes,
        Vector3 torso, float attackLength, Prefab remains)
    {
        var root = new SceneObject(name) { Tag = ZombieTags.Zombie, Layer = Layer };
        // The rig must be built before other children are added, because the clips expect hips and
        // legs at indices 0 to 2. HurtFx, Remains, the gut light and the spitter all come after
        // it.
        ZombieParts.AddBody(root, build, skin, clothes, torso);

        // The groan comes first: AISound takes the first sound source, AIHealth adds its own.
        Sound(root, "groan", 30f);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 2f;
        // With tilt about X and Z frozen the capsule cannot topple, yet the zombie can still turn
        // about its vertical axis.
        body.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var capsule = root.AddComponent<CapsuleCollider>();
        // Centre 0.9 and height 1.8 make the capsule span from the root's level to 1.8 m. The
        // builders do not change it per kind, so the crouched eater has the same one.
        capsule.center = new Vector3(0, 0.9f, 0);
        capsule.radius = 0.3f;
        capsule.height = 1.8f;

        var clips = root.AddComponent<Clips>();
        ZombieParts.AddClips(clips, build, attackLength, withIdle: style == ZombieStyle.Eat);

        var motor = root.AddComponent<FreeMovementMotor>();
        var ai = root.AddComponent<AI>();
        ai.zombieStyle = style;
        ai.motor = motor;
        ai.attackClip = AudioSystem.Clips.Get("thud");
        // The zombies' own layer is excluded, so others standing in between do not block the view
        // of the car.
        ai.canSeeLayer = NotZombies;

        var hurtAt = new SceneObject("HurtFx", root.Transform);
        // Chest height and slightly forward, where the hurt effects appear; it hangs on the root
        // and so does not follow the animated torso.
        hurtAt.Transform.LocalPosition = new Vector3(0, 1.3f, 0.1f);
        var health = root.AddComponent<AIHealth>();
        health.damageEffectTransform = hurtAt;
        health.damageVaporTemplate = HurtVapor;
        health.damageSplashyTemplate = HurtSplash;
        health.damageClip = AudioSystem.Clips.Get("splat");

        root.AddComponent<DestoryObject>();
        root.AddComponent<AISound>();
        // A child without an offset, so the remains' spawn point coincides with the zombie's root.
        var remainsAt = new SceneObject("Remains", root.Transform);
        remainsAt.AddComponent<SpawnObject>().objectToSpawn = remains;
        // One death, one body: the zombie leaves its area and its remains take its place.
        health.deadSignal = new SignalSender(true, new ReceiverItem(root), new ReceiverItem(remainsAt));
        return root;
    }

    /// <summary>A loose body part tagged "ZombieDead", for a death blast to throw.</summary>
    private static void Chunk(SceneObject root, string name, Mesh mesh, Material material, Vector3 position, Vector3 size, float mass)
    {
        var part = new SceneObject(name, root.Transform) { Tag = ZombieTags.ZombieDead, Layer = Layer };
        part.Transform.LocalPosition = position;
        // Mesh and collider sit on the same scaled object, so the collider takes its size from
        // this scale and needs no dimensions of its own.
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.material = material;
        part.AddComponent<Rigidbody>().mass = mass;
        // Compares with the shared sphere mesh; any other mesh gets a box, so a new shape would
        // need its own case here.
        if (mesh == Mesh.Sphere) part.AddComponent<SphereCollider>();
        else part.AddComponent<BoxCollider>();
    }

    private static SceneObject Effect(string name, Color color, float speedMin, float speedMax, float spread, float size, float gravity, int burst = 0)
    {
        var root = new SceneObject(name);
        var e = root.AddComponent<ParticleEmitter>();
        e.startColor = color;
        // Same colour with zero alpha, so particles fade out instead of vanishing, while the end
        // size shrinks them to 40%: 0.25 becomes 0.1.
        e.endColor = color.WithAlpha(0f);
        e.startSpeedMin = speedMin;
        e.startSpeedMax = speedMax;
        e.spreadAngle = spread;
        e.startSize = size;
        e.endSize = size * 0.4f;
        e.gravity = new Vector3(0, gravity, 0);
        e.emitOnAwake = burst;
        return root;
    }

    private static AudioSource Sound(SceneObject root, string clip, float range)
    {
        var source = root.AddComponent<AudioSource>();
        source.clip = AudioSystem.Clips.Get(clip);
        source.playOnAwake = false;
        source.maxDistance = range;
        // Returned so that a caller can change the defaults set here, as Spit does.
        return source;
    }

    /// <summary>
    /// Takes the colour as 0xRRGGBB and sets no emission; the glowing materials above are built by
    /// hand for that reason.
    /// </summary>
    private static Material Lit(string name, uint rgb) => new(name, Color.Hex(rgb));
}
