using System.Numerics;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// A trigger volume that spawns its zombies when the car first drives in, switches them on and off as the
/// car comes and goes, and keeps the list of the living ones. A wiped-out set respawns on the entry after
/// the car has left.
/// </summary>
public sealed class EnemyArea : ScriptComponent
{
    private const string SpawnMarkerName = "InsPosition";

    public List<Prefab> zombieTemplate = new();
    public List<SceneObject> zombie = new();

    /// <summary>The car is inside the find volume of this area's patrol route.</summary>
    public bool inFindArea;

    /// <summary>Spawn points, index-aligned with <see cref="zombieTemplate"/>.</summary>
    public List<SceneObject> insPos = new();

    public bool isZombieFull;
    public int maxCount;

    // Bumped whenever the zombie list changes, so a running switch walk can tell.
    private int listVersion;

    private bool markersFound;

    // The first set, built ahead under a switched-off holder so that the first entry only moves it in.
    private SceneObject? waiting;

    protected override void Awake() => FindMarkers();

    protected override void Start()
    {
        maxCount = zombieTemplate.Count;
        PrepareFirstSet();
    }

    /// <summary>
    /// Builds the first set switched off, each copy at its spawn point, so the first entry costs no building
    /// (a level calls this while it loads; otherwise it happens on the area's first frame). Nothing of it is
    /// awake or seen until the car drives in.
    /// </summary>
    public void PrepareFirstSet()
    {
        if (waiting is not null || isZombieFull) return;
        FindMarkers();
        waiting = new SceneObject("Waiting", Transform);
        waiting.SetActive(false);
        int count = Math.Min(zombieTemplate.Count, insPos.Count);
        for (int i = 0; i < count; i++) zombieTemplate[i].Instantiate(insPos[i].Transform.Position, Quaternion.Identity, waiting.Transform);
    }

    private void FindMarkers()
    {
        if (markersFound) return;
        markersFound = true;
        var markers = new List<AIInsPos>();
        SceneObject.CollectInChildren(markers, includeInactive: false);
        foreach (var marker in markers)
        {
            if (marker.gizmosName == SpawnMarkerName) insPos.Add(marker.SceneObject);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ZombieTags.IsPlayer(other)) return;
        if (!isZombieFull)
        {
            isZombieFull = true;
            // A scene with fewer spawn points than templates spawns what it has room for.
            int count = Math.Min(maxCount, insPos.Count);
            for (int i = 0; i < count; i++)
            {
                var z = TakeWaiting(i) ?? zombieTemplate[i].Instantiate(insPos[i].Transform.Position, Quaternion.Identity, Transform);
                zombie.Add(z);
            }

            if (waiting is not null) SceneObject.Destroy(waiting);
            waiting = null;
            listVersion++;
        }

        StartSequence(ActivateAffected(true));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!ZombieTags.IsPlayer(other)) return;
        if (zombie.Count > 0) StartSequence(ActivateAffected(false));
        else isZombieFull = false;
    }

    /// <summary>The prepared copy for spawn <paramref name="i"/>, moved under the area at its point (it wakes there).</summary>
    private SceneObject? TakeWaiting(int i)
    {
        if (waiting is null || waiting.Transform.ChildCount == 0) return null;
        var z = waiting.Transform.GetChild(0).SceneObject;
        if (!ReferenceEquals(z.SourcePrefab, zombieTemplate[i])) return null;
        z.Transform.Position = insPos[i].Transform.Position;
        z.Transform.SetParent(Transform, keepWorld: true);
        return z;
    }

    /// <summary>Takes a dead or exploded zombie off the list (ends any switch walk under way).</summary>
    public void RemoveZombie(SceneObject z)
    {
        if (zombie.Remove(z)) listVersion++;
    }

    /// <summary>Switches the set on or off, one zombie per frame, to spread the cost of waking them.</summary>
    public IEnumerator<Wait?> ActivateAffected(bool state)
    {
        int version = listVersion;
        int count = zombie.Count;
        for (int i = 0; i < zombie.Count; i++)
        {
            // A zombie died during the walk: stop where we are.
            if (version != listVersion || count != zombie.Count) yield break;
            var z = zombie[i];
            if (!SceneObject.Exists(z)) continue;
            z.SetActive(state);
            yield return Wait.Frame;
        }
    }
}
