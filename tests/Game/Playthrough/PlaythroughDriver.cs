using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Input;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Vehicle;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// Plays a level as a player would: holds the named driving actions to follow a route, and presses the HUD's
/// and panels' buttons by name. It never calls into the game's rules directly.
/// </summary>
public sealed class PlaythroughDriver(HeadlessHost host)
{
    public HeadlessHost Host { get; } = host;

    /// <summary>
    /// A driver who knows the road: braking for a bend starts far enough out to be down to corner speed by it, and a
    /// waypoint the road runs on through is taken at speed.
    /// </summary>
    public bool BrakesEarly { get; init; }

    /// <summary>Holds or releases the first key bound to a named action or to one end of a named axis.</summary>
    public void Hold(string action, bool down)
    {
        Host.Input.SetKey(KeyOf(action), down);
    }

    /// <summary>
    /// Presses a visible, enabled button named <paramref name="name"/>, as a click on it would: through its touch
    /// area, so every listener on the button hears the click (the tutorials' steps, too).
    /// </summary>
    public void Click(string name)
    {
        var button = FindButton(name) ?? throw new InvalidOperationException($"No active button named {name}.");
        UiRoot.Focused = button;
        UiRoot.SubmitFocused();
        Host.Step();
    }

    /// <summary>True when a button of that name is on screen and takes clicks.</summary>
    public bool CanClick(string name) => FindButton(name) is not null;

    /// <summary>
    /// Steers with the driving actions from waypoint to waypoint, slowing for the corners. False when the time
    /// ran out before the last waypoint.
    /// </summary>
    public bool Drive(SceneObject car, IReadOnlyList<Vector2> route, float maxSeconds, Func<bool>? stopWhen = null)
    {
        var vehicle = car.GetComponent<VehiclePhysics>()!;
        int next = 0;
        float stuck = 0f;
        for (float t = 0; t < maxSeconds && next < route.Count; t += Host.FrameDelta)
        {
            if (stopWhen?.Invoke() == true) break;
            if (Environment.GetEnvironmentVariable("TRACE_DRIVE") is not null && (int)(t / Host.FrameDelta) % 300 == 0) Console.Error.WriteLine($"trace t={t:0} at {car.Transform.Position} next {route[next]}");
            var p = new Vector2(car.Transform.Position.X, car.Transform.Position.Z);
            var to = route[next] - p;
            if (to.Length() < 6f)
            {
                next++;
                continue;
            }

            float want = MathF.Atan2(to.X, to.Y) * EulerMath.Rad2Deg;
            float error = EulerMath.DeltaAngle(car.Transform.EulerAngles.Y, want);
            float speed = vehicle.ForwardSpeed;
            // Wedged against a kerb, a wreck or a crowd: back off with the wheels turned the other way, as a player would.
            stuck = MathF.Abs(speed) < 1f ? stuck + Host.FrameDelta : 0f;
            if (stuck > 1.5f)
            {
                ReleaseAll();
                Hold(Brake, true);
                Hold(error > 0f ? Left : Right, true);
                for (float back = 0; back < 1f; back += Host.FrameDelta, t += Host.FrameDelta) Host.Step();
                ReleaseAll();
                stuck = 0f;
                continue;
            }

            bool corner = next + 1 < route.Count && to.Length() < 22f;
            if (BrakesEarly)
            {
                // Only a real bend is a corner: a waypoint the route runs on through (a lane change) is taken at speed.
                corner = next + 1 < route.Count && to.Length() < MathF.Max(22f, speed * speed / 18f + 8f) && TurnAt(route, next, p) > 25f;
            }
            bool brake = corner && speed > 11f || MathF.Abs(error) > 45f && speed > 8f;
            Hold(Accelerate, !brake);
            Hold(Brake, brake);
            Hold(Right, error > 4f);
            Hold(Left, error < -4f);
            Host.Step();
        }

        ReleaseAll();
        Reached = next;
        return next >= route.Count;
    }

    /// <summary>How many waypoints of the last <see cref="Drive"/> were reached (where to go on after a stop).</summary>
    public int Reached { get; private set; }

    /// <summary>How far the route turns at waypoint <paramref name="i"/>, degrees, coming from <paramref name="from"/>.</summary>
    private static float TurnAt(IReadOnlyList<Vector2> route, int i, Vector2 from)
    {
        var a = route[i] - from;
        var b = route[i + 1] - route[i];
        if (a.LengthSquared() < 1e-4f || b.LengthSquared() < 1e-4f) return 180f;
        float cos = Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * EulerMath.Rad2Deg;
    }

    public void ReleaseAll()
    {
        foreach (var a in new[] { Accelerate, Brake, Left, Right }) Hold(a, false);
    }

    public const string Accelerate = "Vertical+", Brake = "Vertical-", Left = "Horizontal-", Right = "Horizontal+";

    private static Key KeyOf(string action)
    {
        if (Controls.Actions.TryGetValue(action, out var keys)) return keys[0];
        var axis = action[..^1];
        var binding = Controls.Axes[axis];
        return action[^1] == '+' ? binding.Positive[0] : binding.Negative[0];
    }

    // Only what a player could click now: enabled, visible and on top at its centre (a panel faded out but
    // kept active hides its buttons).
    private UiButton? FindButton(string name)
    {
        var clickables = new List<UiClickable>();
        UiDump.Collect(clickables);
        for (int i = clickables.Count - 1; i >= 0; i--)
        {
            var c = clickables[i];
            if (c.Name != name || !c.Enabled) continue;
            if (c.Area.SceneObject.GetComponent<UiButton>() is { Enabled: true, isEnabled: true } b) return b;
        }

        return null;
    }
}
