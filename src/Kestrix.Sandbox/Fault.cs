namespace Kestrix.Sandbox;

public enum Fault
{
    None,

    /// <summary>Requests are answered with a failure.</summary>
    Fail,

    /// <summary>Requests are never answered.</summary>
    Silent,

    /// <summary>Requests end with an error instead of an answer.</summary>
    Throw,
}
