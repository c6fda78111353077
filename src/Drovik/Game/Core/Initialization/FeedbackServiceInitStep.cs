/*
 * Builds the feedback service, which needs the settings controller registered by then.
 */
namespace Drovik.Core.Initialization;

using Drovik.Feedback;
using Drovik.UI.Popup.Controllers;

public sealed class FeedbackServiceInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<IFeedbackService>(() => new FeedbackService(Need<ISettingsController>()));
}
