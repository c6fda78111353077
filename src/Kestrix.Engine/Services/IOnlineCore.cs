namespace Kestrix.Engine.Services;

/// <summary>The ground that the other online services stand on.</summary>
public interface IOnlineCore
{
    Task Initialize(string environment);
}
