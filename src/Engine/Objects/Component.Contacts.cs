using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Objects;

// Physics makes these callbacks after each of its steps, on disabled components too, and they may change anything.
// A contact goes to the object of the collider's body, or for scenery to the collider's own. An overlap with a trigger goes to both
// sides, once for each pair of colliders: to the collider's own object, and to its body's object as well.
public abstract partial class Component
{
    internal void HearOfContact(PairPhase phase, Contact contact)
    {
        try
        {
            switch (phase)
            {
                case PairPhase.Began: OnContactBegan(contact); break;
                case PairPhase.Stayed: OnContactStayed(contact); break;
                case PairPhase.Ended: OnContactEnded(contact); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    internal void HearOfTrigger(PairPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case PairPhase.Began: OnTriggerEntered(other); break;
                case PairPhase.Stayed: OnTriggerStayed(other); break;
                case PairPhase.Ended: OnTriggerExited(other); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    /// <summary>Two solid colliders have hit each other, or a wheel has touched down.</summary>
    protected virtual void OnContactBegan(Contact contact)
    {
    }

    /// <summary>At every later step while they touch, until both are asleep.</summary>
    protected virtual void OnContactStayed(Contact contact)
    {
    }

    protected virtual void OnContactEnded(Contact contact)
    {
    }

    /// <summary>One of two colliders is a trigger, one at least is part of a body, and they have begun to overlap.</summary>
    protected virtual void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>At every later step in which they overlap and one of them has moved.</summary>
    protected virtual void OnTriggerStayed(Collider other)
    {
    }

    protected virtual void OnTriggerExited(Collider other)
    {
    }
}
