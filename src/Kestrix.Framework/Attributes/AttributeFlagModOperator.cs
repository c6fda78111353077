namespace Kestrix.Systems.Attributes;

/// <summary>What a modifier does to a flag attribute.</summary>
public enum AttributeFlagModOperator
{
    AddFlag,
    RemoveFlag,
    Set,
}
