/*
 * Gives tests a component whose callbacks can be observed from outside. Lifecycle callbacks go
 * into the journal as "name.Callback", and several probes may share one list so that their
 * relative order shows. Update and FixedUpdate are counted instead of journalled, which keeps the
 * journal the same however many frames run.
 */
using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Scenes;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    public Probe(List<string> journal, string name)
    {
        Journal = journal;
        Name = name;
    }

    public List<string> Journal { get; }

    public string Name { get; }

    public Action? OnAwake { get; set; }

    public Action? OnUpdate { get; set; }

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected internal override void Awake()
    {
        // Written before the hook, so anything the hook adds to the journal comes after this
        // entry.
        Journal.Add($"{Name}.Awake");
        OnAwake?.Invoke();
    }

    protected internal override void OnEnable() => Journal.Add($"{Name}.OnEnable");

    protected internal override void Start() => Journal.Add($"{Name}.Start");

    protected internal override void FixedUpdate() => FixedUpdates++;

    protected internal override void Update()
    {
        Updates++;
        OnUpdate?.Invoke();
    }

    protected internal override void OnDisable() => Journal.Add($"{Name}.OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Name}.OnDestroy");
}
