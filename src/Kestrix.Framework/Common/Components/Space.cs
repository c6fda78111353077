namespace Kestrix;

/// <summary>Whose axes an offset is given in.</summary>
public enum Space
{
    World,
    Local,
}
