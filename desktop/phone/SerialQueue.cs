namespace Terraloop.Desktop;

/// <summary>Runs work in the order given, on a thread of its own that lasts while there is work.</summary>
internal sealed class SerialQueue
{
    private readonly Queue<Action> _waiting = [];
    private bool _running;

    public void Post(Action work)
    {
        lock (_waiting)
        {
            _waiting.Enqueue(work);
            if (_running)
                return;

            _running = true;
        }

        Workers.RunOnOwnThread(Drain);
    }

    private void Drain()
    {
        while (TakeNext() is { } work)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Action? TakeNext()
    {
        lock (_waiting)
        {
            _running = _waiting.TryDequeue(out var work);
            return work;
        }
    }
}
