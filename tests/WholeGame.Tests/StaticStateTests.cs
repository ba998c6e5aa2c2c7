using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackenhold.WholeGame.Tests;

public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A class that forgets would carry one test's game into the next, and make a restart in a test unlike a real one.</summary>
    [Fact]
    public void EveryClassWithStaticStateSaysHowToClearIt()
    {
        string[] rooms = ["Engine", "Core", "Game", "Presentation", "Toolkit", "Auxiliary", "Sqlite"];
        var types = rooms.SelectMany(room => Assembly.Load($"Brackenhold.{room}").GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')).ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        StaticState.Reset();

        var cleared = StaticState.Registered.Select(reset => reset.Method.DeclaringType!)
            .Select(type => type.Name.StartsWith('<') ? type.DeclaringType : type).ToHashSet();
        var forgetful = types.Where(type => !cleared.Contains(type) && type.GetFields(Statics).Any(field => CanChange(field) && !IsEmptied(field)));
        Assert.True(!forgetful.Any(), string.Join(", ", forgetful));

        // As in StaticState.OnReset(list.Clear).
        static bool IsEmptied(FieldInfo field) => field.IsInitOnly && StaticState.Registered.Any(reset => reset.Target == field.GetValue(null));

        // A collection that starts empty is there to be filled.
        static bool CanChange(FieldInfo field) => !field.IsLiteral && (!field.IsInitOnly || field.GetValue(null) is ICollection { Count: 0 });
    }
}
