namespace Kestrix;

/// <summary>A rooted tree. Its searches cover the branches below the root, and not the root itself.</summary>
public abstract class Tree<TTree, TBranch> : HierarchicalGraph<TTree, TBranch>
    where TTree : Tree<TTree, TBranch>
    where TBranch : Branch<TTree, TBranch>
{
    protected Tree(TBranch rootNode, TBranch? parentNode = null)
        : base(parentNode)
    {
        rootNode.Owner = (TTree)this;
        startOrRootNode = rootNode;
        rootNode.SetParent(null);
    }

    public TBranch Root => StartOrRootNode ?? throw new InvalidOperationException("The tree has lost its root.");

    public TBranch? Find(Predicate<TBranch> match) => Root.Find(match);

    public List<TBranch> FindAll(Predicate<TBranch> match) => Root.FindAll(match);

    public IEnumerator<TBranch> GetAllChildrenEnumerator() => Root.GetAllChildrenEnumerator();
}
