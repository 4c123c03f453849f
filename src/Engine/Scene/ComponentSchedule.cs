using System.Reflection;

namespace LumarOrrivane.Engine.Scene;

/// <summary>The running components that have something to do in a step, in the order they were enabled.</summary>
internal static class ComponentSchedule
{
    private static readonly SlotList<Component> Clocks = new();
    private static readonly SlotList<Component> Others = new();
    private static readonly Dictionary<Type, bool> TypeSteps = [];

    public static void Add(Component component)
    {
        if (Steps(component.GetType()))
            ListFor(component).Add(component);
    }

    public static void Remove(Component component) => ListFor(component).Remove(component);

    public static void Step()
    {
        Clocks.Compact();
        Others.Compact();

        // Whatever is enabled from here on lands beyond these counts, and so waits for the next step.
        int clocks = Clocks.Count;
        int others = Others.Count;
        Start(Clocks, clocks);
        Start(Others, others);
        Step(Clocks, clocks);
        Step(Others, others);
    }

    private static void Start(SlotList<Component> list, int count)
    {
        for (int i = 0; i < count; i++)
            list[i]?.StartOnce();
    }

    private static void Step(SlotList<Component> list, int count)
    {
        for (int i = 0; i < count; i++)
            list[i]?.RunStep();
    }

    private static SlotList<Component> ListFor(Component component) => component.IsClock ? Clocks : Others;

    // Thousands of sprites and images have no step of their own; leaving them out keeps the walk short.
    private static bool Steps(Type type)
    {
        if (!TypeSteps.TryGetValue(type, out bool steps))
            TypeSteps[type] = steps = Overrides(type, "OnStep") || Overrides(type, "OnStart");
        return steps;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
