namespace Kestrix.Sandbox;

public enum Fault
{
    None,

    /// <summary>Requests are answered with a failure.</summary>
    Fail,

    /// <summary>Requests are never answered.</summary>
    Silent,
}
