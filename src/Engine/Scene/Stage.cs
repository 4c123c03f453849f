namespace LumarOrrivane.Engine.Scene;

/// <summary>Holds the nodes of the current scene, and swaps one named scene for another.</summary>
public static class Stage
{
    private static readonly List<Node> TopNodes = [];
    private static readonly Queue<Node> Doomed = [];
    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static string? requestedScene;

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string SceneName { get; private set; } = "";

    /// <summary>The nodes in the scene that have no parent, in no particular order.</summary>
    public static IReadOnlyList<Node> TopLevel => TopNodes;

    /// <summary>Names a scene. The builder returns its tree, which wakes in tree order once it is whole.</summary>
    public static void Define(string sceneName, Func<Node> build) => Builders[sceneName] = build;

    /// <summary>Replaces the current scene at the end of the step.</summary>
    public static void Load(string sceneName) =>
        requestedScene = Builders.ContainsKey(sceneName)
            ? sceneName
            : throw new ArgumentException($"There is no scene called '{sceneName}'.", nameof(sceneName));

    /// <summary>Puts a node at the top level of the scene and returns what it was given.</summary>
    public static T Add<T>(T item)
        where T : ISceneObject
    {
        Node node = item.Node;
        node.SetParent(null);
        if (node.StageSlot < 0 && !node.IsDestroyed)
            AddTopLevel(node);
        node.RefreshActivity();
        return item;
    }

    /// <summary>Moves a node to the top level and spares it when the scene changes.</summary>
    public static void KeepAcrossScenes(Node node)
    {
        node.SurvivesSceneChange = true;
        node.SetParent(null, keepWorld: true);
    }

    internal static void AddTopLevel(Node node)
    {
        node.StageSlot = TopNodes.Count;
        TopNodes.Add(node);
    }

    internal static void RemoveTopLevel(Node node)
    {
        Node last = TopNodes[^1];
        TopNodes[node.StageSlot] = last;
        last.StageSlot = node.StageSlot;
        TopNodes.RemoveAt(TopNodes.Count - 1);
        node.StageSlot = -1;
    }

    internal static void DestroyLater(Node node) => Doomed.Enqueue(node);

    internal static void FinishStep()
    {
        while (Doomed.TryDequeue(out Node? node))
            node.DestroyNow();
        if (requestedScene is { } sceneName)
            ChangeScene(sceneName);
    }

    internal static void Reset()
    {
        while (TopNodes.Count > 0)
            TopNodes[^1].DestroyNow();
        NodePool.Clear();
        Doomed.Clear();
        Builders.Clear();
        requestedScene = null;
        SceneName = "";
    }

    private static void ChangeScene(string sceneName)
    {
        requestedScene = null;
        foreach (Node node in TopNodes.FindAll(node => !node.SurvivesSceneChange))
            node.DestroyNow();
        SceneName = sceneName;
        Add(Builders[sceneName]());
    }
}
