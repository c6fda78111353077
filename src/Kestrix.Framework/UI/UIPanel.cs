namespace Kestrix.UI;

using Kestrix.Engine.UI;

public delegate void OnPanelAlphaChangeEventHandler(float oldValue, float newValue);

/// <summary>Makes a panel take input only while its canvas group lets it be seen.</summary>
public class UIPanel : Component
{
    [Authored]
    private bool autoDisableSelectable = false;

    [Authored]
    private bool blocksRaycasts = true;

    [Authored]
    private bool ignoreParentGroups = false;

    [Authored]
    private bool interactable = true;

    private CanvasGroup? group;
    private float canvasAlpha;

    /// <summary>Raised after the panel has applied the change.</summary>
    public event OnPanelAlphaChangeEventHandler? OnPanelAlphaChange;

    /// <summary>Switches every control on the active objects of the panel.</summary>
    public void SetAllSelectable(bool mode)
    {
        foreach (var control in SceneObject.GetAllInChildren<Control>())
        {
            control.IsEnabled = mode;
        }
    }

    /// <summary>Finds the canvas group again, and takes its present alpha as already applied.</summary>
    public virtual void Reset()
    {
        group = Get<CanvasGroup>();
        canvasAlpha = group?.Alpha ?? 0;
    }

    protected override void WhenCreated() => Reset();

    protected override void Update()
    {
        if (group is not { Alpha: var alpha } || alpha == canvasAlpha)
        {
            return;
        }

        group.BlocksPointers = alpha > 0 && blocksRaycasts;
        group.IsInteractable = alpha > 0 && interactable;
        group.IgnoresParentGroups = ignoreParentGroups;
        if (alpha == 0 ? autoDisableSelectable : canvasAlpha == 0)
        {
            SetAllSelectable(alpha > 0);
        }

        OnPanelAlphaChange?.Invoke(canvasAlpha, alpha);
        canvasAlpha = alpha;
    }
}
