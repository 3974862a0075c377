using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>The attack sequences, each owned by the zombie and ended by its death.</summary>
public sealed partial class AI
{
    private static readonly WaitSeconds SpitWindUp = new(0.5f);

    private WaitSeconds? fireWait;
    private WaitSeconds? swellWait;

    /// <summary>Swing, wait one cadence, then land the hit if the car was still in reach at the last sight test.</summary>
    public IEnumerator<Wait?> NormalAttack()
    {
        CrossFade("Attack");
        yield return CachedWait(ref fireWait, fireFrequency);
        MarkAttack();
        if (attackClip is not null) AudioSystem.PlayClipAtPoint(attackClip, Transform.Position);
        if (hitDistance < fireRange) carHealth?.OnDamage(damageAmount);
    }

    /// <summary>Rear back, then spit: the weapon does the shooting and the damage.</summary>
    public IEnumerator<Wait?> EatAttack()
    {
        CrossFade("Attack");
        yield return SpitWindUp;
        if (clips is not null && clips.IsPlaying("Attack")) onStartFireSender.SendSignals(this);
    }

    /// <summary>Swell for one "Attack" clip, then blow: the zombie goes and its blast takes its place.</summary>
    public IEnumerator<Wait?> ExplodeAttack()
    {
        CrossFade("Attack");
        yield return CachedWait(ref swellWait, clips?.GetClipLength("Attack") ?? 0f);
        MarkAttack();
        destroyer?.OnSignal();
        GetComponentInChildren<SpawnObject>()?.OnSignal();
    }

    /// <summary>The wait of that length, made once and kept while the length stays (attacks repeat all game).</summary>
    private static WaitSeconds CachedWait(ref WaitSeconds? cached, float seconds)
    {
        if (cached is null || cached.Duration != seconds) cached = new WaitSeconds(seconds);
        return cached;
    }

    private static void MarkAttack()
    {
        if (GameController.instance is { } controller) controller.isAttack = true;
    }
}
