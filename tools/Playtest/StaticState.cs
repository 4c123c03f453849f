using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Playtest;

/// <summary>
/// Lets one process launch the game many times. The first call records every static of the game, and all that they
/// reach, as their initialisers left them; later calls put that back. Objects are restored in place, so read-only
/// fields keep their referents.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(J).Assembly;
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Restorers = [];

    public static void Reset()
    {
        if (Restorers.Count == 0)
            RecordGame();

        foreach (var restore in Restorers)
            restore();
        MyPools.Clear();
    }

    private static void RecordGame()
    {
        // One initialiser may add to another type's statics, so all run before any is recorded.
        var types = Game.GetTypes().SelectMany(WithBases).Distinct().Where(HoldsGameStatics).ToList();
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)))
                RecordField(field, owner: null);
        }
    }

    private static void RecordField(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        RecordContents(value);
    }

    private static void RecordContents(object? value)
    {
        if (value is null || !MayHoldState(value.GetType()) || !Seen.Add(value))
            return;

        if (value is Array array)
            RecordArray(array);
        else
        {
            foreach (var type in WithBases(value.GetType()))
            {
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                    RecordField(field, value);
            }
        }
    }

    private static void RecordArray(Array array)
    {
        var copy = (Array)array.Clone();
        Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType()!.IsPrimitive)
            return;

        foreach (object? item in copy)
            RecordContents(item);
    }

    private static bool HoldsGameStatics(Type type) =>
        type.Assembly == Game
        && !type.ContainsGenericParameters
        && !type.IsEnum
        && type.FullName?.Contains('<') == false;

    /// <summary>The game's own objects and the standard containers; the engine's objects are not the game's to reset.</summary>
    private static bool MayHoldState(Type type) =>
        type.IsArray
        || type == typeof(StringBuilder)
        || type.Namespace == "System.Collections.Generic"
        || type.IsAssignableTo(typeof(ITuple))
        || (type.Assembly == Game && !type.IsEnum && !type.IsAssignableTo(typeof(Delegate)));

    private static IEnumerable<Type> WithBases(Type type)
    {
        for (Type? current = type; current is not null; current = current.BaseType)
            yield return current;
    }
}
