/*
 * Finds by reflection which of three Component methods a type overrides and caches the answer per
 * type as flags, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvid.Engine;

[Flags]
internal enum Hooks
{
    Unknown = 0,
    Known = 1,
    FirstFrame = 2,
    Frame = 4,
    BeforeDraw = 8,
}

/// <summary>Knows which per-frame methods a component type overrides, so that only those are ever called.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, static type =>
        Hooks.Known
        | IfOverridden(type, nameof(Component.OnFirstFrame), Hooks.FirstFrame)
        | IfOverridden(type, nameof(Component.OnFrame), Hooks.Frame)
        | IfOverridden(type, nameof(Component.OnBeforeDraw), Hooks.BeforeDraw));

    /// <summary>
    /// The lookup finds the most derived override; if Component itself declares it, Known is
    /// returned, a bit that is already set, so nothing is added.
    /// </summary>
    private static Hooks IfOverridden(Type type, string method, Hooks hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component) ? Hooks.Known : hook;
}
