using System.Collections.Concurrent;
using System.Reflection;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Signals;

/// <summary>One delivery of a signal: call <see cref="action"/> on <see cref="receiver"/> after <see cref="delay"/> seconds.</summary>
public sealed class ReceiverItem
{
    public SceneObject? receiver;
    public string action = "OnSignal";
    public float delay;

    // Per component type: the public parameterless operations by name (null = the type has none of that name).
    private static readonly ConcurrentDictionary<(Type, string), MethodInvoker?> Operations = new();

    public ReceiverItem()
    {
    }

    public ReceiverItem(SceneObject? receiver, string action = "OnSignal", float delay = 0f)
    {
        this.receiver = receiver;
        this.action = action;
        this.delay = delay;
    }

    /// <summary>Starts the delivery as a sequence owned by <paramref name="sender"/>, so it dies with the sender.</summary>
    public TimedSequence SendWithDelay(Component sender) => sender.StartSequence(Deliver(sender));

    private IEnumerator<Wait?> Deliver(Component sender)
    {
        // Even a delay of 0 waits for the next frame.
        yield return delay > 0f ? Wait.Seconds(delay) : Wait.Frame;
        if (!SceneObject.Exists(receiver))
        {
            Log.Warn($"No receiver of signal \"{action}\" on object {sender.Name} ({sender.GetType().Name})");
            yield break;
        }

        if (Call(receiver!, action) == 0)
            Log.Error($"No component of {receiver!.Name} offers {action}()");
    }

    /// <summary>Calls <paramref name="operation"/> on every component of <paramref name="target"/> that offers it; returns how many did.</summary>
    public static int Call(SceneObject target, string operation)
    {
        // A copy: an operation may add or remove components on the receiver, or call this again.
        var components = target.Components.ToArray();
        var calls = 0;
        foreach (var component in components)
        {
            if (component.IsDestroyed) continue;
            var invoker = Operations.GetOrAdd((component.GetType(), operation), static key => Find(key.Item1, key.Item2));
            if (invoker is null) continue;
            invoker.Invoke(component);
            calls++;
        }

        return calls;
    }

    private static MethodInvoker? Find(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        return method is null ? null : MethodInvoker.Create(method);
    }
}
