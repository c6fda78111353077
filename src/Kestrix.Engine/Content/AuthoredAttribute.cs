namespace Kestrix.Engine;

/// <summary>Lets content files set a private field. Public fields and settable properties need no mark.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
