/*
 * Tests path finding on small grids drawn as text, where cells are named by their two indexes.
 * Grid builds and links an AStarManager from such a map, Thing places an object on it, and Walk
 * writes a found path as a list of cells. Obstacles and streets added later take effect in the
 * links when Setup is called again.
 */
namespace Snugfit.Tests;

public class PathTests
{
    /// <summary>
    /// Steps name the cells entered, without the start. Diagonal steps occur in either mode; the
    /// flag only permits those that pass a locked cell, such as 01 to 12 past 11. With a locked
    /// goal the path ends next to it, and with a locked start it sets out from a free cell nearby.
    /// </summary>
    [Theory]
    [InlineData("... .#. ...", false, "01 02 12 22")]
    [InlineData("... .#. ...", true, "01 12 22")]
    [InlineData("... ... ...", false, "11 22")]
    [InlineData(".#. #.. ...", false, null)]
    [InlineData(".#. #.. ...", true, "11 22")]
    [InlineData("... ... .##", false, "11 12")]
    [InlineData("#.. #.. ...", false, "12 22")]
    [InlineData("..... ####. .....", false, "01 02 03 04 14 24 23 22")]
    public void A_path_goes_round_locked_cells_and_cuts_their_corners_only_when_allowed(string map, bool diagonal, string? steps)
    {
        using var host = new TestHost();
        var grid = Grid(host, map, diagonal);

        // Twice, since a search leaves its marks on the nodes.
        Assert.Equal((steps, steps), (Walk(grid, (0, 0), (2, 2)), Walk(grid, (0, 0), (2, 2))));
    }

    [Fact]
    public void A_search_needs_a_linked_grid_and_takes_a_goal_beyond_it_for_its_edge()
    {
        using var host = new TestHost();
        var grid = Grid(host, "... ... ...");
        // Standing on the goal gives an empty path, which is distinct from the null of a failed
        // search.
        Assert.Equal("", Walk(grid, (1, 1), (1, 1)));
        Assert.Equal(grid.IndexToIso(2, 0, 0), grid.FindByIsoPos(grid.IndexToIso(0, 0, 0), grid.IndexToIso(9, -9, 0))!.EndPos);

        // Init starts the grid afresh without links, so until Setup is called again no path is
        // found.
        grid.Init();

        Assert.Null(Walk(grid, (0, 0), (2, 2)));
    }

    [Fact]
    public void A_path_to_an_object_ends_beside_it()
    {
        using var host = new TestHost();
        var grid = Grid(host, "...... ......");
        var bed = Thing(host, grid.IndexToIso(1, 5, 0));
        bed.Size = new Vector3(2, 2, 1);
        // Sizes extend towards lower indexes, so a bed of 2 by 2 at (1, 5) covers 0 to 1 and 4 to
        // 5. The path to it therefore stops at (1, 3).
        Assert.True(grid.Add(bed, isLock: true));
        grid.Setup();

        Assert.Equal("11 12 13", Walk(grid, (1, 0), (1, 5), bed));
    }

    [Fact]
    public void Linking_again_forgets_the_cells_that_have_been_built_over_but_not_for_an_obstacle_off_the_grid()
    {
        using var host = new TestHost();
        var grid = Grid(host, "#....");
        var size = new Vector3(1, 2, 1);

        // The first obstacle starts beyond the last index 4, and the second reaches from 0 down to
        // -1. Both are refused and logged, and lock nothing.
        Assert.False(grid.Add(grid.IndexToIso(0, 5, 0), size, isLock: true));
        Assert.False(grid.Add(grid.IndexToIso(0, 0, 0), size, isLock: true));
        Assert.Equal(2, host.Logged(LogLevel.Info).Count());
        Assert.True(grid.Add(grid.IndexToIso(0, 1, 0), Vector3.One, isLock: true));
        grid.Setup();

        Assert.Equal([2, 3, 4], grid.EmptyNodes!.Select(node => node.Index.y));
        // Cell 0 is locked and had cell 1 as its free neighbour. Now that 1 is locked too, linking
        // must not leave the old reference behind.
        Assert.NotEqual(1, grid.NodeGrid[0, 0]!.EmptyNearlest?.Index.y);
        Assert.Contains(grid.RandomEmptyPos, grid.EmptyNodes!);
    }

    [Fact]
    public void A_street_stands_for_the_locked_position_that_it_leads_to()
    {
        using var host = new TestHost();
        var grid = Grid(host, "..# ###");
        // The street takes the locked cell (0, 2) and stands for (1, 0), so the path 00, 01, 02 is
        // reported as ending in 10. The second street points off the grid and is refused.
        var street = Thing(host, grid.IndexToIso(0, 2, 0)).Node.Add(new StreetIso { RealIso = Thing(host, grid.IndexToIso(1, 0, 0)) });
        var astray = Thing(host, grid.IndexToIso(0, 1, 0)).Node.Add(new StreetIso { RealIso = Thing(host, grid.IndexToIso(7, 0, 0)) });

        Assert.Equal((true, false), (grid.Add(street), grid.Add(astray)));
        grid.Setup();

        Assert.Equal("01 10", Walk(grid, (0, 0), (1, 0)));
        Assert.Equal("01 00", Walk(grid, (1, 0), (0, 0)));
        Assert.Equal(2, grid.EmptyNodes!.Count);
    }

    /// <summary>A linked grid with a word of the map for each first index, in which # is locked.</summary>
    static AStarManager Grid(TestHost host, string map, bool diagonal = false)
    {
        var rows = map.Split(' ');
        var grid = host.Scene.Add(new AStarManager
        {
            StartIsoPos = new Vector2(10, 20),
            Size = new Vector2(rows.Length, rows[0].Length),
            Diagonal = diagonal,
            SaveEmptyNode = true,
        });
        // The order is fixed: Init prepares the nodes, Add marks them and Setup links them. Size
        // comes from the first word, so all words of a map need the same length.
        grid.Init();
        foreach (var (i, row) in rows.Index())
        {
            foreach (var (j, cell) in row.Index())
                grid.Add(grid.IndexToIso(i, j, 0), Vector3.One, isLock: cell == '#');
        }

        grid.Setup();
        return grid;
    }

    static IsoObject Thing(TestHost host, Vector3 position)
    {
        var thing = host.Scene.Child("Thing").Add(new IsoObject());
        thing.Position = position;
        return thing;
    }

    /// <summary>
    /// Null means no path and an empty string a path without steps. Indexes are written without a
    /// separator, so they must stay below 10 to be readable.
    /// </summary>
    static string? Walk(AStarManager grid, (int I, int J) from, (int I, int J) to, IsoObject? deco = null) =>
        grid.FindByIsoPos(grid.IndexToIso(from.I, from.J, 0), grid.IndexToIso(to.I, to.J, 0), deco) is { } path
            ? string.Join(' ', path.Stack.Select(grid.IsoToIndex).Select(cell => $"{cell.x}{cell.y}"))
            : null;
}
