using System.Runtime.CompilerServices;
using LumarOrrivane.Playtest;

namespace LumarOrrivane.Tests;

/// <summary>Has the game's statics recorded before the first test can change them.</summary>
internal static class PristineStatics
{
    [ModuleInitializer]
    internal static void Record() => StaticState.Reset();
}
