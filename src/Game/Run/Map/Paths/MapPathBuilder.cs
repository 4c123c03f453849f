/*
 * Builds the table that maps each pair of neighbouring rows to the codes of the layouts that may
 * join them. One shared list of candidates is composed and cleared of loops first, then RowPair
 * judges each candidate against all 121 pairs. Codes keep the order of the candidates, so
 * reordering the row list or the loops changes what saved runs depend on.
 */
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Run.Map.Paths;

/// <summary>Works out the path table by trying every layout without a loop on every pair of rows.</summary>
public static class MapPathBuilder
{
    private const int Columns = MapManager.Columns;
    private const int Gaps = Columns - 1;

    /// <summary>Every row of at least two cells.</summary>
    private static ReadOnlySpan<int> NodeCombinations =>
        [0b1111, 0b1110, 0b1101, 0b1011, 0b0111, 0b1100, 0b1010, 0b1001, 0b0110, 0b0101, 0b0011];

    public static Dictionary<int, MyList<int>> FindPaths()
    {
        var candidates = ConstructPathConfigurations();
        var table = new Dictionary<int, MyList<int>>();
        foreach (int parents in NodeCombinations)
        {
            foreach (int children in NodeCombinations)
            {
                var valid = candidates.Where(layout => new RowPair(parents, children, layout).IsValid);
                table[MapPathConfigs.Key(parents, children)] = new(valid.Select(layout => layout.Code));
            }
        }
        return table;
    }

    private static List<PathLayout> ConstructPathConfigurations()
    {
        var candidates = new List<PathLayout>();
        foreach (int verticals in NodeCombinations)
        {
            // Six bits cover three lower and three upper gaps, so each of the 11 vertical sets
            // gets 64 layouts, 704 before loops go.
            for (int horizontals = 0; horizontals < 1 << (2 * Gaps); horizontals++)
                candidates.Add(Compose(verticals, horizontals));
        }
        candidates.RemoveAll(HasLoop);
        return candidates;
    }

    /// <summary>The horizontals count from the lowest bit: the lower ones from the left, then the upper ones.</summary>
    private static PathLayout Compose(int verticals, int horizontals)
    {
        var layout = new PathLayout();
        for (int column = 0; column < Columns; column++)
        {
            if (RowPair.Holds(verticals, column))
                layout = layout.With(PathEdge.Vertical, column);
        }
        for (int bit = 0; bit < 2 * Gaps; bit++)
        {
            // For example, horizontals 0b001010 sets bits 1 and 3: the lower edge from column 1
            // and the upper edge from column 0.
            if ((horizontals >> bit & 1) != 0)
                layout = layout.With(bit < Gaps ? PathEdge.Lower : PathEdge.Upper, bit % Gaps);
        }
        return layout;
    }

    private static bool HasLoop(PathLayout layout)
    {
        // True while an earlier vertical is joined to this column along both rows, so another
        // vertical here closes a ring.
        bool open = false;
        for (int column = 0; column < Columns; column++)
        {
            bool vertical = layout.Has(PathEdge.Vertical, column);
            if (open && vertical)
                return true;
            open = (open || vertical) && layout.Has(PathEdge.Lower, column) && layout.Has(PathEdge.Upper, column);
        }
        return false;
    }
}
