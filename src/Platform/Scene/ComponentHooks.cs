/*
 * Finds by reflection which frame hooks a component type overrides and caches the answer per type
 * as combined bits, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace DeadlockDrive.Platform.Scene;

/// <summary>Which per-frame hooks a component type overrides, so the loop only visits those that need it.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    /// <summary>
    /// Each hook has its own bit: overriding Update and LateUpdate gives 1 | 4 = 5.
    /// </summary>
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class ComponentHookCache
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> cache = new();

    public static ComponentHooks For(Type type) => cache.GetOrAdd(type, static t =>
    {
        var hooks = ComponentHooks.None;
        if (Overrides(t, "Update")) hooks |= ComponentHooks.Update;
        if (Overrides(t, "FixedUpdate")) hooks |= ComponentHooks.FixedUpdate;
        if (Overrides(t, "LateUpdate")) hooks |= ComponentHooks.LateUpdate;
        return hooks;
    });

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An inherited, un-overridden hook is its own base definition, giving false; an override's
        // base definition sits in Component, giving true. A method declared with `new` also gives
        // false.
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
