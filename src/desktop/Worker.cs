namespace Desktop;

internal static class Worker
{
    /// <summary>Runs blocking work on a thread that neither keeps the program alive nor brings it down.</summary>
    public static void Start(string name, Action work, Action<Exception> onFailure, Action atLast)
    {
        new Thread(Run) { Name = name, IsBackground = true }.Start();

        void Run()
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                onFailure(error);
            }
            finally
            {
                atLast();
            }
        }
    }
}
