namespace Lumigrid;

/// <summary>A part of the calendar that the master wires to the model.</summary>
public abstract class BaseController : Component
{
    protected DCData dcData { get => field ?? throw NotReady(); private set; }

    protected MasterController masterController { get => field ?? throw NotReady(); private set; }

    public virtual void Init(DCData data, MasterController master) => (dcData, masterController) = (data, master);

    private InvalidOperationException NotReady() => new($"{GetType().Name} is not initialised.");
}
