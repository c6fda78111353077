/*
 * Carries the eye's position and the world-to-clip matrix through a frame's passes.
 */
namespace Kestrix.Desktop.Rendering;

internal readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 ViewProjection);
