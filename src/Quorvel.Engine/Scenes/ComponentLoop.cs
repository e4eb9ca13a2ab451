/*
 * Keeps a list of components per phase and a queue of those still to be started. A component
 * enters through Add when it goes live; Run then calls the phase's callback in order of joining
 * and drops those no longer live. Component.Listed records which lists hold a component, so that
 * none takes it twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>The per-step callbacks, each named after its method of <see cref="Component"/>.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}

/// <summary>Steps the live components. Each phase visits only those that override its callback; most override none.</summary>
internal sealed class ComponentLoop
{
    private static readonly Phases[] AllPhases = [Phases.Update, Phases.Animate, Phases.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    private readonly Dictionary<Phases, List<Component>> members =
        AllPhases.ToDictionary(phase => phase, _ => new List<Component>());
    private readonly Queue<Component> starting = [];

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);

        // A component switched off and on again between runs is still listed, so only the missing
        // phases are added.
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.Listed;
        component.Listed |= missing;
        foreach (var phase in AllPhases)
        {
            if ((missing & phase) != 0)
                members[phase].Add(component);
        }
    }

    public void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
            component.EnsureStarted();
    }

    /// <summary>Calls one phase's callback on its members. Those that join meanwhile wait for the next step.</summary>
    public void Run(Phases phase)
    {
        StartNewcomers();
        var list = members[phase];
        var count = list.Count;
        // Compacts in place: of A, B and C with B not live, C moves to index 1 and kept ends at 2.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.Listed &= ~phase;
                continue;
            }

            list[kept++] = component;
            Call(component, phase);
        }

        // Stops at the old count, so components appended by callbacks stay.
        list.RemoveRange(kept, count - kept);
    }

    private static void Call(Component component, Phases phase)
    {
        if (phase == Phases.Update)
            component.Update();
        else if (phase == Phases.Animate)
            component.Animate();
        else
            component.LateUpdate();
    }

    /// <summary>
    /// An enum name that matches no method makes GetMethod return null. Protected internal methods
    /// count as NonPublic.
    /// </summary>
    private static Phases OverriddenPhases(Type type) => AllPhases
        .Where(phase =>
            type.GetMethod($"{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
        .Aggregate(Phases.None, (all, phase) => all | phase);
}
