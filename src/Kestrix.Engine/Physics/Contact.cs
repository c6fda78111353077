namespace Kestrix.Engine.Physics;

/// <summary>A collider during one unbroken spell of being live.</summary>
internal readonly record struct Contact(Collider Collider, int Life)
{
    public Contact(Collider collider)
        : this(collider, collider.Life) { }

    public bool IsCurrent => Collider.IsLive && Collider.Life == Life;
}
