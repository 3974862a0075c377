using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>The attack sequences, each owned by the zombie and ended by its death.</summary>
public sealed partial class AI
{
    /// <summary>Swing, wait one cadence, then land the hit if the car was still in reach at the last sight test.</summary>
    public IEnumerator<Wait?> NormalAttack()
    {
        CrossFade("Attack");
        yield return Wait.Seconds(fireFrequency);
        MarkAttack();
        if (attackClip is not null) AudioSystem.PlayClipAtPoint(attackClip, Transform.Position);
        if (hitDistance < fireRange) carHealth?.OnDamage(damageAmount);
    }

    /// <summary>Rear back, then spit: the weapon does the shooting and the damage.</summary>
    public IEnumerator<Wait?> EatAttack()
    {
        CrossFade("Attack");
        yield return Wait.Seconds(0.5f);
        if (clips is not null && clips.IsPlaying("Attack")) onStartFireSender.SendSignals(this);
    }

    /// <summary>Swell for one "Attack" clip, then blow: the zombie goes and its blast takes its place.</summary>
    public IEnumerator<Wait?> ExplodeAttack()
    {
        CrossFade("Attack");
        yield return Wait.Seconds(clips?.GetClipLength("Attack") ?? 0f);
        MarkAttack();
        destroyer?.OnSignal();
        GetComponentInChildren<SpawnObject>()?.OnSignal();
    }

    private static void MarkAttack()
    {
        if (GameController.instance is { } controller) controller.isAttack = true;
    }
}
