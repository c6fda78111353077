namespace Kestrix;

using System.Collections;

/// <summary>A node of a tree, and the collection of its direct children.</summary>
public abstract class Branch<TTree, TBranch>(TTree? owner = null)
    : HierarchicalNode<TTree, TBranch>(owner),
        INode<TBranch>,
        ICollection<TBranch>
    where TTree : Tree<TTree, TBranch>
    where TBranch : Branch<TTree, TBranch>
{
    public List<TBranch> Children { get; } = [];

    public TBranch? Parent { get; private set; }

    public int Count => Children.Count;

    public bool IsReadOnly => false;

    /// <summary>The children and then the parent, which is null for a root.</summary>
    public TBranch?[] Neighbours => [.. Children, Parent];

    /// <summary>The ancestors, topmost first.</summary>
    public TBranch[] BranchHierarchy => Parent is null ? [] : [.. Parent.BranchHierarchy, Parent];

    /// <summary>Does not take the branch away from a previous parent.</summary>
    public void Add(TBranch? newBranch)
    {
        if (newBranch is null)
        {
            Log.Error("[Branch:Add()] -> Branch cannot be null.");
        }
        else if (Contains(newBranch))
        {
            Log.Error("[Branch:Add()] -> Already contains this branch.");
        }
        else
        {
            newBranch.SetParent((TBranch)this);
        }
    }

    public bool Remove(TBranch? branch)
    {
        if (branch is null)
        {
            Log.Error("[Branch:Remove()] -> Branch cannot be null.");
            return false;
        }

        if (!Children.Remove(branch))
        {
            return false;
        }

        branch.Parent = null;
        return true;
    }

    public void Clear()
    {
        Children.ForEach(child => child.Parent = null);
        Children.Clear();
    }

    /// <summary>Null detaches the branch. A new parent adopts it unchecked, and the old one still lists it.</summary>
    public void SetParent(TBranch? newParent)
    {
        if (newParent is null)
        {
            Parent?.Children.Remove((TBranch)this);
        }

        Parent = newParent;
        newParent?.Children.Add((TBranch)this);
    }

    /// <summary>The children, followed by the descendants of each child in turn, listed the same way.</summary>
    public List<TBranch> GetAllChildrenNodes() =>
        [.. Children, .. Children.SelectMany(child => child.GetAllChildrenNodes())];

    public TBranch? Find(Predicate<TBranch> match) => GetAllChildrenNodes().Find(match);

    public List<TBranch> FindAll(Predicate<TBranch> match) => GetAllChildrenNodes().FindAll(match);

    public IEnumerator<TBranch> GetAllChildrenEnumerator() => GetAllChildrenNodes().GetEnumerator();

    public bool Contains(TBranch branch) => Children.Contains(branch);

    public void CopyTo(TBranch[] array, int index) => Children.CopyTo(array, index);

    public IEnumerator<TBranch> GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
