/*
 * Turns calls into commands and carries them out in order. Request records a command during a
 * rehearsal, starts the worker when nothing is under way, and otherwise queues or drops the
 * command as the caller chose. ProcessCommandQueue is that worker: it empties the queue and waits
 * for the operation that OperationFor picks for each command. IsTransiting ties the two together,
 * as it keeps a second worker from starting.
 */
namespace Kestrix.Systems.ScreenFlow;

// The requests, and the worker that carries them out one at a time.
public partial class ScreenFlow
{
    private readonly Queue<ScreenFlowCommand> commandQueue = [];

    /// <summary>
    /// Stays true between queued commands, and turns false once the queue is empty.
    /// </summary>
    public bool IsTransiting { get; private set; }

    public void SendTrigger(
        string name,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? requestedScreenOnShow = null,
        Action<ScreenBase>? previousScreenOnHide = null
    )
    {
        // A name that is not registered is ignored, and neither callback runs.
        if (uiEntitiesLookup.TryGetValue(name, out var uiEntity))
        {
            SendTrigger(uiEntity, args, enqueue, requestedScreenOnShow, previousScreenOnHide);
        }
    }

    /// <summary>
    /// The config is used as given, without a look at the registered names. Null matches no
    /// operation, so nothing happens.
    /// </summary>
    public void SendTrigger(
        UIEntityBaseConfig? uiEntity,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? requestedScreenOnShow = null,
        Action<ScreenBase>? previousScreenOnHide = null
    ) =>
        Request(
            new(ScreenFlowCommandType.Trigger, uiEntity, args, requestedScreenOnShow, previousScreenOnHide),
            enqueue
        );

    public void MoveBack(
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? onShow = null,
        Action<ScreenBase>? onHide = null
    ) => Request(new(ScreenFlowCommandType.MoveBack, null, args, onShow, onHide), enqueue);

    public void CloseForegroundPopup(
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase?>? onShow = null,
        Action<ScreenBase>? onHide = null
    )
    {
        // The top is picked at the call and not when the command runs, so a queued close does not
        // hit a popup that opens in between. With no popup open, no request is made.
        if (CurrentPopupInstance is { } top)
        {
            ClosePopup(top, args, enqueue, onShow, onHide);
        }
    }

    public void ClosePopup(
        PopupBase popupBase,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase?>? onShow = null,
        Action<ScreenBase>? onHide = null
    ) => Request(new(ScreenFlowCommandType.ClosePopup, popupBase, args, onShow, onHide), enqueue);

    private void Request(ScreenFlowCommand command, bool enqueue)
    {
        // Set only while Rehearse runs its callback. Commands are then collected for it, whatever
        // enqueue says, and nothing real opens.
        if (rehearsed is not null)
        {
            rehearsed.Add(command);
        }
        else if (!IsTransiting)
        {
            commandQueue.Enqueue(command);
            StartRoutine(ProcessCommandQueue());
        }
        else if (enqueue)
        {
            // Without enqueue the request is dropped during a transition and its callbacks do not
            // run, so a second tap on a button does nothing.
            commandQueue.Enqueue(command);
        }
    }

    private IEnumerator<Wait> ProcessCommandQueue()
    {
        IsTransiting = true;
        try
        {
            while (commandQueue.TryDequeue(out var command))
            {
                // A routine of its own, so that an error ends the command and not the worker.
                if (OperationFor(command) is { } operation)
                {
                    yield return Wait.For(StartRoutine(operation));
                }
            }
        }
        finally
        {
            // In a finally, because a flag left set by an error would keep later requests from
            // starting a worker.
            IsTransiting = false;
        }
    }

    private IEnumerator<Wait>? OperationFor(ScreenFlowCommand command)
    {
        // Judged as the command leaves the queue: a popup queued behind a screen change is held to
        // the AllowPopups of the new screen. A popup that is not allowed gives null and is passed
        // over.
        var (type, target, args, onShow, onHide) = command;
        return (type, target) switch
        {
            (ScreenFlowCommandType.Trigger, ScreenConfig screen) => ScreenTransitTo(
                screen,
                isMoveBack: false,
                args,
                onShow,
                onHide
            ),
            (ScreenFlowCommandType.Trigger, PopupConfig popup) when CurrentScreenConfig is { AllowPopups: true } =>
                PopupTransitTo(popup, args, onShow, onHide),
            (ScreenFlowCommandType.MoveBack, _) => MoveBackOp(args, onShow, onHide),

            // The callback of a close request was given as one that accepts null.
            (ScreenFlowCommandType.ClosePopup, PopupBase popup) => ClosePopupOp(popup, args, onShow!, onHide),
            _ => null,
        };
    }
}
