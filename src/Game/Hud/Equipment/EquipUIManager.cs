using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>The equipment screen.</summary>
public sealed partial class EquipUIManager : JCore
{
    // TODO: show the screen.
}
