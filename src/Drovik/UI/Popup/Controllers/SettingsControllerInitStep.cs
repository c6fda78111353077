/*
 * Start-up step that provides the settings controller under its interface. The factory resolves
 * the persistence service first, so the success message is logged only once the controller exists.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Core.Initialization;
using Drovik.Persistence;

public sealed class SettingsControllerInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<ISettingsController>(
            () =>
            {
                var controller = new SettingsController(Need<IPersistenceService>());
                Log.Info("Settings Controller initialized");
                return controller;
            },
            "Failed to retrieve dependencies for Settings Controller"
        );
}
