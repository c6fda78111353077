namespace Drovik.Structure;

/// <summary>The rules of a structure. They are bound to its actor once, straight after their construction.</summary>
public interface IStructure<in TActor>
    where TActor : StructureActor
{
    void BindActor(TActor actor);
}
