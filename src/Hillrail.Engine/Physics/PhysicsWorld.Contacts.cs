using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Hillrail.Engine.Physics;

/// <summary>
/// Trigger and collision bookkeeping. The library reports every touching shape child (a chain has one per segment),
/// so touches are counted per collider pair: the first one queues an enter, the callbacks run after the step.
/// A trigger's shape is an ordinary one to the library, whose contacts are switched off before every solve: it finds
/// the touch from the contact's own manifold, as for any shape, so it never pushes; the library's own overlap test for
/// sensors makes new arrays on every step a contact lasts.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<ColliderPair, int> touching = [];
    private List<ContactEnter> queued = [];
    /// <summary>
    /// Trades places with queued before delivery, so an enter queued by a handler joins the other
    /// list and waits for the next delivery.
    /// </summary>
    private List<ContactEnter> delivering = [];

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
            return true;
        var pair = ColliderPair.Of(a, b);
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, pair, out _);
        if (count++ == 0)
            queued.Add(new ContactEnter(pair.First, pair.Second, a.IsTrigger || b.IsTrigger));
        return true;
    }

    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true })
            contact.Enabled = false;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
            return;
        var pair = ColliderPair.Of(a, b);
        ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(touching, pair);
        // An unknown pair gives a null ref, which has to be tested before count is read.
        if (!Unsafe.IsNullRef(ref count) && --count == 0)
            touching.Remove(pair);
    }

    private void DeliverContacts()
    {
        if (queued.Count == 0)
            return;
        (queued, delivering) = (delivering, queued);
        foreach (var enter in delivering)
        {
            if (enter.First.Destroyed || enter.Second.Destroyed)
                continue;
            Deliver(enter.First, enter.Second, enter.IsTrigger);
            Deliver(enter.Second, enter.First, enter.IsTrigger);
        }
        delivering.Clear();
    }

    private static void Deliver(Collider2D target, Collider2D other, bool trigger)
    {
        var components = target.GameObject.Components;
        // Destroyed and Count are read again each turn because a handler may destroy the target or
        // change its components.
        for (var i = 0; i < components.Count && !target.Destroyed; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
                continue;
            if (trigger && component is ITriggerEnterHandler triggerHandler)
                triggerHandler.OnTriggerEnter2D(other);
            else if (!trigger && component is ICollisionEnterHandler collisionHandler)
                collisionHandler.OnCollisionEnter2D(other);
        }
    }
}
