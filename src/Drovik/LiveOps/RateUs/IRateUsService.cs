namespace Drovik.RateUs;

/// <summary>
/// Asks for a store rating some minutes after a delivery. A yes ends the asking for good; a no lengthens the wait of
/// later runs to the next Fibonacci number of minutes.
/// </summary>
public interface IRateUsService : IDisposable;
