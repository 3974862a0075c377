using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Platform.Scene;
using ZombiePrefabs = DeadlockDrive.Game.Prefabs.Zombies;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// Once the car is chosen, a level runs one hidden copy of each zombie style its areas spawn, and of the spit and the blast,
/// blood and hurt effects, far under the streets, then remove them: the code, the type set-up and the caches they
/// first need are paid for while the level opens, not in the frame the first set appears (which used to cost
/// 5-15 times a later area's). Deaths and blasts themselves are not run (they pay gold); their effects are.
/// </summary>
public sealed class FirstSightWarmUp : ScriptComponent
{
    /// <summary>Frames the copies live: one to wake, one to start, one to run a frame of play.</summary>
    public const int Frames = 3;

    private static readonly Vector3 Hidden = new(0f, -2000f, 0f);
    private readonly List<SceneObject> copies = new();
    private int frames;

    /// <summary>Adds the warm-up to the scene being built, once.</summary>
    public static void EnsureIn(Transform anyParent)
    {
        var scene = anyParent.SceneObject.Scene;
        if (scene is null || scene.FindAll<FirstSightWarmUp>().Count > 0) return;
        new SceneObject("FirstSightWarmUp", anyParent).AddComponent<FirstSightWarmUp>();
    }

    protected override void Update()
    {
        // The zombies' code takes its real paths only with a car to look for: wait for the player's choice.
        if (copies.Count == 0)
        {
            if (GameController.instance?.player is not null) MakeCopies();
            return;
        }

        if (++frames < Frames) return;
        foreach (var c in copies) Destroy(c);
        copies.Clear();
        Destroy(SceneObject);
    }

    private void MakeCopies()
    {
        var styles = new List<Prefab>();
        foreach (var area in SceneObject.Scene!.FindAll<EnemyArea>())
        {
            foreach (var p in area.zombieTemplate)
            {
                if (!styles.Contains(p)) styles.Add(p);
            }
        }

        // The zombies a step apart on a floor of their own: their first contacts, with the ground and with each
        // other, are part of what the first set used to pay for.
        var floor = new SceneObject("Floor", Transform);
        floor.Transform.Position = Hidden;
        Pieces.Box(floor, new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        for (int i = 0; i < styles.Count; i++) copies.Add(styles[i].Instantiate(Hidden + new Vector3(i * 0.6f, 0f, 0f), Quaternion.Identity));

        Prefab[] effects = [ZombiePrefabs.SpitGlob, ZombiePrefabs.HurtVapor, ZombiePrefabs.HurtSplash, ZombiePrefabs.BloodSpray,
            ZombiePrefabs.BloodSplash, ZombiePrefabs.BlastFire, ZombiePrefabs.BlastCloud];
        for (int i = 0; i < effects.Length; i++) copies.Add(effects[i].Instantiate(Hidden + new Vector3(100f + i * 100f, 0f, 0f), Quaternion.Identity));
    }
}
