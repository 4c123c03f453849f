using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Build.Loot;

/// <summary>Decides what mobs and zones drop.</summary>
public sealed partial class DropsManager : JCore
{}
