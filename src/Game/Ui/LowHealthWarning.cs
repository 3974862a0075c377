using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Below a third of its health the car's bar pulses, and, while the player has a life to spend, a line says
/// which key spends it (drawn from the binding table by its <see cref="BindingHint"/>).
/// </summary>
public sealed class LowHealthWarning : ScriptComponent
{
    /// <summary>Share of the maximum health under which the warning shows.</summary>
    public const float Threshold = 1f / 3f;

    /// <summary>Pulses a second.</summary>
    private const float Rate = 2.5f;

    private static readonly Color Alarm = Color.Hex(0xFF2A2A);

    public UiSprite? bar;
    public SceneObject? lifeHint;

    private Color calm;

    /// <summary>The warning is up (read by tests).</summary>
    public bool IsWarning { get; private set; }

    protected override void Start()
    {
        if (bar is not null) calm = bar.color;
        lifeHint?.SetActive(false);
    }

    /// <summary>Low, but still alive: a dead car has nothing left to warn about.</summary>
    public static bool IsLow(float health, float maxHealth) => maxHealth > 0f && health > 0f && health < maxHealth * Threshold;

    protected override void Update()
    {
        var health = GameController.instance?.carHealth;
        bool low = health is not null && !health.dead && IsLow(health.health, health.maxHealth);
        IsWarning = low;
        lifeHint?.SetActive(low && ShopManager.lifeCount > 0);
        if (bar is null) return;
        if (!low)
        {
            bar.color = calm with { A = bar.alpha };
            return;
        }

        float pulse = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * Rate * MathF.Tau);
        bar.color = Color.Lerp(calm, Alarm, pulse) with { A = bar.alpha };
    }
}
