using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Ember Feather: the ground rises under the wizard, and hits on lower mobs may strike double.</summary>
public sealed class TraitHighGround_ElevatedPresence : TrinketDef
{
    /// <summary>In units, and in units a second for each copy.</summary>
    private const float Rise = 0.4f;

    /// <summary>The cells that have yet to sink back, and the heights that they had.</summary>
    private readonly MyList<(Cell Cell, float Height)> raised = new();

    private float Step => count * Rise * MyTime.worldDeltaTime;

    public override void Setup()
    {
        Present(
            "Ember Feather",
            "Trinkets_24",
            "The Tile that the Wizard is on rises up. Hits on Enemies lower than the Wizard have a 20% chance"
                + " to deal double Damage and knock them back."
        );
        Register(MasterEvent.Update);
    }

    /// <summary>Called whenever a location is set.</summary>
    public override void Misc() => raised.Clear();

    /// <summary>With the last copy gone nothing would lower the raised ground, so it settles at once.</summary>
    public override void OnDestroy(Trinket t)
    {
        if (have)
            return;

        foreach (var (cell, rest) in raised)
        {
            if (cell.transitionState == CellState.idle)
                Move(cell, rest);
        }
        raised.Clear();
    }

    protected override void WhileOwned()
    {
        SinkAll();
        var body = wizardManager.entity;
        if (terrainUtility.GetCellMN(body.m, body.n) is { transitionState: CellState.idle } cell)
            Raise(cell);
    }

    private static void Move(Cell cell, float height)
    {
        cell.z = height;
        cell.SetPosition(cell.RestingPosition);
    }

    private void SinkAll()
    {
        for (int i = raised.Count - 1; i >= 0; i--)
        {
            var (cell, rest) = raised[i];
            bool settled = cell.transitionState == CellState.idle;
            if (settled)
                Move(cell, Math.Max(cell.z - Step, rest));
            if (!settled || cell.z <= rest)
                raised.RemoveAt(i);
        }
    }

    /// <summary>Two steps up, because every raised cell also sinks by one.</summary>
    private void Raise(Cell cell) => Move(cell, Math.Min(cell.z + 2 * Step, Remember(cell) + Rise));

    /// <summary>Returns the height that the cell had when it was first stood on.</summary>
    private float Remember(Cell cell)
    {
        foreach (var (known, rest) in raised)
        {
            if (known == cell)
                return rest;
        }
        raised.Add((cell, cell.z));
        return cell.z;
    }
}
