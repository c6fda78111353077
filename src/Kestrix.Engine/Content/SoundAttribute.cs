namespace Kestrix.Engine;

/// <summary>
/// Offers a <c>static AudioClip Name()</c> of a static class to content files, under the method's name. It runs once a
/// process, when the sound is first wanted.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SoundAttribute : Attribute;
