namespace Drovik.Tutorial;

public sealed class TutorialConfig : ConfigAsset
{
    public int Version = 1;
    public List<TutorialStepConfig> Steps = [];
}

public sealed class TutorialStepConfig
{
    /// <summary>The event that completes the step: one of <see cref="TutorialEventKeys"/>.</summary>
    public string EventKey = "";

    /// <summary>The guide line leads to <see cref="TargetPosition"/> while the step waits.</summary>
    public bool IsTargetStep;
    public Vector3 TargetPosition;
}
