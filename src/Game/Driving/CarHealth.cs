using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Driving;

/// <summary>The car's health: the only way the car is damaged. Dies once.</summary>
public sealed class CarHealth : ScriptComponent
{
    /// <summary>What a car starts with unless the level gives it more.</summary>
    public const float DefaultHealth = 200f;

    public float health = DefaultHealth;
    public float maxHealth = DefaultHealth;

    /// <summary>Scene switch: ignore all damage.</summary>
    public bool invincible;

    /// <summary>Sent after every accepted hit (expected to reach <c>SetHealth</c> of the level controller).</summary>
    public SignalSender carHealthSignal = new();

    /// <summary>Sent once when health reaches 0 (expected to reach <c>PlayerDead</c>).</summary>
    public SignalSender deadSignal = new();

    /// <summary>Set for good when health reached 0; a life used later does not clear it.</summary>
    public bool dead;

    public void OnDamage(float amount)
    {
        if (GameController.gameStatus != GameStatus.Play || invincible || !(amount > 0f) || dead) return;

        health -= amount;
        carHealthSignal.SendSignals(this);
        if (GameController.instance is { } controller) controller.isAttack = true;

        if (health <= 0f)
        {
            health = 0f;
            dead = true;
            deadSignal.SendSignals(this);
        }
    }
}
