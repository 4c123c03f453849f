using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Core;

/// <summary>Holds a place among the root's managers; it has no behaviour of its own.</summary>
public sealed class ParManager : JCore;
