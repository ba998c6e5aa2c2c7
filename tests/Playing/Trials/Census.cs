/*
 * Take counts objects by kind among all that Reachable finds, and BattlesInARow compares two such
 * counts to see whether battles leave anything behind. Reachable starts from static fields and
 * walks on through HeldBy, which decides per object what to follow, with FieldsOf listing the
 * fields. Reading a static field can run its class's static constructor, so a first census may
 * itself create objects.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackenhold.Playing;

/// <summary>Counts what the game holds on to, known or forgotten, by following references from all its static fields.</summary>
static class Census
{
    /// <summary>
    /// DeclaredOnly because reflection does not return a base class's private fields for a derived
    /// type; FieldsOf asks each level for its own.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Ours = [typeof(World).Assembly, typeof(Timer).Assembly, typeof(Const).Assembly];

    public static Dictionary<string, long> Take()
    {
        var held = Reachable();
        // OfType counts derived classes too. A delegate counts once per handler, so an event with
        // three subscribers adds 3.
        return new()
        {
            ["scene objects"] = held.OfType<SceneObject>().Count(),
            ["timers"] = held.OfType<TimerEvent>().Count(),
            ["routines"] = held.OfType<Routine>().Count(),
            ["event handlers"] = held.OfType<Delegate>().Sum(handlers => handlers.GetInvocationList().Length),
            ["textures"] = held.OfType<Texture>().Count(),
        };
    }

    static HashSet<object> Reachable()
    {
        // The compiler's caches of lambdas and the list of resets fill as code is first used, and hold nothing of the game.
        var roots = Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => type != typeof(StaticState))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Select(field => field.GetValue(null));
        // Compares by reference, so two equal records count as two objects.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        for (Stack<object?> waiting = new(roots); waiting.TryPop(out var next);)
        {
            // An object met before is not followed again, which is what ends the walk when objects
            // refer to each other in a circle.
            if (next is null || !seen.Add(next))
                continue;
            foreach (var held in HeldBy(next))
                waiting.Push(held);
        }
        return seen;
    }

    /// <summary>
    /// The order of cases matters: delegates and bitmaps must be caught before the general case
    /// goes through their fields. Generic collections are followed through their private fields,
    /// down to the backing arrays. Objects of other libraries are counted but not entered.
    /// </summary>
    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        Bitmap => [],
        Array array => array.GetType().GetElementType() is { IsPrimitive: true } ? [] : array.Cast<object?>(),
        _ when Ours.Contains(holder.GetType().Assembly) || holder is ITuple || holder.GetType().Namespace == typeof(List<>).Namespace =>
            FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
        _ => [],
    };

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared | BindingFlags.Instance).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
