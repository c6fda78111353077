namespace Kestrix.Systems.ScreenFlow;

public sealed class ScreenConfig : UIEntityBaseConfig
{
    /// <summary>Without it, popup requests are dropped while this screen is current.</summary>
    public bool AllowPopups;

    /// <summary>Without it, a new popup replaces the open one.</summary>
    public bool AllowStackablePopups;

    public bool CanMoveBackFromHere;
    public bool CanMoveBackToHere;
    public BackKeyBehaviour BackKeyBehaviour = BackKeyBehaviour.ScreenMoveBack;

    public PopupsBehaviourOnScreenTransition PopupBehaviourOnScreenTransition =
        PopupsBehaviourOnScreenTransition.HideFirstThenTransit;
}

public enum BackKeyBehaviour
{
    NotAllowed,
    ScreenMoveBack,

    /// <summary>Closes the top popup, and moves back when there is none.</summary>
    CloseFirstPopup,
}

/// <summary>What leaving a screen does to the open popups.</summary>
public enum PopupsBehaviourOnScreenTransition
{
    /// <summary>They stay open over the next screen.</summary>
    PreserveAllOnHide,

    /// <summary>The top one closes with its hide, and then the others vanish.</summary>
    HideFirstThenTransit,

    /// <summary>They all vanish without hiding.</summary>
    DestroyAllThenTransit,
}
