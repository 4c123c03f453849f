using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Playtest.Headless.Staging;

/// <summary>A zone's terrain by itself, with no run and no mobs. Whoever makes one drives the strip.</summary>
public sealed class EmptyZone : Location
{
    private readonly ID pattern;

    public EmptyZone(J root, ID biome, ID pattern, ulong seed = 1)
    {
        j = root;
        this.pattern = pattern;
        miscValues.currentBiome.value = (int)biome;
        runManager.currentBiomeInfo = j.biomeDB.biomes[biome];
        locationManager.currentLocation = this;
        Rand.ResetAllStreams(seed);
        pathManager.BeginNewRun();
        j.groundTileLayoutBuilder.InitZone();
    }

    public override bool GeneratePath()
    {
        if (j.zoneLayoutDB.layoutDefs.TryGetValue(pattern, out LayoutDef grid))
            grid.GeneratePath();
        else
            itemDB.zonePatterns[pattern].Generate();
        return true;
    }

    /// <summary>Builds columns of bare ground, for things to be put on.</summary>
    public void DropBareGround(int columns)
    {
        for (int i = 0; i < columns; i++)
            pathManager.PlanColumn().ForEach(plan => (plan.ground, plan.z) = (LayoutDef.notNull, 0));
        pathManager.InstantlyDrop(columns);
    }

    /// <summary>Stands the bell on a block of four cells, from that one on.</summary>
    public void PutBell(int m, int n)
    {
        for (int i = 0; i < 4; i++)
            pathManager.CellUnsafe(m + i / 2, n + i % 2).AddAboveGround(i == 0 ? tileDB.bell2x2 : tileDB.fakeWall);
    }

    public void PutWizard(int m, int n)
    {
        Cell cell = pathManager.CellUnsafe(m, n);
        PhysEntity wizard = wizardManager.entity;
        (wizard.x, wizard.y, wizard.z) = (cell.centerX, cell.centerY, cell.z);
        wizard.RefreshCell();
        wizard.Node.SetPosition(wizard.x, wizard.z, wizard.y);
        Cell.GetRotated(wizard.x, wizard.y, out wizardManager.rotatedX, out wizardManager.rotatedY);
    }
}
