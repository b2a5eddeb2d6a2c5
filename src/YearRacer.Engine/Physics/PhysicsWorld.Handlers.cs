using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Per slot: the contact handlers of the collider's object, looked for again after a component came or went anywhere
    // in the world. Most objects have one or none, so a callback reaches its handler (or is done) without walking the
    // object's components, each of them a scattered read.
    private ContactHandlers[] _handlers = new ContactHandlers[InitialSlots];

    /// <summary>
    /// Calls the handlers on the receiver's own object, in component order; handlers may change anything. A component
    /// added by a handler is called too when its turn comes, as a walk of the list would.
    /// </summary>
    private void Deliver(ContactEventKind kind, Collider receiver, Collider other)
    {
        if (!receiver.IsActiveAndEnabled)
        {
            return;
        }

        var owner = receiver.SceneObject;
        int from = 0;
        if (receiver.Physics == this && receiver.Slot >= 0)
        {
            ref var handlers = ref _handlers[receiver.Slot];
            if (!handlers.Describes(owner))
            {
                handlers = ContactHandlers.Of(owner);
            }

            var found = handlers;
            if (found.Index == ContactHandlers.None)
            {
                return;
            }

            if (found.Index >= 0)
            {
                Call(kind, found.Only!, receiver, other);
                if (owner.World.ComponentsVersion == found.Version)
                {
                    return;
                }

                // The handler added components: they come after it in the list.
                from = found.Index + 1;
            }
        }

        // Read through the object at every step: the list is a value, and a handler may add components to it.
        for (int i = from; i < owner.Components.Count; i++)
        {
            Call(kind, owner.Components[i], receiver, other);
        }
    }

    private void Call(ContactEventKind kind, Component component, Collider receiver, Collider other)
    {
        if (!component.IsActiveAndEnabled)
        {
            return;
        }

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
