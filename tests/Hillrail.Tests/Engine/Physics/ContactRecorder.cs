/*
 * Lets a test attach a log of enter callbacks to an object and read it after stepping. OnTrigger
 * runs after the collider is recorded, so a hook may destroy the other object without losing the
 * entry.
 */
using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Physics;

/// <summary>Remembers every trigger and collision callback its object receives.</summary>
public sealed class ContactRecorder : Component, ITriggerEnterHandler, ICollisionEnterHandler
{
    public List<Collider2D> Triggers { get; } = [];

    public List<Collider2D> Collisions { get; } = [];

    public Action<Collider2D>? OnTrigger { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Triggers.Add(other);
        OnTrigger?.Invoke(other);
    }

    public void OnCollisionEnter2D(Collider2D other) => Collisions.Add(other);
}
