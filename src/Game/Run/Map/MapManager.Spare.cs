namespace LumarOrrivane.Run.Map;

// Nothing calls these yet.
public sealed partial class MapManager
{
    private const int RowsBetweenBosses = 10;

    /// <summary>Only an extended map is said to have boss rows.</summary>
    public bool IsBossRow(int row)
    {
        int aboveFirstBoss = row - (baseNodeHeight - 1);
        return miscValues.extensionCount > 0 && aboveFirstBoss >= 0 && aboveFirstBoss % RowsBetweenBosses == 0;
    }

    /// <summary>Marks the saved route without colouring it.</summary>
    public void LoadVisitedNodes()
    {
        foreach (int index in miscValues.visitedNodes)
            nodes[index].visited = true;
    }
}
