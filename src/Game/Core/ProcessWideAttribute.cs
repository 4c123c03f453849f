namespace LumarOrrivane.Core;

/// <summary>
/// Marks a static field that holds no game state, such as a costly immutable cache. The windowless game puts every
/// other static back to its initial value between two starts in one process.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
