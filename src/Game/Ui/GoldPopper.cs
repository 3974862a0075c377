using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Gold earned on the road shows: a "+1" rises from the car (the middle of the screen, where the follow camera
/// keeps it) and flies into the gold counter. Gold spent, or earned off the road (the shop), just counts.
/// </summary>
public sealed class GoldPopper : ScriptComponent
{
    /// <summary>Seconds from the car to the counter.</summary>
    public const float FlightTime = 0.8f;

    /// <summary>The gold counter, anchored top right like the pops.</summary>
    public Vector2 counterPosition;

    private readonly List<(UiLabel Label, float Born)> flying = new();
    private int lastGold = int.MinValue;

    /// <summary>Pops on their way (read by tests).</summary>
    public int Flying => flying.Count;

    protected override void Update()
    {
        int gold = ShopManager.gold;
        if (lastGold != int.MinValue && gold > lastGold && GameController.gameStatus == GameStatus.Play) Pop(gold - lastGold);
        lastGold = gold;

        for (int i = flying.Count - 1; i >= 0; i--)
        {
            var (label, born) = flying[i];
            float t = (Time.UnscaledTime - born) / FlightTime;
            if (t >= 1f || label.IsDestroyed)
            {
                if (!label.IsDestroyed) Destroy(label.SceneObject);
                flying.RemoveAt(i);
                continue;
            }

            Place(label, t);
        }
    }

    private void Pop(int amount)
    {
        var label = UiKit.Literal(Transform, "GoldPop", "+" + amount.ToString(CultureInfo.InvariantCulture), Theme.HeadingSize, Theme.Amber,
            anchor: UiAnchor.TopRight);
        label.outline = true;
        label.depth = 50;
        flying.Add((label, Time.UnscaledTime));
        Place(label, 0f);
    }

    /// <summary>A short hop up from the car, then an eased flight to the counter, shrinking and fading at the end.</summary>
    private void Place(UiLabel label, float t)
    {
        // The HUD group fills its root: the screen, in virtual units.
        var rect = GetComponentInParent<UiRoot>()?.Rect ?? new UiRect(-640f, -360f, 1280f, 720f);
        var from = new Vector2(-rect.Width / 2f, -rect.Height / 2f + 40f);
        float hop = MathF.Min(t / 0.2f, 1f);
        float fly = Math.Clamp((t - 0.2f) / 0.8f, 0f, 1f);
        fly = fly * fly * (3f - 2f * fly);
        var at = Vector2.Lerp(from + new Vector2(0f, 40f * hop), counterPosition, fly);
        label.Transform.LocalPosition = new Vector3(at, 0f);
        float scale = 1f + 0.3f * hop - 0.5f * fly;
        label.Transform.LocalScale = new Vector3(scale, scale, 1f);
        label.alpha = t < 0.85f ? 1f : (1f - t) / 0.15f;
    }
}
