/*
 * Components enter these rosters when they become active and enabled, and leave when they stop
 * being so. Both passes first start the newcomers, so OnStart precedes a component's first Update
 * or LateUpdate. Rosters change while they are being enumerated, since callbacks may enable or
 * disable components.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Korvanta.Engine;

/// <summary>Gives enabled components their start, update and late update, in the order they were enabled.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Caches the reflection per type, so components that override neither step cost nothing per
    /// frame.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (bool Updates, bool LateUpdates)> StepsByType = new();

    readonly Roster<Component> starting = new();
    readonly Roster<Component> updating = new();
    readonly Roster<Component> lateUpdating = new();

    public void Add(Component component)
    {
        var (updates, lateUpdates) = StepsByType.GetOrAdd(component.GetType(), static type =>
            (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate))));
        if (!component.IsStarted)
        {
            starting.Add(component);
        }
        if (updates)
        {
            updating.Add(component);
        }
        if (lateUpdates)
        {
            lateUpdating.Add(component);
        }
    }

    public void Remove(Component component)
    {
        // One removed before its start keeps IsStarted false, so enabling it again queues it
        // again.
        starting.Remove(component);
        updating.Remove(component);
        lateUpdating.Remove(component);
    }

    public void Update() => Run(updating, static component => component.Update());

    public void LateUpdate() => Run(lateUpdating, static component => component.LateUpdate());

    void Run(Roster<Component> components, Action<Component> step)
    {
        StartNewcomers();
        foreach (var component in components)
        {
            Guard.Run(component, step);
        }
    }

    void StartNewcomers()
    {
        // Repeats because an OnStart may enable further components, which must also start before
        // this pass.
        while (starting.Count > 0)
        {
            foreach (var component in starting)
            {
                starting.Remove(component);
                // Set before the call, so an OnStart that throws, or switches its component off
                // and on, is not run twice.
                component.IsStarted = true;
                Guard.Run(component, static newcomer => newcomer.OnStart());
            }
        }
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
