namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;

/// <summary>What tells one kind of person from another. The limbs are the same for all, and only tinted.</summary>
/// <param name="Body">Trunk, head and hat in one piece, standing on the origin and facing +z.</param>
public sealed record Outfit(Model Body, Color Arms, Color Legs);
