using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Per slot: the contact handlers of the collider's object, looked for again after a component came or went anywhere
    // in the world. Most objects have one or none, so a callback reaches its handler (or is done) without walking the
    // object's components, each of them a scattered read.
    private ContactHandlers[] _handlers = new ContactHandlers[InitialSlots];

    /// <summary>
    /// Whether <paramref name="collider"/>, last seen in <paramref name="slot"/>, still takes part. Every change of that
    /// (disabled, deactivated, destroyed, shelved) marks its slot to be placed again, so a collider still in its slot
    /// and unmarked does: the dispatch then reads only this world's arrays, not the collider and its object, which lie
    /// scattered over the heap.
    /// </summary>
    private bool TakesPart(int slot, Collider collider) => StillPlaced(slot, collider) || collider.IsActiveAndEnabled;

    private bool StillPlaced(int slot, Collider collider) => _colliders[slot] == collider && !_pending[slot];

    /// <summary>
    /// Calls the handlers on the receiver's own object, in component order; handlers may change anything. A component
    /// added by a handler is called too when its turn comes, as a walk of the list would.
    /// </summary>
    private void Deliver(ContactEventKind kind, int slot, Collider receiver, Collider other)
    {
        bool placed = StillPlaced(slot, receiver);
        if (!placed && !receiver.IsActiveAndEnabled)
        {
            return;
        }

        int from = 0;
        int handlerSlot = placed ? slot : receiver.Physics == this ? receiver.Slot : -1;
        if (handlerSlot >= 0)
        {
            ref var handlers = ref _handlers[handlerSlot];
            if (handlers.Version != _world.ComponentsVersion)
            {
                handlers = ContactHandlers.Of(receiver.SceneObject);
            }

            var found = handlers;
            if (found.Index == ContactHandlers.None)
            {
                return;
            }

            if (found.Index >= 0)
            {
                // The receiver takes part, so the handler's object (its own) is active: only the handler's own flags
                // are left to read.
                if (found.Only!.Enabled && !found.Only.Destroyed)
                {
                    Invoke(kind, found.Only, receiver, other);
                }

                if (_world.ComponentsVersion == found.Version)
                {
                    return;
                }

                // The handler added components: they come after it in the list.
                from = found.Index + 1;
            }
        }

        // Read through the object at every step: the list is a value, and a handler may add components to it.
        var owner = receiver.SceneObject;
        for (int i = from; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            if (component.IsActiveAndEnabled)
            {
                Invoke(kind, component, receiver, other);
            }
        }
    }

    private void Invoke(ContactEventKind kind, Component component, Collider receiver, Collider other)
    {
        try
        {
            switch (kind)
            {
                case ContactEventKind.TriggerEnter when component is ITriggerEnterHandler enter:
                    enter.OnTriggerEntered(other);
                    break;
                case ContactEventKind.TriggerExit when component is ITriggerExitHandler exit:
                    exit.OnTriggerExited(other);
                    break;
                case ContactEventKind.CollisionEnter when component is ICollisionEnterHandler collision:
                    collision.OnCollisionEntered(new Collision(other, other.AttachedBody, other.ClosestPoint(receiver.Transform.Position)));
                    break;
            }
        }
        catch (Exception exception)
        {
            _world.ReportException(exception, component, kind.ToString());
        }
    }
}
