namespace Drovik.Player;

using Drovik.Structure.Area;

/// <summary>Knows whether the creature stands in one of the scene's areas, where a restart could lock it in.</summary>
public sealed class PlayerAreaManager
{
    private readonly HashSet<AreaChecker> activeAreas = [];

    public PlayerAreaManager()
    {
        foreach (var area in Scene.FindAll<AreaChecker>())
        {
            area.OnPlayerEnterArea += () => OnPlayerEnterArea(area);
            area.OnPlayerLeaveArea += () => OnPlayerLeaveArea(area);
        }
    }

    public bool IsInsideArea() => activeAreas.Count > 0;

    public void OnPlayerEnterArea(AreaChecker area)
    {
        Log.Info("Player entered area. Adding AreaChecker to active areas.");
        activeAreas.Add(area);
    }

    public void OnPlayerLeaveArea(AreaChecker area)
    {
        Log.Info("Player exited area. Removing AreaChecker from active areas.");
        activeAreas.Remove(area);
    }
}
