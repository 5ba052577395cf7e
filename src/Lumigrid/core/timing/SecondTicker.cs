namespace Lumigrid;

public interface IOnUpdate
{
    void OnUpdate();
}

/// <summary>The heartbeat of code that has no component of its own.</summary>
public sealed class SecondTicker : Component
{
    private readonly List<IOnUpdate> _onUpdateList = [];

    /// <summary>Raised right after creation, then once in every second of game time.</summary>
    public event Action? Tick;

    public void AddForUpdate(IOnUpdate listener) => _onUpdateList.Add(listener);

    public void RemoveFromUpdate(IOnUpdate listener) => _onUpdateList.Remove(listener);

    protected override void OnCreate() => CallRepeatedly(0, 1, () => Tick?.Invoke());

    protected override void OnUpdate()
    {
        // By index, because a listener may add or remove listeners.
        for (var i = 0; i < _onUpdateList.Count; i++)
        {
            _onUpdateList[i].OnUpdate();
        }
    }
}
