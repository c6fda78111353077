/*
 * Starts the notifications service during the boot: it builds the service from the config and the
 * persistence service, runs its Initialize routine, and hands the service on only after that
 * routine calls back.
 */
namespace Drovik.Notifications;

using Drovik.Core.Initialization;
using Drovik.Persistence;
using Kestrix;

public sealed class NotificationsInitStep : InitStepConfig
{
    public NotificationsConfig Config = null!;

    public override Task OrchestrableTask() => ProvideStarted(Start);

    private async Task<INotificationsService> Start()
    {
        var service = new NotificationsService(LifecycleFacade.Instance, Config, Need<IPersistenceService>());
        var initialized = new TaskCompletionSource();
        LifecycleFacade.Instance.StartRoutine(service.Initialize(initialized.SetResult));
        await initialized.Task;
        return service;
    }
}
