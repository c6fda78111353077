namespace Drovik.Content.Models.Scenery;

/// <summary>The heights at which flat things lie, so that none flickers through another.</summary>
public static class GroundLevel
{
    public const float Sea = -0.4f;
    public const float Patch = 0.01f;
    public const float Field = 0.02f;
    public const float PathEdge = 0.03f;
    public const float Path = 0.04f;
    public const float Plaza = 0.05f;
    public const float Paving = 0.06f;
    public const float Marking = 0.07f;
}
