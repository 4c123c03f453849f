namespace LumarOrrivane.Baker.Pipeline;

/// <summary>Finds the baker's job sources and sprite families, so that adding one takes a single new class.</summary>
public static class Plugins
{
    public static IEnumerable<T> All<T>() =>
        typeof(Plugins)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
