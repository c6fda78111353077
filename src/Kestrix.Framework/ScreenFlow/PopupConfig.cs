namespace Kestrix.Systems.ScreenFlow;

public sealed class PopupConfig : UIEntityBaseConfig
{
    public PopupGoingBackgroundBehaviour GoingBackgroundBehaviour;

    internal bool HidesInBackground => GoingBackgroundBehaviour != PopupGoingBackgroundBehaviour.DontHide;
}

/// <summary>What a popup does when another is stacked over it.</summary>
public enum PopupGoingBackgroundBehaviour
{
    DontHide,

    /// <summary>It hides, and shows again when the popup over it closes.</summary>
    JustHide,

    HideAndDestroy,
}
