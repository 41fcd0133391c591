namespace Korvel.Brannic.Core;

/// <summary>Actions that any thread may add and that one thread takes, in order and all at once.</summary>
public sealed class ActionQueue
{
    private readonly List<Action> _actions = [];
    private volatile bool _isEmpty = true;

    public bool IsEmpty => _isEmpty;

    public void Add(Action action)
    {
        lock (_actions)
        {
            _actions.Add(action);
            _isEmpty = false;
        }
    }

    /// <summary>Costs no lock when there is nothing, as in most frames.</summary>
    public Action[] TakeAll()
    {
        if (_isEmpty)
            return [];

        lock (_actions)
        {
            var taken = _actions.ToArray();
            _actions.Clear();
            _isEmpty = true;
            return taken;
        }
    }
}
