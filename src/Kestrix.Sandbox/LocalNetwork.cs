namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

public sealed class LocalNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
