/*
 * Grows a set of reachable cells from the start. Each Step draws one at random and either ends at
 * the goal or moves it to the explored list and adds its neighbours, so the way found need not be
 * the shortest. The way back is kept in Parent on the graph's own nodes, so two searches on one
 * graph must not overlap.
 */
namespace Mossbell.Game.Paths;

/// <summary>Looks for some way between two cells, one randomly chosen cell a step.</summary>
public sealed class Search
{
    private readonly List<Node> _reachable;
    private readonly List<Node> _explored = [];
    private readonly Node _goal;

    public Search(Graph graph, Node start, Node goal)
    {
        (_reachable, _goal) = ([start], goal);
        Array.ForEach(graph.Nodes, node => node.Parent = null);
    }

    public bool Finished { get; private set; }

    /// <summary>From the start to the goal; empty when there is no way.</summary>
    public List<Node> Path { get; } = [];

    public void Step()
    {
        Finished |= _reachable.Count == 0;
        if (Finished)
        {
            return;
        }

        var node = ChooseNode();
        if (node == _goal)
        {
            // Follows the parents back to the start, whose own Parent stays null, and inserts in
            // front so that the start comes first.
            for (var back = node; back is not null; back = back.Parent)
            {
                Path.Insert(0, back);
            }

            Finished = true;
            return;
        }

        _reachable.Remove(node);
        _explored.Add(node);
        node.LstAdjacentNode.ForEach(adjacent => AddAdjacent(node, adjacent));
    }

    public Node ChooseNode() => Rng.Pick(_reachable);

    public void AddAdjacent(Node node, Node adjacent)
    {
        if (!_explored.Contains(adjacent) && !_reachable.Contains(adjacent))
        {
            adjacent.Parent = node;
            _reachable.Add(adjacent);
        }
    }
}
