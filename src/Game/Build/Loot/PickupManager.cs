using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Build.Loot;

/// <summary>Keeps and updates what lies on the ground.</summary>
public sealed partial class PickupManager : JCore
{
    // TODO: update the pickups.

    /// <summary>Opens a shut chest, whether the wizard reached it or a spell broke it.</summary>
    public void OpenChest(Tile tile)
    {
        // TODO: the sound, currentChest, GiveChestContents and the orb-drop trait.
        tile.state = "opening";
        tile.refPosition = tile.Node.Position;
    }

    public void InitializeChest(Tile tile) { }

    public void ChestTileUpdate(Tile tile) { }

    public void ShrineTileUpdate(Tile tile) { }

    public bool RollRareChest() => false;

    public void PathLineDropped() { }

    public void PickupAll() { }
}
