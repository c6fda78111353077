namespace Kestrix.Engine.UI;

/// <summary>Recolours the corners of the graphic on its object; colours are blended in between.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Enabled, and with a graphic to work on.</summary>
    public bool IsActive => IsLive && Get<Graphic>() is not null;

    /// <summary>Called whenever the graphic is drawn. The vertices arrive in the graphic's colour.</summary>
    public abstract void ModifyMesh(Span<MeshCorner> vertices);
}
