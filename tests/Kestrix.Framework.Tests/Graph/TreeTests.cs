/*
 * Checks trees whose nodes can carry further trees. Bush is the graph and Twig the node;
 * collection initializers build the children through Add. A Bush given a parent twig becomes a
 * sub-graph of that twig's graph, which yields both a node hierarchy and a graph hierarchy to
 * walk.
 */
namespace Kestrix.Framework.Tests;

public sealed class TreeTests
{
    [Fact]
    public void Descendants_are_listed_children_first_and_then_below_each_child()
    {
        var leaf = new Twig("X");
        var tree = new Bush(
            new("R")
            {
                new("A")
                {
                    new("A1") { leaf },
                    new("A2"),
                },
                new("B") { new("B1") },
            }
        );

        // This is not breadth-first: after A and B, everything below A is listed before B's
        // children, so X comes ahead of B1.
        Assert.Equal(["A", "B", "A1", "A2", "X", "B1"], tree.FindAll(_ => true).Select(twig => twig.Name));
        Assert.Equal(["R", "A", "A1"], leaf.BranchHierarchy.Select(twig => twig.Name));
    }

    [Fact]
    public void A_child_is_listed_once_and_leaves_only_its_own_parent()
    {
        using var engine = TestEngine.Start();
        var child = new Twig("Child");
        // The second Add of the same child logs an error and does not list it twice.
        var parent = new Twig("Parent") { child, child };
        engine.Log.Expect(LogLevel.Error, "Already contains this branch.");

        Assert.False(new Twig("Stranger").Remove(child));
        Assert.Same(parent, child.Parent);

        // Making the child the root of a new tree takes it away from its former parent and changes
        // its owner.
        var cutting = new Bush(child);
        Assert.Empty(parent);
        Assert.Same(cutting, child.Owner);
    }

    [Fact]
    public void A_limit_is_included_among_enclosing_graphs_but_not_among_enclosing_nodes()
    {
        var outer = new Bush(new("Outer"));
        var middle = new Bush(new("Middle"), outer.Root);
        var inner = new Bush(new("Inner"), middle.Root);

        Assert.Equal([outer, middle, inner], inner.GraphHierarchy);
        // The limiting graph is part of the result, whereas the limiting node in the next check is
        // left out.
        Assert.Equal([middle, inner], inner.GetHierarchyFromGraph(middle));
        Assert.Equal(["Middle", "Inner"], inner.Root.GetHierarchyFromNode(outer.Root).Select(twig => twig.Name));

        // Detaching the middle graph also cuts inner off from both enclosing graphs, so its
        // hierarchy holds just itself.
        middle.Root.RemoveSubGraph();
        Assert.Equal([inner], inner.GraphHierarchy);
    }

    private sealed class Bush(Twig root, Twig? parent = null) : Tree<Bush, Twig>(root, parent);

    private sealed class Twig(string name) : Branch<Bush, Twig>
    {
        public string Name => name;
    }
}
