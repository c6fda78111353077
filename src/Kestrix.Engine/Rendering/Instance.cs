namespace Kestrix.Engine.Rendering;

/// <summary>One showing of a mesh.</summary>
public readonly record struct Instance(Matrix4x4 Pose, Color Tint);
