namespace Kestrix.Engine;

public static class MainThreadTasks
{
    /// <summary>Lets a task run unobserved. Its failure is logged; its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
