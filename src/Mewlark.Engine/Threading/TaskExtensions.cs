namespace Mewlark.Engine;

public static class TaskExtensions
{
    /// <summary>
    /// Starts an operation without awaiting it. A failure goes to the loop's error hook; cancellation is quiet.
    /// </summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            GameLoop.ReportError(error);
        }
    }
}
