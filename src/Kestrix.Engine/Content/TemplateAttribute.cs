namespace Kestrix.Engine;

/// <summary>
/// Offers a <c>static SceneObject Name()</c> of a static class to content files, under the method's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute : Attribute;
