namespace Drovik.Quest;

/// <summary>Something that a quest can point out in the world.</summary>
public interface IQuestTarget
{
    void MarkAsTarget();

    void UnMarkAsTarget();
}
