namespace Drovik.UI.Popup;

using Kestrix.Systems.ScreenFlow;

/// <summary>A popup that takes one frame to show and one to hide.</summary>
public abstract class OneFramePopup : PopupBase
{
    public override IEnumerator<Wait> Show(object? args)
    {
        this.Appear();
        Fill(args);
        yield return Wait.NextFrame;
    }

    public override IEnumerator<Wait> Hide(object? args)
    {
        this.Vanish();
        yield return Wait.NextFrame;
    }

    protected static void ReportWrongArguments() => Log.Error("Show method received incorrect argument format.");

    /// <summary>Runs before the controller's on-show callback.</summary>
    protected virtual void Fill(object? args) { }
}
