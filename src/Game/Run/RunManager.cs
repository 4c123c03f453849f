using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Layouts.Biomes;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Run;

/// <summary>Starts, resumes and ends runs, and decides how fast the world runs.</summary>
public sealed partial class RunManager : JCore
{
    // TODO: the run's lifecycle and world time.

    public void ResumeRun() { }

    public BiomeInfo currentBiomeInfo = null!;

    // TODO: the chance of a chest.
    public TileBaseType getValidTopDestructible => currentBiomeInfo.destructibles.Other(tileDB.mysticBoxStack);

    public void AbandonRun() { }

    /// <summary>What is open and may set the world's speed.</summary>
    public readonly MyList<JCoreBase> timeControllers = new();
    public void FailRun() { }
}
