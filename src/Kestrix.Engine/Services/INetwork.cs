namespace Kestrix.Engine.Services;

public interface INetwork
{
    /// <summary>Whether the device has any connection; no promise that a given service can be reached.</summary>
    bool IsReachable { get; }
}
